/*
 * Rolls random outfits in the running editor and checks what ends up in the working copy. One test
 * calls RandomOutfit directly with a fixed seed for a thousand rolls; the others tap the dice and
 * lock buttons at their places on screen. The working copy's snapshot is the common measure: it is
 * compared whole, or parsed into Worn records to compare kinds, numbers and colours. The editor
 * must be open before a button is looked up, and a menu must be open before its lock is tapped,
 * since the lock button acts on the open menu.
 */
using System.Globalization;
using System.Xml.Linq;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Editor;

/// <summary>
/// The dice in the real editor: seeded rolls put through the composition rules, checked against the rules and the
/// part rows' own idea of what is owned; locks, the one-menu roll, and a roll as one undo step.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class RandomOutfitTests : IDisposable
{
    /// <summary>
    /// The hair layers that must share one part number when worn together.
    /// </summary>
    private static readonly KindType[] HairKinds = [KindType.BackHair, KindType.SideHair, KindType.FrontHair];

    private readonly EditorHarness editor = new();

    public void Dispose() => editor.Dispose();

    private HeadlessHost Host => editor.Game.Host;

    [Fact]
    public void AThousandSeededOutfitsFollowTheRulesAndWearOnlyOwnedParts()
    {
        // A few advertisement parts owned, so owned and locked parts sit side by side in the same menus.
        editor.Store.AddUserHaveItem("eyes_seq", "006");
        editor.Store.AddUserHaveItem("hair_seq", "004");
        editor.OpenEditor();
        // Worked out from the part rows' queues rather than from the source the dice draw on, so
        // the two ideas of ownership check each other. It must follow the grants above.
        var owned = OwnedCodes();
        // The fixed seed repeats the same rolls on each run, so the roll number in a failure
        // message leads back to the same outfit.
        var dice = new RandomOutfit(new OwnedMenuParts(editor.Store, Queues()).Of, ColourPanelLayout.SwatchColors, new RandomSource(2024));
        var none = new HashSet<KindType>();
        var shapes = new HashSet<string>();
        var seenKinds = new HashSet<KindType>();

        for (var roll = 0; roll < 1000; roll++)
        {
            editor.Canvas.Dress(dice.Roll(editor.Character, none));

            var worn = WornParts();
            var context = $"roll {roll}: {string.Join(" ", worn.Select(p => p.Code))}";
            foreach (var part in worn.Where(p => MenuLayers.Contains(p.Plain)))
            {
                // Compared by the plain code, since a coloured part also has fill or see-through
                // layers with codes that no menu lists.
                Assert.True(owned.Contains(part.PlainCode), $"{context}: {part.Code} is not owned");
            }

            var kinds = worn.Select(p => p.Kind).ToHashSet();
            // A dress covers top and bottom, so nothing that would share its place may be worn
            // with it. The next check does the same for a costume, which rules out stockings too.
            Assert.False(kinds.Contains(KindType.Dress) && kinds.Overlaps([KindType.Shirts, KindType.Pants, KindType.Outer, KindType.Costume]), $"{context}: a dress with separates");
            Assert.False(kinds.Contains(KindType.Costume) && kinds.Overlaps([KindType.Shirts, KindType.Pants, KindType.Outer, KindType.Stocking]), $"{context}: a costume with more clothes");
            // Skirts count as the Pants kind, so one count covers both two pairs of pants and
            // pants worn with a skirt.
            Assert.True(worn.Count(p => p.Kind == KindType.Pants) <= 1, $"{context}: pants and a skirt");
            Assert.Equal(Number(worn, KindType.EyeLeft), Number(worn, KindType.EyeRight));
            // OfType drops the null of a hair kind that is not worn. Single then demands that at
            // least one is worn and that all worn ones have the same number.
            Assert.Single(HairKinds.Select(k => Number(worn, k)).OfType<int>().Distinct());
            foreach (var kind in new[] { KindType.Head, KindType.EyeLeft, KindType.Nose, KindType.Mouth, KindType.FrontHair, KindType.Body })
            {
                Assert.True(kinds.Contains(kind), $"{context}: no {kind}");
            }

            Assert.True(kinds.Overlaps([KindType.Shirts, KindType.Dress, KindType.Costume]), $"{context}: nothing on top");

            // What the character draws is what the working copy holds.
            Assert.Equal(kinds.Order(), editor.Character.charPartsObjDic.Keys.Order());

            // The hair is one colour from the palette, or none.
            var hairColours = worn.Where(p => p.Kind is KindType.BackHairBack or KindType.SideHairBack or KindType.FrontHairBack).Select(p => p.Colour).Distinct().ToList();
            // No entry at all is allowed and means uncoloured hair.
            Assert.True(hairColours.Count <= 1, $"{context}: hair in {hairColours.Count} colours");
            Assert.All(hairColours, c => Assert.Contains(c, ColourPanelLayout.SwatchColors.Select(ColorCodeUtil.ColorToHtmlString)));
            shapes.Add(kinds.Contains(KindType.Costume) ? "costume" : kinds.Contains(KindType.Dress) ? "dress" : "separates");
            seenKinds.UnionWith(kinds);
        }

        // Guards the checks above: the dress and costume rules would pass unseen if the rolls
        // never produced those shapes.
        Assert.Equal(["costume", "dress", "separates"], shapes.Order());

        // Every menu with an owned part comes up now and then; only the underwear waits for a roll of its own menu.
        var rolled = PartMenuOrders.All.Where(m => m is not (OrderType.Body or OrderType.Brassiere or OrderType.Panties))
            .Where(m => owned.Any(code => code.StartsWith(ParseItemSeq.numToD3(LayerManager.Current.Order[m]), StringComparison.Ordinal)))
            .Select(OrderUtil.OrderToKind);
        // A menu counts when some owned code starts with its three-digit order. What is left after
        // removing the seen kinds would be owned parts the dice never reach.
        Assert.Equal([], rolled.Except(seenKinds));
    }

    [Fact]
    public void LockedMenusNeverChangeThroughTheDice()
    {
        editor.OpenEditor();
        editor.PutOn("Shoes", "Shoes_003");
        // The front hair is dyed before it is locked, so the test can tell whether a lock holds
        // the colour as well as the part.
        editor.Character.SetPartColor(KindType.FrontHair, Color.FromBytes(255, 0, 0));
        editor.Character.CreatePartColor(KindType.FrontHair);
        editor.Character.ChangePartColor(KindType.FrontHair);
        foreach (var menu in new[] { "FrontHair", "Shirts", "Shoes", "Skirt" })
        {
            editor.Canvas.OnPartMenuClick(menu);
            Host.Step();
            Tap("OutfitLockButton");
        }

        // FrontHairBack is the fill layer that carries the dye. Pants is listed although the Skirt
        // menu was locked, because both menus share that kind.
        var keptKinds = new[] { KindType.FrontHair, KindType.FrontHairBack, KindType.Shirts, KindType.Shoes, KindType.Pants };
        var kept = Kept(keptKinds);
        var seen = new HashSet<string>();

        for (var roll = 0; roll < 150; roll++)
        {
            Tap("DiceButton");

            Assert.Equal(kept, Kept(keptKinds));
            seen.Add(editor.Store.WorkingWearSnapshot());
        }

        // Without this, dice that did nothing at all would pass, as the locked parts would be
        // unchanged then too.
        Assert.True(seen.Count > 100, $"only {seen.Count} different outfits in 150 rolls");
        Assert.True(editor.Canvas.outfitLocks!.IsLocked(OrderType.Pants), "the skirts' lock does not hold the pants");
    }

    [Fact]
    public void TheLockOfAMenuShowsOnItsTileAndOnTheButton()
    {
        editor.OpenEditor();
        editor.Canvas.OnPartMenuClick("Glasses");
        Host.Step();
        var badge = editor.Canvas.partButtonRow!.menuContent.Find("Glasses")!.Find(OutfitLockView.BadgeName)!.GameObject;
        var lockButton = editor.Canvas.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == "OutfitLockButton");
        // Remembers the unlocked picture, to be compared by reference after the tap and after the
        // menu change.
        var free = lockButton.NormalSprite;
        Assert.False(badge.ActiveSelf);

        Tap("OutfitLockButton");

        Assert.True(badge.ActiveSelf);
        Assert.NotSame(free, lockButton.NormalSprite);
        editor.Canvas.OnPartMenuClick("Shoes");
        Host.Step();
        // The button shows the state of the open menu, so it looks free again for Shoes, while the
        // badge stays on the locked Glasses tile.
        Assert.Same(free, lockButton.NormalSprite);
        Assert.True(badge.ActiveSelf);
    }

    [Fact]
    public void TheDiceAndItsLockStayInReachWhileTheColourPanelIsOpen()
    {
        editor.OpenEditor();
        var rest = At("DiceButton");
        Assert.Equal("DiceButton", TopmostAt(rest));

        // The front hair menu opens the colour panel, which makes the dice move to another place.
        editor.Canvas.OnPartMenuClick("FrontHair");
        Host.RunFrames(2);
        Assert.True(editor.Canvas.IsColorViewOpen);
        var docked = At("DiceButton");

        Assert.NotEqual(rest, docked);
        Assert.Equal("DiceButton", TopmostAt(docked));
        Assert.Equal("OutfitLockButton", TopmostAt(At("OutfitLockButton")));
        foreach (var control in editor.Canvas.colorView.GetComponentsInChildren<Button>())
        {
            var (topLeft, bottomRight) = Tests.UI.UiStage.DesignCorners(Host.World, (RectTransform)control.Transform);
            // Design pixels grow to the right and down from the top left. The comparisons are
            // strict, so a centre exactly on a control's edge does not count as covering it.
            Assert.False(docked.X > topLeft.X && docked.X < bottomRight.X && docked.Y > topLeft.Y && docked.Y < bottomRight.Y, $"the dice covers {control.Name}");
        }

        editor.Canvas.UnSetPaintCharPosition();
        Host.RunFrames(2);
        Assert.Equal(rest, At("DiceButton"));
    }

    public static TheoryData<string> OneMenuRolls => new() { "shift tap", "long press" };

    [Theory]
    [MemberData(nameof(OneMenuRolls))]
    public void ARollOfTheOpenMenuChangesThatKindOnly(string how)
    {
        editor.OpenEditor();
        editor.Canvas.OnPartMenuClick("EyeLeft");
        Host.Step();
        var before = WornParts();

        if (how == "shift tap")
        {
            // Shift has to be down for the whole tap, as it is what limits the roll to the open
            // menu.
            Host.World.Input.SetKeyHeld(Key.LeftShift, true);
            Tap("DiceButton");
            Host.World.Input.SetKeyHeld(Key.LeftShift, false);
        }
        else
        {
            var dice = At("DiceButton");
            Host.PointerDown(dice.X, dice.Y);
            // The extra tenth of a second carries the press past the hold time before the release,
            // so it is not taken for a short tap.
            Host.RunSeconds(DiceHoldUI.HoldSeconds + 0.1);
            Host.PointerUp(dice.X, dice.Y);
        }

        Host.Step();
        var after = WornParts();
        // The roll must give a different number, not merely a valid one. The right eye has to
        // follow the left, and everything else must keep its part, colour and pant type.
        Assert.NotEqual(Number(before, KindType.EyeLeft), Number(after, KindType.EyeLeft));
        Assert.Equal(Number(after, KindType.EyeLeft), Number(after, KindType.EyeRight));
        var eyes = new[] { KindType.EyeLeft, KindType.EyeRight };
        Assert.Equal(Others(before, eyes), Others(after, eyes));
    }

    [Fact]
    public void ARollOfALockedOpenMenuSaysSoAndChangesNothing()
    {
        editor.OpenEditor();
        editor.Canvas.OnPartMenuClick("Mouth");
        Host.Step();
        Tap("OutfitLockButton");
        Host.RunSeconds(3);
        var before = editor.Store.WorkingWearSnapshot();

        Host.World.Input.SetKeyHeld(Key.LeftShift, true);
        Tap("DiceButton");
        Host.World.Input.SetKeyHeld(Key.LeftShift, false);

        Assert.Equal(before, editor.Store.WorkingWearSnapshot());
        var toast = editor.Canvas.sAlertView!;
        Assert.True(toast.GameObject.ActiveSelf);
        // The expected text is looked up by key, so the check holds in whichever language the
        // editor runs.
        Assert.Equal(Host.World.Localization.Localize(MakingCanvas.RandomLockedKey), toast.thisText!.Value);
    }

    [Fact]
    public void ARollIsOneUndoStep()
    {
        editor.OpenEditor();
        var start = editor.Store.WorkingWearSnapshot();
        Tap("DiceButton");
        Host.Step();
        var rolled = editor.Store.WorkingWearSnapshot();
        Assert.NotEqual(start, rolled);

        // A roll replaces many parts at once, yet a single undo must bring back the whole starting
        // outfit and a single redo the whole rolled one.
        Control(Key.Z);
        Assert.Equal(start, editor.Store.WorkingWearSnapshot());

        Control(Key.Y);
        Assert.Equal(rolled, editor.Store.WorkingWearSnapshot());
    }

    [Fact]
    public void LocksAreKeptForTheNextStartAndUnknownNamesAreLeftOut()
    {
        var preferences = new Preferences(null, Host.Log);
        var locks = new OutfitLocks(preferences);
        locks.Toggle(OrderType.Skirt);
        locks.Toggle(OrderType.Glasses);
        locks.Toggle(OrderType.Glasses);
        // At this point Skirt is locked and Glasses, toggled twice, is free. Two names are added
        // to the stored list: Cape, which must be dropped, and Tail, whose leading space must not
        // matter.
        preferences.SetString(OutfitLocks.PreferenceKey, preferences.GetString(OutfitLocks.PreferenceKey) + ",Cape, Tail");

        var again = new OutfitLocks(preferences);

        // A second instance reads the stored list. Order sorts by enum value, which is why Tail
        // stands before Pants; Pants is the kind the skirt lock maps to.
        Assert.Equal([KindType.Tail, KindType.Pants], again.Kinds.Order());
        Assert.True(again.IsLocked(OrderType.Pants));
        Assert.False(again.IsLocked(OrderType.Glasses));
    }

    private static readonly HashSet<OrderType> MenuLayers = [.. PartMenuOrders.All];

    /// <summary>
    /// Makes a new set of queues on each call, so the dice and the ownership check do not share
    /// one.
    /// </summary>
    private PartButtonQueues Queues() =>
        new(editor.Store, new UnlistedCollectionParts(editor.Store, CollectionSeed.collectionSetsDic, CollectionSeed.collectionLimit));

    // Every part code the part rows list without a lock.
    private HashSet<string> OwnedCodes()
    {
        var queues = Queues();
        var codes = new HashSet<string>();
        foreach (var menu in PartMenuOrders.All)
        {
            var order = LayerManager.Current.Order[menu];
            // The queues are reused for each menu, so they are emptied before the next menu's
            // parts are sorted in. A menu with no parts in the store adds nothing.
            queues.Clear();
            queues.Sort(editor.Store.listAllPartKeysDic.GetValueOrDefault(order) ?? [], editor.Store.listAllPartDic.GetValueOrDefault(order) ?? []);
            codes.UnionWith(queues.Emit().Where(e => !e.isLock).Select(e => e.part.charPartItem.seq));
        }

        return codes;
    }

    /// <summary>
    /// One PART entry of the working copy. Code is the three-digit layer order followed by the part
    /// number, so 013002 is number 2 on layer 13.
    /// </summary>
    private sealed record Worn(string Code, OrderType Layer, string Colour, string PantType)
    {
        /// <summary>The kind the layer belongs to: a plain or see-through layer its part's kind, a fill its own.</summary>
        public KindType Kind => OrderUtil.OrderToKind(Layer);

        public OrderType Plain => PartsColorUtil.ParseNowPartOrder(Layer);

        /// <summary>
        /// Joins the plain layer's order with this part's number, which gives a fill or see-through
        /// layer the code under which the part rows list the part.
        /// </summary>
        public string PlainCode => ParseItemSeq.MakeItemSeq(LayerManager.Current.Order[Plain], Number);

        public int Number => int.Parse(Code[3..], CultureInfo.InvariantCulture);
    }

    // The working copy's parts, each with its layer, colour and pant type.
    private List<Worn> WornParts() =>
        XElement.Parse("<WEAR>" + editor.Store.WorkingWearSnapshot() + "</WEAR>").Elements("PART")
            .Select(p =>
            {
                // The snapshot is a run of PART elements without a root, hence the WEAR wrapper
                // for the parser. A missing colour or pant type becomes an empty string, while a
                // missing item_seq makes the test fail.
                var code = (string)p.Attribute("item_seq")!;
                return new Worn(
                    code,
                    OrderUtil.IntToEnum(int.Parse(code[..3], CultureInfo.InvariantCulture)),
                    (string?)p.Attribute("part_color_rgba") ?? string.Empty,
                    (string?)p.Attribute("pant_type") ?? string.Empty);
            })
            .ToList();

    /// <summary>
    /// Null means the kind is not worn, which keeps it apart from any real number.
    /// </summary>
    private static int? Number(List<Worn> worn, KindType kind) => worn.FirstOrDefault(p => p.Kind == kind)?.Number;

    /// <summary>
    /// Sorted, so that only the content counts and not the order in which the working copy lists
    /// its parts.
    /// </summary>
    private List<string> Kept(KindType[] kinds) =>
        WornParts().Where(p => kinds.Contains(p.Kind)).Select(p => $"{p.Code} {p.Colour} {p.PantType}").Order(StringComparer.Ordinal).ToList();

    private static List<string> Others(List<Worn> worn, KindType[] except) =>
        worn.Where(p => !except.Contains(p.Kind)).Select(p => $"{p.Code} {p.Colour} {p.PantType}").Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// Measured anew on each call, because the dice move when the colour panel opens. Inactive
    /// buttons are searched too, and Single fails if the name is missing or used twice.
    /// </summary>
    private System.Numerics.Vector2 At(string button) =>
        Tests.UI.UiStage.DesignCentre(Host.World, (RectTransform)editor.Canvas.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == button).Transform);

    /// <summary>
    /// The name of whatever would receive a press at that point, which shows whether a button is
    /// hidden under something else.
    /// </summary>
    private string? TopmostAt(System.Numerics.Vector2 design) => Host.World.EventSystem.TopmostAt(Host.DesignToScreen(design))?.Name;

    private void Tap(string button)
    {
        var at = At(button);
        Host.Tap(at.X, at.Y);
    }

    /// <summary>
    /// Control is held around the key press and released before the extra frame, so callers can
    /// read the working copy straight afterwards.
    /// </summary>
    private void Control(Key key)
    {
        Host.World.Input.SetKeyHeld(Key.LeftControl, true);
        Host.PressKey(key);
        Host.World.Input.SetKeyHeld(Key.LeftControl, false);
        Host.Step();
    }
}
