/*
 * Creates new stage objects, each by the same path: AtLimit checks the group's count, a template
 * is instantiated under charTrRoot, and the object gets its drawing and group. AutoTransform then
 * makes its placement record, InView shifts that record into the visible area, and
 * Friend.SetMainCharTr registers, places and stores it. Automatic positions walk diagonally
 * through InitPosition, which is kept between calls, unless positionChanged asks for the origin.
 * The creating methods clear that flag once the object is placed.
 */
using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>New placed objects: the group limits, the automatic placement and the creation of each kind.</summary>
public sealed partial class InMainManager
{
    /// <summary>Where automatic placement starts again once it left the stage's middle.</summary>
    public static readonly Vector2[] RestartPositions = [new(-4f, -3f), new(-3f, -5f), new(-2f, -7f), new(-4f, -5f), new(-3f, -7f)];

    /// <summary>
    /// Compared with the previous position before the step is added, so an object can still land
    /// beyond these bounds, as at (3, 7).
    /// </summary>
    private const float RestartAboveX = 3.5f;
    private const float RestartAboveY = 6.5f;

    public Vector2 InitPosition = new(0f, 4f);
    public Vector2 AddPosition = new(1f, 1f);
    public Vector2 RandomPosition;
    /// <summary>
    /// Counts the restarts; its remainder by the array length cycles through RestartPositions.
    /// </summary>
    public int i;

    /// <summary>The placement record of a new object: the next sequence, the next automatic position, the top order.</summary>
    public CharTr AutoTransform(int usedSeq)
    {
        // maxTrSeq is only read here and rises when the object is placed in ApplyTransform, so
        // each record must be placed before the next is requested.
        var trSeq = (maxTrSeq + 1).ToString(CultureInfo.InvariantCulture);
        Vector2 position;
        if (positionChanged)
        {
            // Restarts the walk too: the next automatic object lands at (1, 1).
            InitPosition = Vector2.Zero;
            position = Vector2.Zero;
        }
        else
        {
            // From the initial (0, 4) the objects land at (1, 5), (2, 6) and (3, 7); the fourth
            // call finds Y 7 above 6.5, restarts from (-4, -3) and places at (-3, -2).
            if (InitPosition.X > RestartAboveX || InitPosition.Y > RestartAboveY)
            {
                RandomPosition = RestartPositions[i % RestartPositions.Length];
                InitPosition = RandomPosition;
                i++;
            }

            InitPosition += AddPosition;
            position = InitPosition;
        }

        sortingTop++;
        return new CharTr(trSeq, usedSeq.ToString(CultureInfo.InvariantCulture), new Vector3(position, 0f), 1f, sortingTop, false);
    }

    /// <summary>
    /// Returns the new root, or null when the group is full and the user has been told.
    /// </summary>
    public GameObject? CreateChar(int groupSeq, int wearSeq)
    {
        if (AtLimit(groupSeq, CHAR_COUNT_MAX))
        {
            return null;
        }

        var root = charTemplate.Instantiate(World, charTrRoot.Transform);
        var friend = root.GetComponentInChildren<Friend>()!;
        LoadMainChar(friend, wearSeq);
        // Must come before InView, which reads the box size set here.
        friend.SetCharacterRander();
        // Must come before SetMainCharTr, which registers and stores the record under the friend's
        // group.
        friend.SetGroup(groupSeq);
        friend.SetMainCharTr(InView(friend, AutoTransform(wearSeq)));
        // Cleared only after AutoTransform has read it, so the request for the origin serves one
        // object.
        positionChanged = false;
        return root;
    }

    public void CreateObj1(int groupSeq, int usedSeq, string spriteName) => CreatePicture(groupSeq, usedSeq, spriteName, CHAR_COUNT_MAX);

    public void CreateObj2(int groupSeq, int usedSeq, string spriteName) => CreatePicture(groupSeq, usedSeq, spriteName, CHAR_COUNT_MAX);

    public void CreateAnimal(int groupSeq, int usedSeq, string spriteName) => CreatePicture(groupSeq, usedSeq, spriteName, CHAR_COUNT_MAX);

    public void CreateObjectText(int groupSeq, int usedSeq, string spriteName) => CreatePicture(groupSeq, usedSeq, spriteName, CHAR_COUNT_MAX * 3);

    public void CreateBubble(int groupSeq, int usedSeq, string spriteName)
    {
        if (AtLimit(groupSeq, CHAR_COUNT_MAX))
        {
            return;
        }

        var friend = NewPicture(groupSeq, usedSeq, spriteName);
        var bubbleSeq = usedSeq.ToString(CultureInfo.InvariantCulture);
        var trSeq = friend.trSeq.ToString(CultureInfo.InvariantCulture);
        // The text is keyed by both the bubble's catalogue number and its placement sequence, so
        // copies of one bubble keep separate texts. It is stored even when there is no text box
        // template.
        Store.CreateOneBubbleMAIN(bubbleSeq, trSeq, World.Localization.Localize(StringInfo.defaultText));
        if (textBoxTemplate is not null)
        {
            var textObject = textBoxTemplate.Instantiate(World, friend.Transform);
            // Uses the picture size that NewPicture has already set on the friend.
            friend.SetTextRender(textObject, usedSeq);
            if (textObject.GetComponentInChildren<TextBoxObject>() is { } textBox)
            {
                // Both keys are set before Init, so the box already knows which stored text is its
                // own.
                textBox.newBubbleSeq = bubbleSeq;
                textBox.newTrSeq = trSeq;
                textBox.Init(true);
            }
        }

        positionChanged = false;
        ShowWearStar(friend);
    }

    /// <summary>A free text box; no screen of the stage offers it.</summary>
    public void CreateText(int groupSeq)
    {
        if (textBoxTemplate is null || AtLimit(groupSeq, CHAR_COUNT_MAX * 3))
        {
            return;
        }

        if (textBoxTemplate.Instantiate(World, charTrRoot.Transform).GetComponentInChildren<Friend>() is not { } friend)
        {
            return;
        }

        friend.isText = true;
        friend.SetGroup(groupSeq);
        // Stored with used sequence 0, as a free text has no catalogue picture.
        friend.SetMainCharTr(InView(friend, AutoTransform(0)));
        positionChanged = false;
    }

    private void CreatePicture(int groupSeq, int usedSeq, string spriteName, int limit)
    {
        if (AtLimit(groupSeq, limit))
        {
            return;
        }

        var friend = NewPicture(groupSeq, usedSeq, spriteName);
        positionChanged = false;
        ShowWearStar(friend);
    }

    // The text of a new bubble is stored after its placement, so the order of the two writes matches a loaded stage.
    private Friend NewPicture(int groupSeq, int usedSeq, string spriteName)
    {
        var friend = objectTemplate.Instantiate(World, charTrRoot.Transform).GetComponentInChildren<Friend>()!;
        // Drawing comes first because the picture's size gives the box that InView fits.
        SetObjectRender(friend, groupSeq, spriteName);
        friend.SetGroup(groupSeq);
        friend.SetMainCharTr(InView(friend, AutoTransform(usedSeq)));
        return friend;
    }

    // The automatic position, moved just enough for the object's box to lie between the bars and on screen.
    private CharTr InView(Friend friend, CharTr record)
    {
        if (stageView is null)
        {
            return record;
        }

        var stage = charTrRoot.Transform;
        // The record is local to charTrRoot while Fit works in world space. The box's middle lies
        // toolsOffset away from the root, scaled with the object, so that middle is what gets
        // fitted.
        var centre = stage.TransformPoint(record.Position + (friend.toolsOffset * record.Scale));
        // HalfBox halves the pixel size at 100 pixels per unit: a character of 305 by 870 at scale
        // 1 gives 1.525 by 4.35.
        var fitted = stageView.Fit(new Vector2(centre.X, centre.Y), friend.HalfBox(record.Scale));
        // Converts back to local space and takes the offset off again, leaving the root's position
        // rather than the middle's.
        record.Position = stage.InverseTransformPoint(new Vector3(fitted, centre.Z)) - (friend.toolsOffset * record.Scale);
        return record;
    }

    /// <summary>
    /// Counts the registry's entries for the group, so a limit of n lets n objects stand and
    /// refuses the next with an alert naming n. A group without a registry entry has no limit.
    /// </summary>
    private bool AtLimit(int groupSeq, int limit)
    {
        if (!allScreenChar.TryGetValue(groupSeq, out var group) || group.Count < limit)
        {
            return false;
        }

        var message = string.Format(CultureInfo.InvariantCulture, World.Localization.Localize(StringInfo.DontMoreObj), limit);
        SAlertView.SAlert(message);
        return true;
    }

    /// <summary>
    /// Call it after placement, since the effect appears at the root's current world position.
    /// </summary>
    private static void ShowWearStar(Friend friend) => EffectManager.Instance?.Show("WearStar", friend.goFriendRoot.Transform.Position);
}
