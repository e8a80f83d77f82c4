using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Dresses a character at random from the parts the player owns, the way the part rows would: a face, one hair style
/// on all its layers, one outfit shape (separates, a dress or a costume) that the composition rules allow next to what
/// stays, accessories now and then, and colours from the palette. Locked kinds keep what they wear, and nothing put
/// on may take them off.
/// </summary>
public sealed class RandomOutfit(Func<OrderType, IReadOnlyList<CharPart>> owned, IReadOnlyList<Color> palette, RandomSource random)
{
    /// <summary>How likely a roll leaves the hair and the fur uncoloured.</summary>
    public const float PlainHairChance = 0.3f;
    public const float PlainFurChance = 0.35f;

    private static readonly OrderType[] Face = [OrderType.Head, OrderType.EyeLeft, OrderType.Eyebrow, OrderType.Nose, OrderType.Mouth];
    private static readonly OrderType[] HairStyle = [OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair];
    private static readonly KindType[] HairColoured = [KindType.BackHair, KindType.SideHair, KindType.FrontHair, KindType.FeelerHair, KindType.Eyebrow];

    // Worn now and then, each with its chance; the underwear only ever by a roll of its own menu.
    private static readonly (OrderType Menu, float Chance)[] Extras =
    [
        (OrderType.FeelerHair, 0.25f), (OrderType.Shoes, 0.85f), (OrderType.Tail, 0.45f), (OrderType.Wing, 0.12f),
        (OrderType.HeadDress, 0.3f), (OrderType.Glasses, 0.15f), (OrderType.Earring, 0.2f), (OrderType.FaceAc, 0.12f),
        (OrderType.Necklace, 0.2f), (OrderType.Necktie, 0.15f), (OrderType.Bracelet, 0.15f), (OrderType.Bag, 0.15f),
        (OrderType.Gatherbelt, 0.08f), (OrderType.Brassiere, 0f), (OrderType.Panties, 0f),
    ];

    // What each garment takes off when it goes on (the composition rules), so a roll never reaches a locked kind through them.
    private static readonly Dictionary<OutfitShape, KindType[]> TakesOff = new()
    {
        [OutfitShape.Separates] = [KindType.Dress, KindType.Costume],
        [OutfitShape.Dress] = [KindType.Pants, KindType.Shirts, KindType.Costume, KindType.Outer],
        [OutfitShape.Costume] = [KindType.Pants, KindType.Shirts, KindType.Outer, KindType.Dress, KindType.Stocking],
    };

    private enum OutfitShape
    {
        Separates,
        Dress,
        Costume,
    }

    /// <summary>A whole outfit; the kinds in <paramref name="locked"/> stay as the character wears them.</summary>
    public OutfitRoll Roll(CharPartSetting character, IReadOnlySet<KindType> locked)
    {
        var plan = new Plan(character, locked);
        foreach (var menu in Face)
        {
            plan.Wear(menu, Pick(menu));
        }

        RollHair(plan);
        RollOutfit(plan);
        foreach (var (menu, chance) in Extras)
        {
            plan.Wear(menu, Chance(chance) ? Pick(menu) : null);
        }

        if (plan.IsFree(KindType.Body))
        {
            plan.Colour(KindType.Body, Chance(PlainFurChance) ? Color.Clear : PaletteColour());
        }

        return plan.Roll();
    }

    /// <summary>Another part of one menu only (for the body menu, another fur colour); none when the menu's kind is locked.</summary>
    public OutfitRoll RollMenu(OrderType menu, CharPartSetting character, IReadOnlySet<KindType> locked)
    {
        var kind = OrderUtil.OrderToKind(menu);
        var plan = new Plan(character, locked);
        if (!plan.IsFree(kind))
        {
            return OutfitRoll.None;
        }

        if (kind == KindType.Body)
        {
            var now = character.GetPartColor(KindType.Body);
            plan.Colour(KindType.Body, PickOther(palette.Prepend(Color.Clear).ToList(), now, c => c));
            return plan.Roll();
        }

        var worn = plan.WornPart(kind)?.charPartItem;
        var part = PickOther(owned(menu), worn, p => p.charPartItem);
        plan.Wear(menu, part);
        if (part is not null && HairColoured.Contains(kind))
        {
            // A new hair layer keeps the colour its kind had, so the style stays one colour.
            plan.Colour(kind, character.GetPartColor(kind));
        }

        return plan.Roll();
    }

    private void RollHair(Plan plan)
    {
        var front = plan.WornPart(KindType.FrontHair);
        var number = plan.IsFree(KindType.FrontHair) ? Pick(OrderType.FrontHair)?.charPartItem.spNum : front?.charPartItem.spNum;
        foreach (var menu in HairStyle)
        {
            plan.Wear(menu, number is int n ? owned(menu).FirstOrDefault(p => p.charPartItem.spNum == n) : null);
        }

        // A colour a kept hair layer has stays the style's colour.
        var kept = HairColoured.Where(k => !plan.IsFree(k) && plan.Character.CheckIsOn(k)).Select(plan.Character.GetPartColor).FirstOrDefault(c => c != Color.Clear);
        var colour = kept != default ? kept : Chance(PlainHairChance) ? Color.Clear : PaletteColour();
        foreach (var kind in HairColoured)
        {
            plan.Colour(kind, colour);
        }
    }

    private void RollOutfit(Plan plan)
    {
        var shapes = new List<(OutfitShape Shape, float Weight)>();
        foreach (var (shape, weight) in new[] { (OutfitShape.Separates, 0.55f), (OutfitShape.Dress, 0.35f), (OutfitShape.Costume, 0.1f) })
        {
            if (Allowed(plan, shape))
            {
                shapes.Add((shape, weight));
            }
        }

        if (shapes.Count == 0)
        {
            return;
        }

        var roll = random.Range(0f, shapes.Sum(s => s.Weight));
        var chosen = shapes[^1].Shape;
        foreach (var (shape, weight) in shapes)
        {
            if (roll < weight)
            {
                chosen = shape;
                break;
            }

            roll -= weight;
        }

        switch (chosen)
        {
            case OutfitShape.Separates:
                plan.Wear(OrderType.Shirts, Pick(OrderType.Shirts));
                plan.Wear(OrderType.Pants, PickBottom());
                plan.Wear(OrderType.Outer, Chance(0.35f) ? Pick(OrderType.Outer) : null);
                plan.Wear(OrderType.Dress, null);
                plan.Wear(OrderType.Costume, null);
                plan.Wear(OrderType.Stocking, Chance(0.35f) ? Pick(OrderType.Stocking) : null);
                break;
            case OutfitShape.Dress:
                plan.Wear(OrderType.Dress, Pick(OrderType.Dress));
                plan.Wear(OrderType.Costume, null);
                plan.Wear(OrderType.Stocking, Chance(0.35f) ? Pick(OrderType.Stocking) : null);
                break;
            case OutfitShape.Costume:
                plan.Wear(OrderType.Costume, Pick(OrderType.Costume));
                break;
        }
    }

    // A shape is allowed when it has something to wear and what it takes off is not kept: a locked kind that is worn.
    private bool Allowed(Plan plan, OutfitShape shape)
    {
        var main = shape switch
        {
            OutfitShape.Dress => [KindType.Dress],
            OutfitShape.Costume => [KindType.Costume],
            _ => new[] { KindType.Shirts, KindType.Pants, KindType.Outer },
        };
        var kept = main.Any(k => !plan.IsFree(k) && plan.Character.CheckIsOn(k));
        var wearable = kept || main.Any(k => plan.IsFree(k) && k switch
        {
            KindType.Dress => owned(OrderType.Dress).Count > 0,
            KindType.Costume => owned(OrderType.Costume).Count > 0,
            KindType.Pants => owned(OrderType.Pants).Count + owned(OrderType.Skirt).Count > 0,
            _ => owned(KindMenu(k)).Count > 0,
        });
        var blocked = TakesOff[shape].Any(k => !plan.IsFree(k) && plan.Character.CheckIsOn(k));
        return wearable && !blocked;
    }

    private static OrderType KindMenu(KindType kind) => Enum.Parse<OrderType>(kind.ToString());

    private CharPart? PickBottom()
    {
        var bottoms = owned(OrderType.Pants).Concat(owned(OrderType.Skirt)).ToList();
        return bottoms.Count == 0 ? null : bottoms[random.Range(0, bottoms.Count)];
    }

    private CharPart? Pick(OrderType menu)
    {
        var parts = owned(menu);
        return parts.Count == 0 ? null : parts[random.Range(0, parts.Count)];
    }

    private T? PickOther<T, TKey>(IReadOnlyList<T> choices, TKey? now, Func<T, TKey> key)
    {
        var others = choices.Where(c => !Equals(key(c), now)).ToList();
        return others.Count > 0 ? others[random.Range(0, others.Count)] : choices.FirstOrDefault();
    }

    private Color PaletteColour() => palette[random.Range(0, palette.Count)];

    private bool Chance(float chance) => random.Value < chance;

    /// <summary>The roll being built, held to the locks: a locked kind is never worn, taken off or coloured anew.</summary>
    private sealed class Plan(CharPartSetting character, IReadOnlySet<KindType> locked)
    {
        private readonly List<KindType> takeOff = [];
        private readonly List<CharPart> putOn = [];
        private readonly Dictionary<KindType, Color> colours = [];

        public CharPartSetting Character => character;

        public bool IsFree(KindType kind) => !locked.Contains(kind);

        public CharPart? WornPart(KindType kind) => character.charPartsObjDic.TryGetValue(kind, out var use) ? use.charPart : null;

        /// <summary>Puts <paramref name="part"/> on for the menu's kind, or takes the kind off when there is none.</summary>
        public void Wear(OrderType menu, CharPart? part)
        {
            var kind = OrderUtil.OrderToKind(menu);
            if (!IsFree(kind))
            {
                return;
            }

            putOn.RemoveAll(p => p.charPartItem.kind == kind);
            takeOff.Remove(kind);

            // Face accessories are worn several at once: a new one replaces them all rather than joining them.
            if (character.CheckIsOn(kind) && (part is null || kind == KindType.FaceAc))
            {
                takeOff.Add(kind);
            }

            if (part is not null)
            {
                putOn.Add(part);
            }
        }

        public void Colour(KindType kind, Color colour)
        {
            if (IsFree(kind))
            {
                colours[kind] = colour;
            }
        }

        public OutfitRoll Roll() => new(takeOff.Distinct().ToList(), putOn.ToList(), new Dictionary<KindType, Color>(colours));
    }
}
