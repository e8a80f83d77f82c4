using System.Xml.Linq;
using TolviDressUp.Content.Catalogues;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content;

/// <summary>
/// Writes eight of the package's eighteen documents into "XML/": the three save templates and the store,
/// paid-menu, collection, closet and quest catalogues made from the part catalogue. The part generator writes
/// four (the part, position, closet item and quest item catalogues), the stage generator the six stage-item ones.
/// </summary>
public static class PackageDocuments
{
    /// <summary>Writes every document whose bytes differ from the file there; returns how many it wrote.</summary>
    public static int WriteAll(PackageOutput output)
    {
        var parts = PartCatalogue.All();
        var bundles = StoreBundles.Build(parts);
        var collections = CollectionChains.Build(parts);
        var documents = new List<XElement>
        {
            SaveTemplates.ChibiData(),
            SaveTemplates.User(collections),
            SaveTemplates.UserHave(),
            CatalogueDocuments.StoreItemData(bundles),
            CatalogueDocuments.OrderButtonData(StoreBundles.PaidCategories(bundles)),
            CatalogueDocuments.CollectionData(collections),
            CatalogueDocuments.ClosetData(ClosetCatalogue.Build()),
            CatalogueDocuments.QuestData(QuestCatalogue.Build()),
        };
        foreach (var document in documents)
        {
            output.Write(Path.Combine("XML", document.Name.LocalName + ".xml"), PackageXml.Bytes(document));
        }

        return documents.Count;
    }
}
