/*
 * Converts charts between XML text and SongInputs or SongInputsAllLevels. DeserializeString calls
 * Read, which picks the record by the root's name and goes down through ReadChart and ReadEntry;
 * their exceptions become null and a log line. Both SerializeObject overloads build their tree
 * with ChartElement and pass it to Write. The element names in ChartElement and in the reading
 * methods must stay the same.
 */
using System.Globalization;
using System.Xml.Linq;
using XmlException = System.Xml.XmlException;

namespace Dovrenna.Game.Performance;

/// <summary>Reads chart documents for the game, and writes them for the workshop.</summary>
public static class InputLoaderRecorder
{
    /// <summary>The folder of the charts among the assets.</summary>
    public const string Folder = "Songs Events";

    /// <summary>The <see cref="SongInputs"/> or <see cref="SongInputsAllLevels"/> in a document, or null if it holds none.</summary>
    public static T? DeserializeString<T>(string? text, Log log) where T : class
    {
        T? record;
        try
        {
            // Null text is read as empty, which has no root element and so fails as XmlException.
            // A valid document of the other kind becomes null through the cast.
            record = Read(text ?? "") as T;
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            record = null;
        }

        if (record is null)
            log.Error("Could not load xml");

        return record;
    }

    /// <param name="filename">Without its ending.</param>
    /// <param name="chart">The chart of one difficulty.</param>
    /// <param name="assets">The folder of the assets being authored.</param>
    /// <param name="log">Is told the path.</param>
    public static void SerializeObject(string filename, SongInputs chart, string assets, Log log) =>
        Write(filename, ChartElement(nameof(SongInputs), chart), assets, log);

    /// <summary>Writes the three charts of a song as one document.</summary>
    public static void SerializeObject(string filename, SongInputsAllLevels charts, string assets, Log log)
    {
        XElement[] levels = [ChartElement("easy", charts.easy), ChartElement("normal", charts.normal), ChartElement("hard", charts.hard)];
        Write(filename, new XElement(nameof(SongInputsAllLevels), levels), assets, log);
    }

    private static void Write(string filename, XElement root, string assets, Log log)
    {
        // Creates the folder if it is missing; a file of the same name is overwritten.
        string path = Path.Combine(Directory.CreateDirectory(Path.Combine(assets, Folder)).FullName, filename + ".xml");
        log.Info("Writing:" + path);
        // Line endings are made uniform, so the file comes out the same on each platform.
        File.WriteAllText(path, $"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n{root}\n".ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// A null chart is written as an element with empty inputs, so it reads back as a chart without
    /// entries, not as null. XElement writes numbers independently of the culture, which ReadNumber
    /// relies on.
    /// </summary>
    private static XElement ChartElement(string name, SongInputs? chart) =>
        new(name, new XElement("inputs", chart?.inputs.Select(entry => new XElement(
            nameof(SongInput),
            new XElement("type", entry.type),
            new XElement("timeStamp", entry.timeStamp),
            new XElement("duration", entry.duration)))));

    private static object? Read(string text)
    {
        using var reader = XmlText.Reader(text);
        XElement root = XElement.Load(reader);
        return root.Name.LocalName switch
        {
            nameof(SongInputs) => ReadChart(root),
            nameof(SongInputsAllLevels) => new SongInputsAllLevels
            {
                easy = ReadChart(root.Element("easy")),
                normal = ReadChart(root.Element("normal")),
                hard = ReadChart(root.Element("hard")),
            },
            _ => null,
        };
    }

    /// <summary>
    /// Only a missing element gives null. Entries keep the order of the document; nothing is sorted
    /// here.
    /// </summary>
    private static SongInputs? ReadChart(XElement? chart) =>
        chart is null ? null : new SongInputs { inputs = [.. chart.Elements("inputs").Elements(nameof(SongInput)).Select(ReadEntry)] };

    /// <summary>
    /// A missing type counts as None. Names are case-sensitive: "Left" is read, while "left"
    /// throws, and one such entry makes DeserializeString return null for the whole document.
    /// </summary>
    private static SongInput ReadEntry(XElement entry) =>
        Enum.TryParse((string?)entry.Element("type") ?? nameof(InputTypes.None), out InputTypes type)
            ? new SongInput(type, ReadNumber(entry, "timeStamp"), ReadNumber(entry, "duration"))
            : throw new FormatException("Unknown input type.");

    private static float ReadNumber(XElement entry, string name)
    {
        // A missing element counts as 0, but an empty one throws. Parsing turns a number too large
        // for float, such as 1e60, into infinity, which the next line rejects.
        float number = float.Parse((string?)entry.Element(name) ?? "0", NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsFinite(number) ? number : throw new FormatException($"{name} is not a finite number.");
    }
}
