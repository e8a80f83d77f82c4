using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// A placed stage object: its group and type, its placement record, its drawing, its tool frame, and the writes
/// of single placement attributes back to the stage document.
/// </summary>
public sealed partial class Friend : Component
{
    public const float CHAR_REN_SIZE_X = 305f;
    public const float CHAR_REN_SIZE_Y = 870f;
    public const float TEXTOBJ_REN_SIZE_X = 112f;
    public const float TEXTOBJ_REN_SIZE_Y = 112f;
    public const float TEXT_REN_SIZE_X = 500f;
    public const float TEXT_REN_SIZE_Y = 200f;

    /// <summary>
    /// Box sizes are kept in pixels and divided by this for the collider, so a 305 by 870 character
    /// gets a 3.05 by 8.7 collider.
    /// </summary>
    private const float PixelsPerUnit = 100f;
    /// <summary>
    /// A higher order gives a lower z: order 5 places the root at z -0.05.
    /// </summary>
    private const float DepthPerOrder = -0.01f;

    public GameObject goRender = null!;
    public GameObject? goTools;
    public GameObject goFriendRoot = null!;
    public Template? toolsTemplate;
    public CharSimpleObjectPool? charSimpleObjectPool;
    public CharPartSetting? charPartSetting;
    public int groupSeq;
    public FriendType friendType;
    public int trSeq;
    public int friendSeq;
    public float positionX;
    public float positionY;
    public int sortingOrder;
    public float scale;
    public bool isReversed;
    public float objectRenderSizeX;
    public float objectRenderSizeY;
    public bool isText;
    public SortingGroup sortingGroup = null!;
    public Vector3 toolsOffset;

    /// <summary>The placement record this object was placed from; kept in the stage registry.</summary>
    public CharTr? charTr;

    /// <summary>The tool frame's component, once <see cref="SetTools"/> made it.</summary>
    public Tools? tools;

    /// <summary>The depth of an object's root for its drawing order: higher orders nearer the camera, so their touches come first.</summary>
    public static float DepthOf(int order) => order * DepthPerOrder;

    /// <summary>
    /// Enum.TryParse also accepts digits, so IsDefined is needed to turn a number outside the enum
    /// into Char, as an unknown or wrongly cased name already is.
    /// </summary>
    public static FriendType StringToIntFriendType(string name) =>
        Enum.TryParse<FriendType>(name, ignoreCase: false, out var type) && Enum.IsDefined(type) ? type : FriendType.Char;

    /// <summary>
    /// Keeps the record itself, not a copy, and parses its two text sequences; text that is not an
    /// integer becomes 0.
    /// </summary>
    public void SetTrInfo(CharTr record)
    {
        charTr = record;
        SetTrInfo(
            ParseOrZero(record.TrSeq),
            ParseOrZero(record.UsedSeq),
            record.Position.X,
            record.Position.Y,
            record.Order,
            record.Scale,
            record.IsReversed);
    }

    public void SetTrInfo(int trSeqValue, int usedSeq, float x, float y, int order, float scaleValue, bool reversed)
    {
        trSeq = trSeqValue;
        friendSeq = usedSeq;
        positionX = x;
        positionY = y;
        sortingOrder = order;
        scale = scaleValue;
        isReversed = reversed;
    }

    /// <summary>
    /// A group outside 0 to 6 is still stored in groupSeq, but friendType keeps its previous value.
    /// </summary>
    public void SetGroup(int g)
    {
        groupSeq = g;
        if (g is >= 0 and <= 6)
        {
            friendType = (FriendType)g;
        }
    }

    /// <summary>
    /// The key is the trSeq field, not the record's own text, so SetTrInfo must run first. An entry
    /// already under that key is replaced, and a group the registry lacks is ignored.
    /// </summary>
    public void SaveTrDic(int g, CharTr record)
    {
        if (Manager?.allScreenChar.TryGetValue(g, out var group) == true)
        {
            group[trSeq] = record;
        }
    }

    /// <summary>A new object: takes the record, registers and places itself, and appends its placement to the document.</summary>
    public void SetMainCharTr(CharTr record)
    {
        SetTrInfo(record);
        SaveTrDic(groupSeq, record);
        SetTransform();
        XMLManager.Instance?.CreateOneMAINGROUPTr(groupSeq, record.TrSeq, record.UsedSeq, record);
    }

    public void SetTransform()
    {
        ApplyTransform();
        SetTools();
    }

    /// <summary>Places, sizes, orders and mirrors the object as its fields say, whatever it showed before.</summary>
    public void ApplyTransform()
    {
        var manager = Manager;
        if (manager is not null && trSeq > manager.maxTrSeq)
        {
            manager.maxTrSeq = trSeq;
        }

        goFriendRoot.Transform.LocalPosition = new Vector3(positionX, positionY, DepthOf(sortingOrder));
        Transform.LocalPosition = Vector3.Zero;
        goFriendRoot.Transform.LocalScale = new Vector3(scale, scale, 1f);
        sortingGroup.SortingOrder = sortingOrder;
        if (manager is not null && sortingOrder > manager.sortingTop)
        {
            manager.sortingTop = sortingOrder;
        }

        ReverseUtil.SetMirrored(goRender.Transform, isReversed);
    }

    /// <summary>Creates the tool frame under the root, once; selection shows and hides it.</summary>
    public Tools? SetTools()
    {
        // A second call returns the existing frame, so SetTransform may run again without creating
        // another.
        if (tools is not null || toolsTemplate is null)
        {
            return tools;
        }

        var frame = toolsTemplate.Instantiate(World, Transform);
        // The frame is created under this object, then moved to the root with its world placement
        // kept.
        frame.Transform.SetParent(goFriendRoot.Transform, worldPositionStays: true);
        goTools = frame;
        tools = frame.GetComponent<Tools>();
        tools?.SetToolTrTop(this, Transform.LocalPosition, toolsOffset);
        if (GetComponent<Drag>() is { } drag)
        {
            drag.friend = this;
        }

        return tools;
    }

    /// <summary>Where the root may go for a wanted root position: its box's middle kept in the stage's free area.</summary>
    public Vector3 Reachable(Vector3 rootPosition)
    {
        if (Manager?.stageView is not { } view)
        {
            return rootPosition;
        }

        var offset = toolsOffset * goFriendRoot.Transform.LocalScale.X;
        var centre = view.Fit(new Vector2(rootPosition.X + offset.X, rootPosition.Y + offset.Y), Vector2.Zero);
        return new Vector3(centre.X - offset.X, centre.Y - offset.Y, rootPosition.Z);
    }

    /// <summary>Shows or hides the tool frame.</summary>
    public void ShowTools(bool visible) => goTools?.SetActive(visible);

    /// <summary>Draws the object at <paramref name="order"/> among the stage's objects and stores it.</summary>
    public void SaveSortingOrder(int order)
    {
        sortingOrder = order;
        sortingGroup.SortingOrder = order;
        var root = goFriendRoot.Transform;
        var position = root.LocalPosition;
        root.LocalPosition = new Vector3(position.X, position.Y, DepthOf(order));
        Transform.LocalPosition = Vector3.Zero;
        SetTrValueXml("tr_order", order.ToString(CultureInfo.InvariantCulture));
    }

    public void SetTrValueXml(string attribute, string value) =>
        XMLManager.Instance?.SetOneMAINGROUPTrByTrSeq(groupSeq, trSeq.ToString(CultureInfo.InvariantCulture), attribute, value);

    /// <summary>Writes the position; one save for both numbers.</summary>
    public void SavePosition()
    {
        // Saves are held so the two attribute writes end in one save; the finally block releases
        // the hold even if a write throws.
        var store = XMLManager.Instance;
        store?.HoldDataSaves();
        try
        {
            SetTrValueXml("position_x", InvariantNumber.Format(positionX));
            SetTrValueXml("position_y", InvariantNumber.Format(positionY));
        }
        finally
        {
            store?.ReleaseDataSaves();
        }
    }

    public void RemoveThisTr()
    {
        XMLManager.Instance?.RemoveOneMAINGROUPTrByTrSeq(groupSeq, trSeq.ToString(CultureInfo.InvariantCulture));
        if (Manager?.allScreenChar.TryGetValue(groupSeq, out var group) == true)
        {
            group.Remove(trSeq);
        }
    }

    /// <summary>The remove handle's path: the placement and its registry entry go, then the whole object.</summary>
    public void RemoveFromStage()
    {
        RemoveThisTr();
        // The selection is dropped before the root is destroyed, so the manager does not keep
        // pointing at a removed object.
        if (Manager is { } manager && manager.nowFriend == this)
        {
            manager.nowFriend = null;
        }

        Destroy(goFriendRoot);
    }

    private static InMainManager? Manager => InMainManager.Instance;

    private static int ParseOrZero(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private void SetBox(float width, float height)
    {
        objectRenderSizeX = width;
        objectRenderSizeY = height;
        if (GetComponent<BoxCollider2D>() is { } collider)
        {
            collider.Size = new Vector2(width, height) / PixelsPerUnit;
        }
    }
}
