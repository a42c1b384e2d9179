/*
 * Parses a song's XML into arrays of event times. Read looks under the root for elements named
 * after each field and converts their float children, in document order, through Seconds.
 * Malformed markup or a single bad time makes the whole read return null, while an absent list
 * just comes out empty. The rising order is neither checked nor made here, yet SongsVFXManager
 * relies on it when it walks forward through a list.
 */
using System.Globalization;
using System.Xml.Linq;
using XmlException = System.Xml.XmlException;

namespace Dovrenna.Game.Stage;

/// <summary>The beat events of a song: lists of seconds from its start, each in rising order.</summary>
public sealed record SongEvents
{
    public float[] kicks = [];
    public float[] snares = [];
    public float[] highHats = [];
    public float[] channel_0 = [];
    public float[] channel_1 = [];
    public float[] channel_2 = [];
    public float[] channel_3 = [];
    public float[] channel_4 = [];
    public float[] channel_5 = [];
    public float[] channel_6 = [];

    /// <summary>Null when the document is damaged.</summary>
    public static SongEvents? Read(string xml)
    {
        try
        {
            var root = XmlText.Parse(xml, nameof(SongEvents));
            // The element names come from nameof, so renaming a field also changes which elements
            // it is read from.
            float[] List(string name) => [.. root.Elements(name).Elements("float").Select(time => Seconds(time.Value))];
            return new SongEvents
            {
                kicks = List(nameof(kicks)),
                snares = List(nameof(snares)),
                highHats = List(nameof(highHats)),
                channel_0 = List(nameof(channel_0)),
                channel_1 = List(nameof(channel_1)),
                channel_2 = List(nameof(channel_2)),
                channel_3 = List(nameof(channel_3)),
                channel_4 = List(nameof(channel_4)),
                channel_5 = List(nameof(channel_5)),
                channel_6 = List(nameof(channel_6)),
            };
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// The invariant culture keeps 1.5 one and a half where the device's language uses a decimal
    /// comma. Infinity is refused because such an event would never fall due and would hold back
    /// those behind it.
    /// </summary>
    private static float Seconds(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds) && float.IsFinite(seconds)
            ? seconds
            : throw new FormatException($"\"{text}\" is not a time.");
}
