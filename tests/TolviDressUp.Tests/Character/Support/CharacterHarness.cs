using System.Numerics;
using System.Xml.Linq;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Character.Support;

/// <summary>
/// The generated package's catalogue in a headless world with the atlas lookup bound, a camera, and one
/// character dressed as the editor starts it (the default parts from a fresh working copy).
/// </summary>
internal sealed class CharacterHarness : IDisposable
{
    private static readonly string PackageRoot = Path.Combine(AppContext.BaseDirectory, "Package");

    private readonly StoreHarness store = new(PackageRoot);

    public CharacterHarness()
    {
        Store = store.Start();
        var world = store.Host.World;
        Loader = new GameObject(world, nameof(AtlasLoader)).AddComponent<AtlasLoader>();
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        Character = CharacterObject.Build(world, "Character");
        Store.SetMakedWEAR();
        Character.CheckCreatePart(Store.listMakingPARTInit);
    }

    public XMLManager Store { get; }

    public AtlasLoader Loader { get; }

    public CharPartSetting Character { get; }

    public HeadlessHost Host => store.Host;

    public LayerManager Layers => store.Layers;

    /// <summary>The worn-part table as kind → sprite name.</summary>
    public Dictionary<KindType, string> Worn() =>
        Character.charPartsObjDic.ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.spriteName);

    /// <summary>The working copy as the file on disk holds it: sprite name → colour code and pant type, in document order.</summary>
    public List<(string Sprite, string Color, string PantType)> Stored() =>
        store.Working("ChibiData").Descendants("WEAR").Single(w => (string?)w.Attribute("wear_seq") == "-1").Elements("PART")
            .Select(p => (Sprite((string)p.Attribute("item_seq")!), (string)p.Attribute("part_color_rgba")!, (string)p.Attribute("pant_type")!))
            .ToList();

    public List<string> StoredSprites() => Stored().Select(p => p.Sprite).ToList();

    /// <summary>The sprites of the working copy's parts marked as drawn tinted, in document order.</summary>
    public List<string> StoredTinted() =>
        store.Working("ChibiData").Descendants("WEAR").Single(w => (string?)w.Attribute("wear_seq") == "-1").Elements("PART")
            .Where(p => (string?)p.Attribute("part_tinted") == "1").Select(p => Sprite((string)p.Attribute("item_seq")!)).ToList();

    /// <summary>What the object of a kind shows: its sprite in its colour, and the sprite of the overlay over it when one is shown.</summary>
    public (string Sprite, Color Color, string? Overlay) Drawn(KindType kind)
    {
        var use = Character.charPartsObjDic[kind];
        var overlay = use.Transform.Find("Overlay");
        var overlaySprite = overlay is { GameObject.ActiveSelf: true } ? overlay.GameObject.GetComponent<SpriteRenderer>()!.Sprite?.Name : null;
        return (use.spriteRenderer!.Sprite!.Name, use.spriteRenderer.Color, overlaySprite);
    }

    public string Sprite(string code) => Store.allPartItemDic[code].spriteName;

    /// <summary>A new part of the catalogue by its sprite name ("Outer_001").</summary>
    public CharPart Part(string spriteName) =>
        Store.UsePart(Store.allPartItemDic.Values.Single(i => i.spriteName == spriteName));

    /// <summary>Puts a part on as the editor's part buttons do: a one-part list.</summary>
    public void Wear(params string[] spriteNames) => Character.CheckCreatePart(spriteNames.Select(Part).ToList());

    /// <summary>Takes a kind off as the editor's clear button does.</summary>
    public void TakeOff(KindType kind)
    {
        Character.ClearPartColor(kind);
        Character.CheckRemovePart(kind);
        Character.CheckParts();
    }

    /// <summary>The object names the camera drew in the last frame, in draw order.</summary>
    public List<string> DrawOrder()
    {
        Host.Step();
        return Host.LastFrame.Single().ObjectNames.ToList();
    }

    public XDocument WorkingChibiData() => store.Working("ChibiData");

    public void Dispose()
    {
        Component.Destroy(Loader.GameObject);
        store.Dispose();
    }
}
