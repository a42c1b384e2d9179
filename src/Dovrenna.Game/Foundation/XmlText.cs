using System.Xml;
using System.Xml.Linq;

namespace Dovrenna.Game.Foundation;

/// <summary>Parses XML of any origin: no document type definitions, no outside entities.</summary>
public static class XmlText
{
    /// <exception cref="XmlException">The text is damaged, or its root has another name.</exception>
    public static XElement Parse(string text, string rootName)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        var root = XDocument.Load(reader).Root!;
        return root.Name == rootName ? root : throw new XmlException($"The root element is not {rootName}.");
    }
}
