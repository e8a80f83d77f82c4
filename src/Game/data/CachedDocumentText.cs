using System.Text;
using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// The saved text of a large document whose top-level parts change at different rates: each child of the document
/// element keeps its written text until a change inside it, so saving a moved stage object rewrites only the live
/// stage and reuses the text of the save slots. The result reads back to the same document as a whole save.
/// </summary>
internal sealed class CachedDocumentText
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static readonly XmlWriterSettings FragmentSettings = new()
    {
        Indent = true,
        Encoding = Utf8,
        CheckCharacters = false,
        NewLineHandling = NewLineHandling.Entitize,
        ConformanceLevel = ConformanceLevel.Fragment,
        OmitXmlDeclaration = true,
    };

    private static readonly byte[] NewLine = Utf8.GetBytes("\n");

    private readonly Dictionary<XmlNode, byte[]> texts = new(ReferenceEqualityComparer.Instance);
    private XmlDocument? watched;

    /// <summary>How many top-level parts were written anew, rather than reused, since this was made.</summary>
    public int PartsWritten { get; private set; }

    /// <summary>
    /// The document's text as parts to write one after the other; null for a shape it does not split. The parts are
    /// never changed afterwards, so they can be written while the document changes on.
    /// </summary>
    public IReadOnlyList<ReadOnlyMemory<byte>>? TryCompose(XmlDocument document)
    {
        if (document.DocumentElement is not { } root || root.HasAttributes || root.ChildNodes.Cast<XmlNode>().Any(n => n is not XmlElement))
        {
            return null;
        }

        Watch(document);
        var parts = new List<ReadOnlyMemory<byte>> { Utf8.GetBytes("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<" + root.Name + ">") };
        var current = new HashSet<XmlNode>(ReferenceEqualityComparer.Instance);
        foreach (XmlNode child in root.ChildNodes)
        {
            current.Add(child);
            if (!texts.TryGetValue(child, out var text))
            {
                text = Fragment(child);
                texts[child] = text;
                PartsWritten++;
            }

            parts.Add(NewLine);
            parts.Add(text);
        }

        parts.Add(Utf8.GetBytes("\n</" + root.Name + ">"));
        foreach (var gone in texts.Keys.Where(k => !current.Contains(k)).ToList())
        {
            texts.Remove(gone);
        }

        return parts;
    }

    private static byte[] Fragment(XmlNode node)
    {
        using var memory = new MemoryStream();
        using (var writer = XmlWriter.Create(memory, FragmentSettings))
        {
            node.WriteTo(writer);
        }

        return memory.ToArray();
    }

    private void Watch(XmlDocument document)
    {
        if (watched == document)
        {
            return;
        }

        if (watched is not null)
        {
            watched.NodeChanged -= OnChanged;
            watched.NodeInserted -= OnChanged;
            watched.NodeRemoved -= OnChanged;
        }

        texts.Clear();
        watched = document;
        document.NodeChanged += OnChanged;
        document.NodeInserted += OnChanged;
        document.NodeRemoved += OnChanged;
    }

    // A change anywhere under a top-level part makes that part's text stale; changes in detached nodes count once inserted.
    private void OnChanged(object? sender, XmlNodeChangedEventArgs e)
    {
        Forget(e.NewParent);
        Forget(e.OldParent);
        Forget(e.Node);
    }

    private void Forget(XmlNode? node)
    {
        for (var n = node; n is not null; n = n is XmlAttribute attribute ? attribute.OwnerElement : n.ParentNode)
        {
            if (n.ParentNode is { } parent && parent == watched?.DocumentElement)
            {
                texts.Remove(n);
                return;
            }
        }
    }
}
