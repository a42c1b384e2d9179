using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dovrenna.Desktop;

/// <summary>Reads a whole number from any number whose value is whole, such as 1e3 or 2100.0, as JSON means them.</summary>
internal sealed class WholeNumbers : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Read(ref reader);

    // Any other value is refused as the serializer refuses it, as a value of another kind.
    public static int Read(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && !reader.TryGetInt32(out _) && reader.TryGetDecimal(out decimal value)
            && decimal.IsInteger(value) && value is >= int.MinValue and <= int.MaxValue
            ? (int)value
            : reader.GetInt32();

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
