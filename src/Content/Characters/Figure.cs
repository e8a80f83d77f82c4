namespace TolviDressUp.Content.Characters;

/// <summary>
/// Where the character's pieces sit on the 1080 x 1920 design canvas. Every family draws to these lines, so a
/// sleeve meets any hand, a head sits on any body and a collar covers any neck.
/// </summary>
public static class Figure
{
    public const float CentreX = 540;

    /// <summary>The head and everything drawn with it ends here; the body starts here and is drawn in front.</summary>
    public const float ChinLine = 902;

    /// <summary>The head's neck reaches a little under the body so the two never part.</summary>
    public const float NeckOverlap = 8;

    /// <summary>Half the neck's width.</summary>
    public const float NeckHalf = 26;

    public const float HeadTop = 592;

    public const float ChinY = 898;

    /// <summary>Where the cheeks are widest.</summary>
    public const float CheekY = 790;

    public const float EyeY = 792;

    /// <summary>Distance of each eye's centre from the centre line.</summary>
    public const float EyeSpread = 62;

    /// <summary>Back hair ends above this line; coat tails and capes drawn behind the body start below it.</summary>
    public const float WaistLine = 1100;

    public const float ShoulderY = 918;

    public const float SoleY = 1392;

    /// <summary>The shoulder joint, the wrist and the paw's centre of the screen-left arm (the right arm mirrors it).</summary>
    public const float ShoulderX = 482;

    public const float WristX = 441;

    public const float WristY = 1102;

    public const float PawX = 437;

    public const float PawY = 1126;

    /// <summary>Where along the arm the hands start (and every sleeve must reach past).</summary>
    public const float HandStart = 0.55f;

    /// <summary>Half the arm's thickness.</summary>
    public const float ArmHalf = 23;

    /// <summary>Centre of the screen-left leg.</summary>
    public const float LegX = 503;

    public const float LegHalf = 32;
}
