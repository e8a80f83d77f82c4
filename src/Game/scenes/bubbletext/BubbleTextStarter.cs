using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Loads the data and the atlases, then puts the sample bubbles on the stage: a bubble stored by an earlier
/// run gets its stored text back, a new one is stored with the placeholder as the stage stores a new bubble.
/// </summary>
public sealed class BubbleTextStarter : Component
{
    public AtlasLoader atlasLoader = null!;
    public Transform stageRoot = null!;

    /// <summary>The sample bubbles' text boxes, once placed.</summary>
    public List<TextBoxObject> TextBoxes { get; } = [];

    public bool IsReady { get; private set; }

    protected override void Start()
    {
        if (XMLManager.Instance is not { } store)
        {
            Log.Error("No data store for the bubble texts.");
            return;
        }

        store.InitXml(() => atlasLoader.LoadAtlas(() =>
        {
            var catalogue = store.listAllObjDic[(int)FriendType.Bubble];
            foreach (var (bubbleSeq, position, trSeq) in BubbleTextScene.Samples)
            {
                TextBoxes.Add(Place(store, bubbleSeq, catalogue[bubbleSeq].typeSeq, position, trSeq));
            }

            IsReady = true;
        }));
    }

    private TextBoxObject Place(XMLManager store, int bubbleSeq, string sprite, Vector3 position, int trSeq)
    {
        var textBox = SampleBubble.Build(World, stageRoot, bubbleSeq, sprite, position);
        var bubble = bubbleSeq.ToString(CultureInfo.InvariantCulture);
        var tr = trSeq.ToString(CultureInfo.InvariantCulture);
        store.LoadOneMAIN_BUBBLE(bubble);
        if (store.dicTmpBubble.TryGetValue(tr, out var stored))
        {
            textBox.bubbleText = stored;
            textBox.Init(false);
            return textBox;
        }

        store.CreateOneMAINGROUPTr((int)FriendType.Bubble, tr, bubble, new CharTr(tr, bubble, position, 1f, trSeq, false));
        store.CreateOneBubbleMAIN(bubble, tr, World.Localization.Localize(StringInfo.defaultText));
        textBox.newBubbleSeq = bubble;
        textBox.newTrSeq = tr;
        textBox.Init(true);
        return textBox;
    }
}
