using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The stage world's numbers: background, tool frame, handles and the outline.</summary>
public static class StageLayout
{
    public static readonly Color CameraBackground = Color.FromBytes(255, 246, 236);

    public static readonly Vector3 CameraPosition = new(0f, 0f, -10f);

    /// <summary>The character's box sits around its origin, the canvas centre its parts are drawn from.</summary>
    public static readonly Vector3 CharacterToolsOffset = Vector3.Zero;

    public static readonly Vector3 PictureToolsOffset = Vector3.Zero;

    /// <summary>The objects' bodies sit on this layer, which a bubble's release test skips to find its text box.</summary>
    public const int BodyLayer = 8;

    /// <summary>What is drawn on the stage for the player but is no part of the picture: the selection frame, an empty bubble's placeholder, touch outlines.</summary>
    public const int InterfaceLayer = 9;

    public const int BackgroundSortingOrder = -20000;
    public const int ChangeBackgroundSortingOrder = -19999;

    /// <summary>The background fade when another is chosen.</summary>
    public const float BackgroundFadeSeconds = 0.5f;

    /// <summary>The selected object's frame draws over every object.</summary>
    public const int ToolsSortingOrder = 20000;

    /// <summary>Handles sit a little in front of the object, so their touches win over the object's own.</summary>
    public const float HandleDepth = -0.004f;

    public static readonly Color OutlineColour = Color.FromBytes(255, 140, 170);

    public const float OutlineWidth = 0.04f;

    /// <summary>The sandbox's outline of each object's touch area.</summary>
    public static readonly Color TouchAreaColour = new(0.3f, 0.3f, 0.35f, 0.5f);

    public const float TouchAreaWidth = 0.02f;

    public const string ScaleHandleNormal = "tool_scale_n";
    public const string ScaleHandlePressed = "tool_scale_p";
    public const string MirrorHandleNormal = "tool_mirror_n";
    public const string MirrorHandlePressed = "tool_mirror_p";
    public const string FrontHandleNormal = "tool_front_n";
    public const string FrontHandlePressed = "tool_front_p";
    public const string RemoveHandleNormal = "tool_remove_n";
    public const string RemoveHandlePressed = "tool_remove_p";
    public const string ForwardHandleNormal = "tool_forward_n";
    public const string ForwardHandlePressed = "tool_forward_p";
    public const string BackHandleNormal = "tool_back_n";
    public const string BackHandlePressed = "tool_back_p";

    /// <summary>The default background, shown when none is set; it is not in the background catalogue.</summary>
    public const string DefaultBackgroundSprite = "Sprites/Background/Default";
}
