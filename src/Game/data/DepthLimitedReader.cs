/*
 * Passes an XML parse through unchanged while watching how deep it goes. DocumentReader wraps the
 * reader it creates in this one and gives it to XmlDocument.Load, which pulls the nodes one by one
 * through Read. Read is the only member that adds a check; the others forward to the inner reader,
 * so both share one position and the inner reader must not be advanced separately. Disposing this
 * reader disposes the inner one too.
 */
using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// Reads through another reader and stops with an <see cref="XmlException"/> at the first node nested deeper than
/// a limit, so a document model is never built for a file that could hang its load or exhaust the stack.
/// </summary>
internal sealed class DepthLimitedReader(XmlReader inner, int maxDepth, string path) : XmlReader
{
    public override int AttributeCount => inner.AttributeCount;

    public override string BaseURI => inner.BaseURI;

    public override int Depth => inner.Depth;

    public override bool EOF => inner.EOF;

    public override bool IsEmptyElement => inner.IsEmptyElement;

    public override string LocalName => inner.LocalName;

    public override string NamespaceURI => inner.NamespaceURI;

    public override XmlNameTable NameTable => inner.NameTable;

    public override XmlNodeType NodeType => inner.NodeType;

    public override string Prefix => inner.Prefix;

    public override ReadState ReadState => inner.ReadState;

    public override string Value => inner.Value;

    public override bool HasValue => inner.HasValue;

    public override bool IsDefault => inner.IsDefault;

    public override XmlSpace XmlSpace => inner.XmlSpace;

    public override string XmlLang => inner.XmlLang;

    public override bool CanResolveEntity => inner.CanResolveEntity;

    public override XmlReaderSettings? Settings => inner.Settings;

    public override bool Read()
    {
        var more = inner.Read();
        // Depth counts from 0 at the document element, so with a limit of 32 a node at depth 32
        // passes and one at 33 throws, including text inside an element at depth 32. Attributes
        // are reached through the MoveTo methods, not Read, so they are not checked.
        if (more && inner.Depth > maxDepth)
        {
            // The same exception type as malformed XML, so callers of DocumentReader.Load need no
            // separate case for it.
            throw new XmlException($"{path} is nested deeper than the {maxDepth} levels any document of the game may have");
        }

        return more;
    }

    public override string GetAttribute(int i) => inner.GetAttribute(i);

    public override string? GetAttribute(string name) => inner.GetAttribute(name);

    public override string? GetAttribute(string name, string? namespaceURI) => inner.GetAttribute(name, namespaceURI);

    public override string? LookupNamespace(string prefix) => inner.LookupNamespace(prefix);

    public override bool MoveToAttribute(string name) => inner.MoveToAttribute(name);

    public override bool MoveToAttribute(string name, string? ns) => inner.MoveToAttribute(name, ns);

    public override void MoveToAttribute(int i) => inner.MoveToAttribute(i);

    public override bool MoveToElement() => inner.MoveToElement();

    public override bool MoveToFirstAttribute() => inner.MoveToFirstAttribute();

    public override bool MoveToNextAttribute() => inner.MoveToNextAttribute();

    public override bool ReadAttributeValue() => inner.ReadAttributeValue();

    public override void ResolveEntity() => inner.ResolveEntity();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // The stream beneath stays open, as the reader settings leave CloseInput off; whoever
            // opened it closes it.
            inner.Dispose();
        }

        base.Dispose(disposing);
    }
}
