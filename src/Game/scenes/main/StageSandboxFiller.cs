using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Once the stage is up and empty, places two characters, props, an animal, a bubble, two text objects and a
/// background; every object's touch area is outlined, so a check of the stage shows where touches land.
/// </summary>
public sealed class StageSandboxFiller : Component
{
    /// <summary>Where the sandbox's objects go, in creation order: characters, two props, animal, bubble, two text objects.</summary>
    public static readonly Vector2[] Places =
    [
        new(-2.5f, -1f), new(2.5f, -1f), new(-3f, -6f), new(3f, -6.5f), new(0f, -5.5f), new(0f, 5.5f), new(-3f, 6.5f), new(3f, 6.5f),
    ];

    private bool done;

    protected override void Update()
    {
        if (done || InMainManager.Instance is not { IsReady: true } manager || XMLManager.Instance is not { } store)
        {
            return;
        }

        done = true;
        if (manager.allScreenChar.Values.All(g => g.Count == 0))
        {
            Fill(manager, store);
        }

        foreach (var friend in manager.charTrRoot.GetComponentsInChildren<Friend>(includeInactive: true))
        {
            OutlineTouchArea(friend);
        }
    }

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

    private static int SaveCharacter(XMLManager store)
    {
        if (InGameManager.Instance is { } game)
        {
            game.inModify = false;
        }

        store.SetMakedWEAR();
        foreach (var part in store.listMakingPARTInit.ToList())
        {
            store.CreateOnePartMain_Negative(part.charPartItem.seq);
        }

        store.SaveMakedWEAR();
        store.LoadAllMAIN_WEAR();
        return store.listAllMainWEAR.Keys.Max();
    }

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

    // Moves the objects apart, as a player would drag them, and stores where they went.
    private static void SpreadOut(InMainManager manager)
    {
        var friends = manager.charTrRoot.GetComponentsInChildren<Friend>(includeInactive: true).OrderBy(f => f.trSeq).ToList();
        for (var n = 0; n < friends.Count && n < Places.Length; n++)
        {
            var friend = friends[n];
            friend.positionX = Places[n].X;
            friend.positionY = Places[n].Y;
            var root = friend.goFriendRoot.Transform;
            root.LocalPosition = new Vector3(Places[n], root.LocalPosition.Z);
            friend.SavePosition();
        }
    }
}
