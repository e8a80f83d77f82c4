using TolviDressUp.Game;

namespace TolviDressUp.Content.Catalogues;

/// <summary>The seq names the catalogues write, each spelled once.</summary>
public static class SeqNames
{
    public const string Item = XMLManager.item_seqSt;
    public const string Category = "order_seq";
    public const string StageCategory = "obj_type_seq";
    public const string HairStyle = "hair_seq";
    public const string EyePair = "eyes_seq";
}
