/*
 * Gathers the stage's item lists into one ordered list that both the generator and the contact
 * sheet walk. StageSheet takes the first group as the full-size scenes and finds the bubbles by
 * the folder name "TextBox", so that position and that name must stay.
 */
using TolviDressUp.Game;

namespace TolviDressUp.Content.Stage;

/// <summary>The six stage object groups in group order (background, two prop kinds, animals, bubbles, texts).</summary>
public static class StageCatalogue
{
    public const string DefaultBackgroundName = "Default";

    public static IReadOnlyList<StageGroup> Groups(LetteringFonts fonts) =>
    [
        new(XMLManager.xmlBGItemName, XMLManager.bgSeqSt, "Background", BackgroundCatalogue.All()),
        new(XMLManager.xmlObject1ItemName, XMLManager.object1SeqSt, "Object1", Object1Catalogue.All()),
        new(XMLManager.xmlObject2ItemName, XMLManager.object2SeqSt, "Object2", Object2Catalogue.All()),
        new(XMLManager.xmlAnimalItemName, XMLManager.animalSeqSt, "Animal", AnimalCatalogue.All()),
        new(XMLManager.xmlBubbleItemName, XMLManager.bubbleSeqSt, "TextBox", BubbleCatalogue.All()),
        new(XMLManager.xmlTextItemName, XMLManager.testSeqSt, "Text", StickerCatalogue.All(fonts)),
    ];
}
