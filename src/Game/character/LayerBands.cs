namespace TolviDressUp.Game;

/// <summary>
/// Where the art of each layer may lie, and so which layers carry parts. The part art is drawn to this table:
/// two layers whose bands do not meet never overlap, so their sorting numbers need not follow the
/// back-to-front order of <see cref="OrderType"/> (see <see cref="LayerTables"/>).
/// </summary>
public static class LayerBands
{
    public static LayerBand Of(OrderType order) => order switch
    {
        OrderType.Prepare => LayerBand.None,

        // Numbered behind everything, so they may reach anywhere.
        OrderType.Tail or OrderType.Wing => LayerBand.All,

        // Numbered with the body, after the hair: coat tails and the hems of capes only, below the waist,
        // where no back hair reaches.
        OrderType.CostumeBack or OrderType.OuterBack => LayerBand.LowerBody,

        // Hair may hang down the back to the waist.
        OrderType.BackHairBack or OrderType.BackHair or OrderType.BackHairTrans => LayerBand.Head | LayerBand.UpperBody,

        // The body and what sits on the skin start at the chin line: the head overlaps nothing of them.
        OrderType.BagBack or OrderType.BodyBack or OrderType.Body or OrderType.BodyTrans
            or OrderType.Brassiere or OrderType.Panties => LayerBand.Body,

        // The head, the face and the hair around it end at the chin line.
        OrderType.HeadDressBack or OrderType.HeadBack or OrderType.Head or OrderType.HeadTrans or OrderType.FaceAc
            or OrderType.EyeLeft or OrderType.EyeRight or OrderType.Nose or OrderType.Mouth
            or OrderType.SideHairBack or OrderType.SideHair or OrderType.SideHairTrans
            or OrderType.FrontHairBack or OrderType.FrontHair or OrderType.FrontHairTrans
            or OrderType.FeelerHairBack or OrderType.FeelerHair or OrderType.FeelerHairTrans
            or OrderType.EyebrowBack or OrderType.Eyebrow or OrderType.EyebrowTrans => LayerBand.Head,

        // Everything from the stockings on is numbered in front of all of the above, in enumeration order.
        _ => LayerBand.All,
    };
}
