using System.Text;
using System.Text.Json;

namespace Dovrenna.Desktop;

internal static partial class SettingRanges
{
    private static readonly JsonReaderOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The line of the value that the reader refused, counted from 0, and words for it such as "hue.fixedLights.lights holds 0,
    /// and takes light numbers from 1 to 65535". The reader stops after a whole list, so the value is found again in the text: the
    /// first of the setting's that lies outside, told as the file spells it.
    /// </summary>
    public static (long? Line, string Told) Tell(string text, OutOfRange refused)
    {
        var setting = Array.Find(Table, row => row.Name == refused.Setting)!;
        string[] steps = setting.Name.Split('.');
        byte[] file = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(file, Syntax);

        // For each open section, the member being read; null in a list.
        List<string?> within = [];
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    within.Add(null);
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    within.RemoveAt(within.Count - 1);
                    break;
                case JsonTokenType.PropertyName:
                    within[^1] = reader.GetString();
                    break;
                case JsonTokenType.Number when At(within, steps)
                    && !setting.Accepts.Holds(refused.Fractional ? reader.GetSingle() : WholeNumbers.Read(ref reader)):
                    string written = SettingKinds.Cut(Encoding.UTF8.GetString(reader.ValueSpan));

                    // A range without an upper end holds every number but one too large to be read.
                    bool tooLarge = refused.Fractional && reader.GetSingle() == float.PositiveInfinity;
                    string why = tooLarge && setting.Accepts.Most == double.PositiveInfinity ? ", too large a number" : "";
                    return (file.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n'),
                        $"{setting.Name} {(within[^1] is null ? "holds" : "is")} {written}{why}, and takes {setting.Accepts.Words}");
            }
        }

        return (refused.LineNumber, $"{setting.Name} takes {setting.Accepts.Words}");
    }

    /// <summary>The members open are the setting's steps, or a list's under them.</summary>
    private static bool At(List<string?> within, string[] steps)
    {
        int depth = within is [.., null] ? within.Count - 1 : within.Count;
        if (depth != steps.Length)
            return false;
        for (int step = 0; step < depth; step++)
        {
            if (!string.Equals(within[step], steps[step], StringComparison.OrdinalIgnoreCase))
                return false;
        }

        return true;
    }
}
