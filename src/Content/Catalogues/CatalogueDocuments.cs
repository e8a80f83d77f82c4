/*
 * Turns catalogue records into XML, one method per document, with the root, row and many attribute
 * names taken from the game's XMLManager constants. Items and categories all go through Reference,
 * so they have the same shape in every document. The sequences passed in are enumerated while the
 * elements are built, so an error in a lazy source surfaces here.
 */
using System.Xml.Linq;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Catalogues;

/// <summary>The store, paid-menu, collection, closet and quest catalogues as the data store reads them.</summary>
public static class CatalogueDocuments
{
    /// <summary>
    /// The flags are written through ToString as "True" or "False", the spelling the save templates
    /// also use; a bare bool would be written in lower case. A bundle that grants nothing simply
    /// has no HAVE_ITEM, but both flag elements are present on every bundle.
    /// </summary>
    public static XElement StoreItemData(IEnumerable<StoreBundle> bundles) =>
        new(
            XMLManager.xmlStoreItemName,
            bundles.Select(b => new XElement(
                "BUNDLE",
                new XAttribute("bundle_seq", b.Number),
                new XAttribute("coin", b.Coin),
                new XAttribute("cash", b.Cash),
                new XAttribute("product_id", b.ProductId),
                b.Items.Select(i => Reference("HAVE_ITEM", i)),
                new XElement("WATER_MARK", new XAttribute("rm_water_mark", b.RemovesWatermark.ToString())),
                new XElement("AD", new XAttribute("rm_ad", b.RemovesAds.ToString())))));

    public static XElement OrderButtonData(IEnumerable<ItemReference> paidCategories) =>
        new(XMLManager.xmlOrderButtonName, paidCategories.Select(c => Reference(XMLManager.rowSt, c)));

    /// <summary>
    /// A bonus stage gives a CollectionItem without RequireItem children, and an announced
    /// collection without stages gives a Collection holding only its RewardItem.
    /// </summary>
    public static XElement CollectionData(IEnumerable<CollectionChain> collections) =>
        new(
            XMLManager.xmlCollecionName,
            new XElement(
                "Collections",
                collections.Select(c => new XElement(
                    "Collection",
                    new XAttribute(XMLManager.collection_seqSt, c.Number),
                    c.Stages.Select(s => Reference("CollectionItem", s.Item, s.Requirements.Select(r => Reference("RequireItem", r)))),
                    Reference("RewardItem", c.Reward)))));

    public static XElement ClosetData(IEnumerable<ClosetEntry> closets) =>
        new(
            XMLManager.xmlClosetName,
            closets.Select(c => new XElement(
                XMLManager.rowSt,
                new XAttribute(XMLManager.closetSeqSt, c.Closet),
                new XAttribute(XMLManager.ad_countSt, c.AdCount),
                new XAttribute(XMLManager.typeSt, c.Type),
                new XAttribute(XMLManager.productNameSt, c.ProductName),
                new XAttribute(XMLManager.andProductIdSt, c.AndroidProductId),
                new XAttribute(XMLManager.iOSProductIdSt, c.IosProductId))));

    public static XElement QuestData(IEnumerable<QuestEntry> quests) =>
        new(
            XMLManager.xmlQuestName,
            quests.Select(q => new XElement(
                XMLManager.rowSt,
                new XAttribute(XMLManager.questSeqSt, q.Quest),
                new XAttribute(XMLManager.progressMaxSt, q.ProgressMax),
                new XAttribute(XMLManager.titleSt, q.Title))));

    /// <summary>
    /// The seq name is written twice: as the value of one attribute and as the name of the next,
    /// which holds the code. A stage category with code "3" thus gets obj_type_seq="3". SeqName
    /// must therefore be a valid XML name.
    /// </summary>
    private static XElement Reference(string element, ItemReference reference, params IEnumerable<XElement> children) =>
        new(element, new XAttribute(XMLManager.seqNameSt, reference.SeqName), new XAttribute(reference.SeqName, reference.Code), children);
}
