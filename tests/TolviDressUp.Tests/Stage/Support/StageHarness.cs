using System.Globalization;
using System.Numerics;
using System.Xml;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.StageScene.Support;

/// <summary>
/// The real stage scene over the real package on a fresh data folder, with the data loaded as the intro leaves it.
/// Seed the stage document through <see cref="Store"/> before <see cref="OpenStage"/>; touch objects at their
/// world positions through the host's pointer; read the placements back from the document.
/// </summary>
internal sealed class StageHarness : IDisposable
{
    /// <param name="options">The host's options.</param>
    /// <param name="firstVisits">Leaves the walkthroughs unseen, so the stage's first visit shows its own.</param>
    public StageHarness(HeadlessOptions? options = null, bool firstVisits = false)
    {
        Game = new GameHarness(options, firstVisits);
        Store = Game.StartServices();
        InGameManager.Instance!.LoadAllSetting();
        Game.LoadAtlases();
    }

    public GameHarness Game { get; }

    public HeadlessHost Host => Game.Host;

    public XMLManager Store { get; }

    public InMainManager Manager => InMainManager.Instance!;

    /// <summary>Loads "MainScene" and runs until the stage is rebuilt from the document.</summary>
    public void OpenStage()
    {
        Host.LoadScene(GameSceneNames.MainScene);
        Assert.True(Host.RunUntil(() => InMainManager.Instance?.IsReady == true, 60), "the stage did not start");
        Host.RunFrames(2);
    }

    /// <summary>Saves a character with the editor's default parts; returns its wear number.</summary>
    public int SaveCharacter()
    {
        InGameManager.Instance!.inModify = false;
        Store.SetMakedWEAR();
        foreach (var part in Store.listMakingPARTInit.ToList())
        {
            Store.CreateOnePartMain_Negative(part.charPartItem.seq);
        }

        Store.SaveMakedWEAR();
        return InGameManager.Instance.modifyNum;
    }

    /// <summary>The catalogue item of a group at an index in catalogue order: its number and sprite name.</summary>
    public (int UsedSeq, string Sprite) Item(FriendType group, int index = 0)
    {
        var item = Store.listAllObjDic[(int)group].OrderBy(p => p.Key).ElementAt(index);
        return (item.Key, item.Value.typeSeq);
    }

    /// <summary>Creates a picture object of a group through the manager's own call for that group.</summary>
    public void Create(FriendType group, int index = 0)
    {
        var (usedSeq, sprite) = Item(group, index);
        var g = (int)group;
        switch (group)
        {
            case FriendType.Object1: Manager.CreateObj1(g, usedSeq, sprite); break;
            case FriendType.Object2: Manager.CreateObj2(g, usedSeq, sprite); break;
            case FriendType.Animal: Manager.CreateAnimal(g, usedSeq, sprite); break;
            case FriendType.Bubble: Manager.CreateBubble(g, usedSeq, sprite); break;
            case FriendType.Text: Manager.CreateObjectText(g, usedSeq, sprite); break;
            default: throw new ArgumentOutOfRangeException(nameof(group), group, "not a picture group");
        }

        Host.Step();
    }

    /// <summary>Every placed object on the stage, in hierarchy order.</summary>
    public List<Friend> Friends() =>
        Manager.charTrRoot.GetComponentsInChildren<Friend>(includeInactive: true).Where(f => f.IsAlive).ToList();

    public Friend Friend(int group, int trSeq) => Friends().Single(f => f.groupSeq == group && f.trSeq == trSeq);

    /// <summary>The most recently placed object (highest sequence).</summary>
    public Friend Newest() => Friends().MaxBy(f => f.trSeq)!;

    /// <summary>The placements of a group as the document holds them.</summary>
    public List<CharTr> Placements(int group)
    {
        Store.LoadAllMAINGROUPTr(group);
        return Store.listMAIN_ObjTr.ToList();
    }

    public XmlElement? Tr(int group, int trSeq) => Store.SelectOneMAINGTOUPTrByTrSeq(group, trSeq.ToString(CultureInfo.InvariantCulture));

    public string Attribute(Friend friend, string attribute) => Tr(friend.groupSeq, friend.trSeq)?.GetAttribute(attribute) ?? string.Empty;

    public float Number(Friend friend, string attribute) => float.Parse(Attribute(friend, attribute), CultureInfo.InvariantCulture);

    /// <summary>A world point as a design-canvas pixel (1080 x 1920, origin top left) through the stage camera.</summary>
    public Vector2 Design(Vector3 world)
    {
        var screen = Manager.mainCamera.WorldToScreenPoint(world);
        return new Vector2(
            screen.X * Letterbox.DesignWidth / Game.World.Screen.Width,
            Letterbox.DesignHeight - (screen.Y * Letterbox.DesignHeight / Game.World.Screen.Height));
    }

    public Vector2 Design(Vector2 world) => Design(new Vector3(world, 0f));

    /// <summary>The stage's world point under a design-canvas pixel.</summary>
    public Vector2 WorldAt(Vector2 design)
    {
        var screen = Game.World.Screen;
        var world = Manager.mainCamera.ScreenToWorldPoint(new Vector3(
            design.X * screen.Width / Letterbox.DesignWidth,
            (Letterbox.DesignHeight - design.Y) * screen.Height / Letterbox.DesignHeight,
            0f));
        return new Vector2(world.X, world.Y);
    }

    public void Down(Vector2 world)
    {
        var p = Design(world);
        Host.PointerDown(p.X, p.Y);
    }

    public void Move(Vector2 world)
    {
        var p = Design(world);
        Host.PointerMove(p.X, p.Y);
    }

    public void Up(Vector2 world)
    {
        var p = Design(world);
        Host.PointerUp(p.X, p.Y);
    }

    public void Tap(Vector2 world)
    {
        Down(world);
        Up(world);
    }

    /// <summary>Touches an object at its centre and releases there.</summary>
    public void Tap(Friend friend) => Tap(Centre(friend));

    /// <summary>Presses at a world point, moves in steps to another and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Down(from);
        for (var i = 1; i <= steps; i++)
        {
            Move(Vector2.Lerp(from, to, i / (float)steps));
        }

        Up(to);
    }

    /// <summary>The world centre of an object's collider.</summary>
    public static Vector2 Centre(Friend friend)
    {
        var collider = friend.GetComponent<BoxCollider2D>()!;
        var centre = collider.Transform.TransformPoint(new Vector3(collider.Offset, 0f));
        return new Vector2(centre.X, centre.Y);
    }

    /// <summary>The world position of one of the selected object's handles.</summary>
    public static Vector2 HandleAt(ToolHandle handle) => new(handle.Transform.Position.X, handle.Transform.Position.Y);

    public void Dispose() => Game.Dispose();
}
