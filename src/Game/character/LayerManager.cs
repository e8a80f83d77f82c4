/*
 * Holds the tables that the part objects, their pool and KindUtil read through Current to turn
 * layers and kinds into numbers. Both tables are filled when the component is constructed, before
 * Awake claims the shared instance. Start then derives the default part codes from Order, so those
 * codes are empty strings until it has run.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The layer tables (<see cref="Order"/>, <see cref="Kind"/>) and the default part codes of a new character.
/// One lives for the whole run; a second one destroys itself.
/// </summary>
public sealed class LayerManager : Component
{
    private static LayerManager? instance;

    public OrderIntDictionary Order = LayerTables.CreateOrder();

    /// <summary>
    /// CharSimpleObjectPool keys its objects by these numbers, so changing one while characters
    /// exist would leave their pooled objects under the old key.
    /// </summary>
    public KindIntDictionary Kind = LayerTables.CreateKind();

    public string headInitSeq = string.Empty;
    public string bodyInitSeq = string.Empty;
    public string eyebrowInitSeq = string.Empty;
    public string eyeLInitSeq = string.Empty;
    public string eyeRInitSeq = string.Empty;
    public string noseInitSeq = string.Empty;
    public string mouseInitSeq = string.Empty;
    public string frontHairInitSeq = string.Empty;
    public string sideHairInitSeq = string.Empty;
    public string backHairInitSeq = string.Empty;
    public string shirtsInitSeq = string.Empty;
    public string pantsInitSeq = string.Empty;
    public string handOInitSeq = string.Empty;
    public string handSInitSeq = string.Empty;
    public string handDInitSeq = string.Empty;
    public string handCInitSeq = string.Empty;

    /// <summary>
    /// Null when no instance is held, where Current throws.
    /// </summary>
    public static LayerManager? Instance => instance;

    /// <summary>The live instance; the layer vocabulary cannot be used without one.</summary>
    internal static LayerManager Current =>
        instance ?? throw new InvalidOperationException("No LayerManager exists: create it before the layer tables are used.");

    protected override void Awake() => SingleInstance.Claim(ref instance, this);

    /// <summary>
    /// The codes are computed once here; a later change to Order does not reach them.
    /// </summary>
    protected override void Start()
    {
        headInitSeq = InitSeq(OrderType.Head, 1);
        bodyInitSeq = InitSeq(OrderType.Body, 1);
        eyebrowInitSeq = InitSeq(OrderType.Eyebrow, 1);
        eyeLInitSeq = InitSeq(OrderType.EyeLeft, 1);
        eyeRInitSeq = InitSeq(OrderType.EyeRight, 1);
        noseInitSeq = InitSeq(OrderType.Nose, 1);
        mouseInitSeq = InitSeq(OrderType.Mouth, 1);
        frontHairInitSeq = InitSeq(OrderType.FrontHair, 6);
        sideHairInitSeq = InitSeq(OrderType.SideHair, 1);
        backHairInitSeq = InitSeq(OrderType.BackHair, 1);
        shirtsInitSeq = InitSeq(OrderType.Shirts, 18);
        pantsInitSeq = InitSeq(OrderType.Pants, 13);
        handOInitSeq = InitSeq(OrderType.HandO, 1);
        handSInitSeq = InitSeq(OrderType.HandS, 2);
        handDInitSeq = InitSeq(OrderType.HandD, 1);
        handCInitSeq = InitSeq(OrderType.HandC, 1);
    }

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    /// <summary>
    /// The code is built from the layer's sorting number, not its enumeration value: FrontHair with
    /// sprite 6 passes 21 and 6. Renumbering a layer in LayerTables therefore changes its default
    /// code too.
    /// </summary>
    private string InitSeq(OrderType layer, int spriteNumber) => ParseItemSeq.MakeItemSeq(Order[layer], spriteNumber);
}
