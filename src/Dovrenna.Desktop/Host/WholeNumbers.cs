using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dovrenna.Desktop;

/// <summary>Reads a whole number from any number whose value is whole, such as 1e3 or 2100.0, as JSON means them.</summary>
internal sealed class WholeNumbers : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Read(ref reader);

    // Any other value is refused as the serializer refuses it, as a value of another kind.
    public static int Read(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && !reader.TryGetInt32(out _)
            && Whole(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan) is { } value
            ? value
            : reader.GetInt32();

    /// <summary>
    /// The value of a number as JSON writes it, if it is whole and fits, told from every one of its digits: a decimal keeps 28
    /// or 29 of them, and so would take a fraction too small or too long for it, such as 1e-50, for a whole number.
    /// </summary>
    private static int? Whole(ReadOnlySpan<byte> written)
    {
        bool negative = written[0] == '-';
        var rest = negative ? written[1..] : written;
        int e = rest.IndexOfAny((byte)'e', (byte)'E');
        var mantissa = e < 0 ? rest : rest[..e];
        int dot = mantissa.IndexOf((byte)'.');
        var digits = dot < 0 ? mantissa.ToArray() : [.. mantissa[..dot], .. mantissa[(dot + 1)..]];
        int first = Array.FindIndex(digits, digit => digit != '0');
        if (first < 0)
            return 0;

        // Where the point falls among the digits; an exponent too long to count puts it far beyond any int's.
        long point = (dot < 0 ? mantissa.Length : dot) + (e < 0 ? 0 : Exponent(rest[(e + 1)..]));
        if (point <= first || Array.FindIndex(digits, (int)Math.Min(point, digits.Length), digit => digit != '0') >= 0)
            return null;

        long value = 0;
        for (long place = first; place < point; place++)
        {
            value = value * 10 + (place < digits.Length ? digits[place] - '0' : 0);
            if (value > 1L << 31)
                return null;
        }

        value = negative ? -value : value;
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : null;
    }

    private static long Exponent(ReadOnlySpan<byte> written)
    {
        bool negative = written[0] == '-';
        var digits = written[0] is (byte)'-' or (byte)'+' ? written[1..] : written;
        long exponent = 0;
        foreach (byte digit in digits)
            exponent = Math.Min(exponent * 10 + digit - '0', 1L << 40);
        return negative ? -exponent : exponent;
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
