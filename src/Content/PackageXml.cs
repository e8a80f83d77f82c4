using System.Xml;
using System.Xml.Linq;
using TolviDressUp.Game;

namespace TolviDressUp.Content;

/// <summary>Documents built as XML trees, stored in the same form as the catalogue builder's.</summary>
public static class PackageXml
{
    public static byte[] Bytes(XElement root)
    {
        var document = new XmlDocument();
        using (var reader = new XDocument(root).CreateReader())
        {
            document.Load(reader);
        }

        return CatalogueBuilder.Bytes(document);
    }
}
