namespace TolviDressUp.Game;

/// <summary>
/// The configured layer tables of <see cref="LayerManager"/>. A sorting number is at once the drawing order of
/// a layer within a character, the "part_order" of the part catalogue and the first three digits of every
/// part code, so the art, the catalogue and the ownership rules all draw to these numbers.
/// </summary>
/// <remarks>
/// Every layer but Prepare carries parts (<see cref="LayerBands"/>), and each has a number no earlier layer
/// holds, so a number maps back to its layer. The ownership rules fix five numbers: BackHair 4, EyeLeft 13,
/// EyeRight 14, SideHair 18 and FrontHair 21. Those leave only twelve numbers below the eyes, too few for
/// every layer the enumeration lists before them, so the table splits the character at the chin line:
/// <list type="bullet">
/// <item>Tail 1, Wing 2 and HeadDressBack 3 sit behind the back hair.</item>
/// <item>The head band follows the enumeration from the back hair to the eyebrows (4 to 28); BackHairBack (5)
/// comes after BackHair (4), which is fine because a coloured fill is never worn with its plain layer.
/// 11 and 12 are free.</item>
/// <item>The layers the enumeration puts between the back hair and the head but that belong to the body —
/// CostumeBack, OuterBack, BagBack, the body family, Brassiere and Panties — come next (29 to 36), in
/// enumeration order. They are drawn in front of the head band, which is right only because their art stays
/// below the chin line, and CostumeBack and OuterBack below the waist line where the back hair ends.</item>
/// <item>Everything from Stocking to Bag follows in enumeration order (37 to 81), in front of all of the
/// above, so garments, hands and accessories may cover any band.</item>
/// </list>
/// Kind numbers are free; each kind is numbered by its enumeration value.
/// </remarks>
public static class LayerTables
{
    public static OrderIntDictionary CreateOrder() => new()
    {
        { OrderType.Prepare, 0 },
        { OrderType.Tail, 1 },
        { OrderType.Wing, 2 },
        { OrderType.CostumeBack, 29 },
        { OrderType.OuterBack, 30 },
        { OrderType.HeadDressBack, 3 },
        { OrderType.BackHairBack, 5 },
        { OrderType.BackHair, 4 },
        { OrderType.BackHairTrans, 6 },
        { OrderType.BagBack, 31 },
        { OrderType.BodyBack, 32 },
        { OrderType.Body, 33 },
        { OrderType.BodyTrans, 34 },
        { OrderType.Brassiere, 35 },
        { OrderType.Panties, 36 },
        { OrderType.HeadBack, 7 },
        { OrderType.Head, 8 },
        { OrderType.HeadTrans, 9 },
        { OrderType.FaceAc, 10 },
        { OrderType.EyeLeft, 13 },
        { OrderType.EyeRight, 14 },
        { OrderType.Nose, 15 },
        { OrderType.Mouth, 16 },
        { OrderType.SideHairBack, 17 },
        { OrderType.SideHair, 18 },
        { OrderType.SideHairTrans, 19 },
        { OrderType.FrontHairBack, 20 },
        { OrderType.FrontHair, 21 },
        { OrderType.FrontHairTrans, 22 },
        { OrderType.FeelerHairBack, 23 },
        { OrderType.FeelerHair, 24 },
        { OrderType.FeelerHairTrans, 25 },
        { OrderType.EyebrowBack, 26 },
        { OrderType.Eyebrow, 27 },
        { OrderType.EyebrowTrans, 28 },
        { OrderType.Stocking, 37 },
        { OrderType.Shoes, 38 },
        { OrderType.Gatherbelt, 39 },
        { OrderType.SkirtBack, 40 },
        { OrderType.PantsBack, 41 },
        { OrderType.HandBackS, 42 },
        { OrderType.HandS, 43 },
        { OrderType.HandTransS, 44 },
        { OrderType.Skirt, 45 },
        { OrderType.Pants, 46 },
        { OrderType.ShirtsArms, 47 },
        { OrderType.Shirts, 48 },
        { OrderType.OHandBackS, 49 },
        { OrderType.OHandS, 50 },
        { OrderType.OHandTransS, 51 },
        { OrderType.HandBackD, 52 },
        { OrderType.HandD, 53 },
        { OrderType.HandTransD, 54 },
        { OrderType.DressArms, 55 },
        { OrderType.Dress, 56 },
        { OrderType.OHandBackD, 57 },
        { OrderType.OHandD, 58 },
        { OrderType.OHandTransD, 59 },
        { OrderType.Bracelet, 60 },
        { OrderType.Necklace, 61 },
        { OrderType.Necktie, 62 },
        { OrderType.HandBackO, 63 },
        { OrderType.HandO, 64 },
        { OrderType.HandTransO, 65 },
        { OrderType.OuterArms, 66 },
        { OrderType.Outer, 67 },
        { OrderType.OHandBackO, 68 },
        { OrderType.OHandO, 69 },
        { OrderType.OHandTransO, 70 },
        { OrderType.HandBackC, 71 },
        { OrderType.HandC, 72 },
        { OrderType.HandTransC, 73 },
        { OrderType.Costume, 74 },
        { OrderType.OHandBackC, 75 },
        { OrderType.OHandC, 76 },
        { OrderType.OHandTransC, 77 },
        { OrderType.HeadDress, 78 },
        { OrderType.Earring, 79 },
        { OrderType.Glasses, 80 },
        { OrderType.Bag, 81 },
    };

    public static KindIntDictionary CreateKind()
    {
        var kind = new KindIntDictionary();
        foreach (var value in Enum.GetValues<KindType>())
        {
            kind[value] = (int)value;
        }

        return kind;
    }
}
