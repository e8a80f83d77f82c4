using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Once the stage is up and empty, places two characters, props, an animal, a bubble, two text objects and a
/// background; every object's touch area is outlined, so a check of the stage shows where touches land.
/// </summary>
public sealed class StageSandboxFiller : Component
{
    /// <summary>
    /// Where the sandbox's objects go, in creation order (characters, two props, animal, bubble, two text
    /// objects): the centre in design pixels from the top left and the scale. Each lies apart from the others
    /// between the top bar under a banner and the bottom tool bar; the characters are shown smaller to fit there.
    /// </summary>
    public static readonly (Vector2 Centre, float Scale)[] Places =
    [
        (new(150f, 900f), 0.75f), (new(930f, 900f), 0.75f), (new(399f, 1000f), 1f), (new(920f, 437f), 1f),
        (new(671f, 1090f), 1f), (new(540f, 530f), 1f), (new(100f, 480f), 1f), (new(230f, 480f), 1f),
    ];

    /// <summary>
    /// Set before the work begins, so the filling is not repeated on later frames, even if it
    /// throws.
    /// </summary>
    private bool done;

    protected override void Update()
    {
        if (done || InMainManager.Instance is not { IsReady: true } manager || XMLManager.Instance is not { } store)
        {
            return;
        }

        done = true;
        // A single object in any group is enough to skip the filling.
        if (manager.allScreenChar.Values.All(g => g.Count == 0))
        {
            Fill(manager, store);
        }

        foreach (var friend in manager.charTrRoot.GetComponentsInChildren<Friend>(includeInactive: true))
        {
            OutlineTouchArea(friend);
        }
    }

    /// <summary>
    /// The order of these calls must match Places, since SpreadOut pairs the objects with positions
    /// by trSeq.
    /// </summary>
    private static void Fill(InMainManager manager, XMLManager store)
    {
        var wear = SaveCharacter(store);
        manager.CreateChar(0, wear);
        manager.CreateChar(0, wear);
        Picture(manager, store, FriendType.Object1, 0, manager.CreateObj1);
        Picture(manager, store, FriendType.Object2, 1, manager.CreateObj2);
        Picture(manager, store, FriendType.Animal, 0, manager.CreateAnimal);
        Picture(manager, store, FriendType.Bubble, 0, manager.CreateBubble);
        Picture(manager, store, FriendType.Text, 0, manager.CreateObjectText);
        Picture(manager, store, FriendType.Text, 3, manager.CreateObjectText);
        manager.CreateBG(2);
        SpreadOut(manager);
    }

    private static void OutlineTouchArea(Friend friend)
    {
        var outline = new GameObject(friend.World, "TouchArea", friend.Transform);
        var lines = new LineRenderer[4];
        for (var n = 0; n < lines.Length; n++)
        {
            lines[n] = new GameObject(friend.World, "Edge", outline.Transform) { Layer = StageLayout.InterfaceLayer }.AddComponent<LineRenderer>(l =>
            {
                l.UseWorldSpace = false;
                l.Width = StageLayout.TouchAreaWidth;
                l.Color = StageLayout.TouchAreaColour;
            });
        }

        outline.AddComponent<ColiderLineRender>(c =>
        {
            c.col = friend.GetComponent<BoxCollider2D>();
            c.lines = lines;
        });
    }

    /// <summary>
    /// Makes a character from the initial parts, saves it and returns its number, found as the
    /// highest key after reloading.
    /// </summary>
    private static int SaveCharacter(XMLManager store)
    {
        // Modify mode is turned off first, as is done before the editor opens for a new character.
        if (InGameManager.Instance is { } game)
        {
            game.inModify = false;
        }

        store.SetMakedWEAR();
        // Loops over a copy, so the list may change while parts are being created.
        foreach (var part in store.listMakingPARTInit.ToList())
        {
            store.CreateOnePartMain_Negative(part.charPartItem.seq);
        }

        store.SaveMakedWEAR();
        store.LoadAllMAIN_WEAR();
        return store.listAllMainWEAR.Keys.Max();
    }

    /// <summary>
    /// Creates the item at the given index in key order, or the last one if the group is shorter:
    /// index 3 with two items gives index 1. An empty or missing group creates nothing, and the
    /// objects after it then move up one position in Places.
    /// </summary>
    private static void Picture(InMainManager manager, XMLManager store, FriendType group, int index, Action<int, int, string> create)
    {
        var items = store.listAllObjDic.GetValueOrDefault((int)group);
        if (items is null || items.Count == 0)
        {
            return;
        }

        var (usedSeq, item) = items.OrderBy(p => p.Key).ElementAt(Math.Min(index, items.Count - 1));
        manager.positionChanged = true;
        create((int)group, usedSeq, item.typeSeq);
    }

    // Moves and sizes the objects, as a player would drag and pinch them, and stores where they went.
    private static void SpreadOut(InMainManager manager)
    {
        var friends = manager.charTrRoot.GetComponentsInChildren<Friend>(includeInactive: true).OrderBy(f => f.trSeq).ToList();
        for (var n = 0; n < friends.Count && n < Places.Length; n++)
        {
            var friend = friends[n];
            var (centre, scale) = Places[n];
            friend.positionX = (centre.X - (Letterbox.DesignWidth / 2f)) / Sprite.DefaultPixelsPerUnit;
            friend.positionY = ((Letterbox.DesignHeight / 2f) - centre.Y) / Sprite.DefaultPixelsPerUnit;
            friend.scale = scale;
            var root = friend.goFriendRoot.Transform;
            root.LocalPosition = new Vector3(friend.positionX, friend.positionY, root.LocalPosition.Z);
            root.LocalScale = new Vector3(scale, scale, 1f);
            friend.SavePosition();
            friend.SetTrValueXml(XMLManager.scaleSt, InvariantNumber.Format(scale));
        }
    }
}
