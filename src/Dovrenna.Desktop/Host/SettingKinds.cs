using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Dovrenna.Desktop;

/// <summary>Tells of a value that the reader refused for its kind which setting it was given to, and what that setting takes.</summary>
internal static partial class SettingKinds
{
    /// <summary>Characters of a text that are shown; a longer one is cut short.</summary>
    private const int ShownText = 40;

    private static readonly JsonDocumentOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The line of the mistake that the reader met, counted from 0, and words for it such as "hue.streamPort is "2100", and takes
    /// a port from 1 to 65535". A file that is not JSON at all is told by the line that breaks it, and without words.
    /// </summary>
    public static (long? Line, string? Told) Tell(string text, JsonException refused, JsonSerializerOptions format)
    {
        JsonElement value;
        try
        {
            using var document = JsonDocument.Parse(text, Syntax);
            value = document.RootElement.Clone();
        }
        catch (JsonException broken)
        {
            return (broken.LineNumber, null);
        }

        var steps = Steps().Match(refused.Path ?? "");
        if (!steps.Success)
            return (refused.LineNumber, null);

        var setting = format.GetTypeInfo(typeof(GameOptions));
        List<string> names = [];
        bool inList = false;
        foreach (string step in steps.Groups["step"].Captures.Select(capture => capture.Value))
        {
            if (step.StartsWith('.') && setting.Properties.FirstOrDefault(property => Same(property.Name, step[1..])) is { } property
                && Member(value, property, format) is { } member)
            {
                names.Add(property.Name);
                value = member;
                setting = format.GetTypeInfo(property.PropertyType);
            }
            else if (step.StartsWith('[') && !inList && setting.ElementType is not null && value.ValueKind == JsonValueKind.Array
                && int.TryParse(step[1..^1], CultureInfo.InvariantCulture, out int index) && index < value.GetArrayLength())
            {
                value = value[index];
                inList = true;
            }
            else
            {
                return (refused.LineNumber, null);
            }
        }

        string name = string.Join('.', names);
        string? takes = Takes(setting, name);
        if (takes is null)
            return (refused.LineNumber, null);
        return (refused.LineNumber, $"{(name == "" ? "the file" : name)} {(inList ? "holds" : "is")} {Shown(value)}, and takes {takes}");
    }

    /// <summary>
    /// The member of the section so named, in any case, as the reader matches them. Of a setting given more than once, the reader
    /// took each in turn and stopped at the first that it refused.
    /// </summary>
    private static JsonElement? Member(JsonElement section, JsonPropertyInfo setting, JsonSerializerOptions format)
    {
        if (section.ValueKind != JsonValueKind.Object)
            return null;
        JsonElement[] given = [.. section.EnumerateObject().Where(member => Same(member.Name, setting.Name)).Select(member => member.Value)];
        return given.Length switch
        {
            0 => null,
            1 => given[0],
            _ => Array.Find(given, value => Refused(value, setting, format)) is { ValueKind: not JsonValueKind.Undefined } refused
                ? refused : given[0],
        };
    }

    private static bool Refused(JsonElement value, JsonPropertyInfo setting, JsonSerializerOptions format)
    {
        if (value.ValueKind == JsonValueKind.Null)
            return !setting.IsSetNullable;
        try
        {
            value.Deserialize(setting.PropertyType, format);
            return false;
        }
        catch (JsonException)
        {
            return true;
        }
    }

    private static string? Takes(JsonTypeInfo setting, string name)
    {
        var type = Nullable.GetUnderlyingType(setting.Type) ?? setting.Type;
        string? range = SettingRanges.Words(name);
        if (type.IsEnum)
        {
            string[] choices = [.. Enum.GetNames(type).Select(choice => $"\"{choice}\"")];
            return $"one of {string.Join(", ", choices[..^1])} or {choices[^1]}";
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => "true or false",
            TypeCode.String => "a text in quotes",
            TypeCode.Int32 => range ?? $"a whole number from {int.MinValue} to {int.MaxValue}",
            TypeCode.Single or TypeCode.Double => range ?? "a number",
            _ when setting.Kind == JsonTypeInfoKind.Enumerable => range is null ? "a list in brackets" : "a list of " + range,
            _ when setting.Kind == JsonTypeInfoKind.Object => "a section in braces",
            _ => null,
        };
    }

    /// <summary>The value as the file spells it, cut short if it is long, but for a list or a section.</summary>
    private static string Shown(JsonElement value)
    {
        string written = value.GetRawText();
        return value.ValueKind switch
        {
            JsonValueKind.Array => "a list",
            JsonValueKind.Object => "a section",
            // The quotes are no part of the text: its first characters are shown within them.
            JsonValueKind.String when written.Length > ShownText + 2 =>
                $"{written[..(char.IsHighSurrogate(written[ShownText]) ? ShownText : ShownText + 1)]}…\"",
            JsonValueKind.String => written,
            _ => Cut(written),
        };
    }

    /// <summary>A number as the file spells it, cut short as a text is.</summary>
    public static string Cut(string written) => written.Length > ShownText ? written[..ShownText] + "…" : written;

    private static bool Same(string name, string spelled) => string.Equals(name, spelled, StringComparison.OrdinalIgnoreCase);

    // The reader's path to a value, such as $.hue.fixedLights.lights[1]. A setting's name is a plain word.
    [GeneratedRegex(@"^\$(?<step>\.\w+|\[\d+\])*$")]
    private static partial Regex Steps();
}
