using System.Xml;
using System.Xml.Linq;

namespace Dovrenna.Engine;

/// <summary>Parses XML of any origin: no document type definitions, no outside entities, no nesting beyond our own.</summary>
public static class XmlText
{
    /// <summary>
    /// The most elements that a document may hold within one another, its root counted. Our deepest documents, the charts,
    /// nest five deep; nothing of ours needs more than this. The limit holds against a document that only nests: building the
    /// tree of one nested a hundred thousand deep takes minutes on the game's thread, while reading up to here is instant.
    /// </summary>
    public const int DeepestNesting = 32;

    /// <exception cref="XmlException">The text is damaged, nested too deep, or its root has another name.</exception>
    public static XElement Parse(string text, string rootName)
    {
        using var reader = Reader(text);
        var root = XDocument.Load(reader).Root!;
        return root.Name == rootName ? root : throw new XmlException($"The root element is not {rootName}.");
    }

    /// <summary>Reads a text. It throws <see cref="XmlException"/> at the first element nested past <see cref="DeepestNesting"/>.</summary>
    public static XmlReader Reader(string text)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        return new NestingLimit(XmlReader.Create(new StringReader(text), settings));
    }

    /// <summary>Hands every node on, and refuses an element as it is reached, before anything is built of it.</summary>
    private sealed class NestingLimit(XmlReader inner) : XmlReader, IXmlLineInfo
    {
        public override int AttributeCount => inner.AttributeCount;

        public override string BaseURI => inner.BaseURI;

        public override int Depth => inner.Depth;

        public override bool EOF => inner.EOF;

        public override bool HasValue => inner.HasValue;

        public override bool IsDefault => inner.IsDefault;

        public override bool IsEmptyElement => inner.IsEmptyElement;

        public override string LocalName => inner.LocalName;

        public override string Name => inner.Name;

        public override string NamespaceURI => inner.NamespaceURI;

        public override XmlNameTable NameTable => inner.NameTable;

        public override XmlNodeType NodeType => inner.NodeType;

        public override string Prefix => inner.Prefix;

        public override ReadState ReadState => inner.ReadState;

        public override XmlReaderSettings? Settings => inner.Settings;

        public override string Value => inner.Value;

        public override string XmlLang => inner.XmlLang;

        public override XmlSpace XmlSpace => inner.XmlSpace;

        public int LineNumber => (inner as IXmlLineInfo)?.LineNumber ?? 0;

        public int LinePosition => (inner as IXmlLineInfo)?.LinePosition ?? 0;

        public bool HasLineInfo() => inner is IXmlLineInfo { } lines && lines.HasLineInfo();

        public override bool Read()
        {
            bool read = inner.Read();
            if (read && inner.NodeType == XmlNodeType.Element && inner.Depth >= DeepestNesting)
                throw new XmlException($"The document nests elements deeper than {DeepestNesting}.", null, LineNumber, LinePosition);
            return read;
        }

        public override string GetAttribute(int i) => inner.GetAttribute(i);

        public override string? GetAttribute(string name) => inner.GetAttribute(name);

        public override string? GetAttribute(string name, string? namespaceURI) => inner.GetAttribute(name, namespaceURI);

        public override string? LookupNamespace(string prefix) => inner.LookupNamespace(prefix);

        public override void MoveToAttribute(int i) => inner.MoveToAttribute(i);

        public override bool MoveToAttribute(string name) => inner.MoveToAttribute(name);

        public override bool MoveToAttribute(string name, string? ns) => inner.MoveToAttribute(name, ns);

        public override bool MoveToElement() => inner.MoveToElement();

        public override bool MoveToFirstAttribute() => inner.MoveToFirstAttribute();

        public override bool MoveToNextAttribute() => inner.MoveToNextAttribute();

        public override bool ReadAttributeValue() => inner.ReadAttributeValue();

        public override void ResolveEntity() => inner.ResolveEntity();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
