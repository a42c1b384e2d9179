using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Dovrenna.Game.Performance;

/// <summary>Reads chart documents.</summary>
public static class InputLoaderRecorder
{
    /// <summary>The <see cref="SongInputs"/> or <see cref="SongInputsAllLevels"/> in a document, or null if it holds none.</summary>
    public static T? DeserializeString<T>(string? text, Log log) where T : class
    {
        T? record;
        try
        {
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

    private static object? Read(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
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

    private static SongInputs? ReadChart(XElement? chart) =>
        chart is null ? null : new SongInputs { inputs = [.. chart.Elements("inputs").Elements(nameof(SongInput)).Select(ReadEntry)] };

    private static SongInput ReadEntry(XElement entry) =>
        Enum.TryParse((string?)entry.Element("type") ?? nameof(InputTypes.None), out InputTypes type)
            ? new SongInput(type, ReadNumber(entry, "timeStamp"), ReadNumber(entry, "duration"))
            : throw new FormatException("Unknown input type.");

    private static float ReadNumber(XElement entry, string name)
    {
        float number = float.Parse((string?)entry.Element(name) ?? "0", NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsFinite(number) ? number : throw new FormatException($"{name} is not a finite number.");
    }
}
