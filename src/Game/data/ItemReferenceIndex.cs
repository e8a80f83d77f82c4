using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// The item references among the children of one element ("HAVE_ITEM" of the owned items, "row" of the paid
/// categories), by seq name and code, for the ownership questions that every menu asks for every button.
/// It is rebuilt after any change to its document, so it always answers as the document would.
/// </summary>
internal sealed class ItemReferenceIndex(Func<XmlElement?> parent, string elementName)
{
    private readonly Dictionary<(string SeqName, string Code), XmlElement> first = [];
    private XmlDocument? watched;
    private XmlElement? builtFor;
    private bool changed = true;

    /// <summary>The first reference element with that seq name whose attribute of that name holds the code.</summary>
    public XmlElement? First(string seqName, string code)
    {
        Refresh();
        return first.GetValueOrDefault((seqName, code));
    }

    private void Refresh()
    {
        var element = parent();
        if (element?.OwnerDocument != watched)
        {
            Watch(element?.OwnerDocument);
        }

        if (!changed && element == builtFor)
        {
            return;
        }

        first.Clear();
        for (var node = element?.FirstChild; node is not null; node = node.NextSibling)
        {
            if (node is XmlElement reference && reference.Name == elementName)
            {
                var seqName = reference.GetAttribute("seq_name");
                first.TryAdd((seqName, reference.GetAttribute(seqName)), reference);
            }
        }

        builtFor = element;
        changed = false;
    }

    private void Watch(XmlDocument? document)
    {
        if (watched is not null)
        {
            watched.NodeInserted -= OnChanged;
            watched.NodeRemoved -= OnChanged;
            watched.NodeChanged -= OnChanged;
        }

        watched = document;
        if (document is not null)
        {
            document.NodeInserted += OnChanged;
            document.NodeRemoved += OnChanged;
            document.NodeChanged += OnChanged;
        }

        changed = true;
    }

    private void OnChanged(object? sender, XmlNodeChangedEventArgs e) => changed = true;
}
