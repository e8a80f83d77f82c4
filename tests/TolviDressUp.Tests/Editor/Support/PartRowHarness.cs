using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Character.Support;

namespace TolviDressUp.Tests.Editor.Support;

/// <summary>
/// The default character of the generated package with the atlases loaded and the part menus built over it as
/// the part-menus scene builds them, with recording unlock paths and colour tools.
/// </summary>
internal sealed class PartRowHarness : IDisposable
{
    public PartRowHarness(int collectionLimit = 1)
    {
        Character = new CharacterHarness();
        var loaded = false;
        Character.Loader.LoadAtlas(() => loaded = true);
        Host.RunUntil(() => loaded, 30);
        var world = Host.World;
        var canvas = UiBuilder.Canvas(world, "Canvas", 0).Transform;
        var unlisted = new UnlistedCollectionParts(Store, Store.LoadAllCollections(), collectionLimit);
        Queues = new PartButtonQueues(Store, unlisted);
        Row = PartMenusLayout.Build(world, canvas, Character.Character, Offers, ColourTools, Queues);
    }

    public CharacterHarness Character { get; }

    public HeadlessHost Host => Character.Host;

    public XMLManager Store => Character.Store;

    public RecordingOffers Offers { get; } = new();

    public RecordingColourTools ColourTools { get; } = new();

    public PartButtonQueues Queues { get; }

    public PartButtonRow Row { get; }

    /// <summary>The menu tiles, once <see cref="BuildMenus"/> ran and a frame started them.</summary>
    public List<OrderTypeButtonUI> Menus => Row.menuContent.Children.Select(c => c.GameObject.GetComponent<OrderTypeButtonUI>()!).ToList();

    public void BuildMenus()
    {
        PartMenusLayout.BuildMenus(Host.World, Row, PartMenuOrders.WithParts(Store));
        Host.Step();
    }

    /// <summary>Opens a menu as a menu tap does and lets the frame end.</summary>
    public void Open(string menu, bool isRefresh = false)
    {
        Row.CreateEachPartButton(menu, isRefresh);
        Host.Step();
    }

    /// <summary>The shown buttons of the part row, in row order.</summary>
    public List<ItemTypeButtonUI> Buttons() =>
        Row.bottomElementContentsRoot.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<ItemTypeButtonUI>()!).ToList();

    /// <summary>The shown part button of that part.</summary>
    public ItemTypeButtonUI Button(string spriteName) => Buttons().Single(b => b.Name == Store.allPartItemDic.Values.Single(i => i.spriteName == spriteName).seq);

    public void Tap(ItemTypeButtonUI button) => button.button.OnClick.Invoke();

    public void Dispose() => Character.Dispose();
}
