using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The game's constant tables: preference defaults, rewards, tints, text and body colours, bubble geometry.</summary>
public static class ObjectInfo
{
    public const float defBGMVol = 0.5f;
    public const float defSFXVol = 0.5f;
    public const int defBGMMute = 1;
    public const int defSFXMute = 1;
    public const int defFontColor = 0;
    public const int defColStage = 0;
    public const int isPushMsg = 1;

    /// <summary>Coins granted for a watched rewarded advertisement.</summary>
    public const int AD_REWARD = 200;

    /// <summary>The daily reward's coins, days 1 to 7.</summary>
    public static readonly IReadOnlyList<int> DAILY_REWARDS = [100, 100, 300, 100, 100, 400, 700];

    public static readonly Color seemsRed = new(0.764f, 0.227f, 0.227f, 1f);

    public static readonly Color seemsWhite = new(0.9f, 0.9f, 0.9f, 1f);

    /// <summary>Outer garments under which the shirt keeps its sleeves and shirt-level hands.</summary>
    public static readonly List<string> shirtsArmOuterSeq = [];

    /// <summary>The collection item sets, each a list of item references.</summary>
    public static readonly List<List<UserHave>> AllItemSet = [];

    /// <summary>The twelve colours of text boxes (index = preference "FontColor").</summary>
    public static readonly IReadOnlyList<Color> arrayTextColor =
    [
        Color.FromBytes(75, 25, 30), Color.FromBytes(230, 230, 230), Color.FromBytes(215, 68, 140),
        Color.FromBytes(255, 84, 84), Color.FromBytes(255, 120, 25), Color.FromBytes(255, 203, 23),
        Color.FromBytes(182, 250, 55), Color.FromBytes(80, 225, 60), Color.FromBytes(60, 235, 220),
        Color.FromBytes(70, 200, 255), Color.FromBytes(110, 120, 250), Color.FromBytes(200, 101, 244),
    ];

    /// <summary>
    /// The nineteen body colours of the editor's body category: natural cat coats from black to cream, then soft
    /// pastels, then white. Strong, saturated colours are left to the picker.
    /// </summary>
    public static readonly IReadOnlyList<Color> listBodyColor =
    [
        new(0.19f, 0.17f, 0.2f), new(0.55f, 0.55f, 0.58f), new(0.44f, 0.31f, 0.25f), new(0.66f, 0.45f, 0.33f), new(0.89f, 0.6f, 0.38f),
        new(0.8f, 0.66f, 0.55f), new(0.6f, 0.64f, 0.71f), new(0.74f, 0.7f, 0.76f), new(0.97f, 0.88f, 0.74f),
        new(1f, 0.78f, 0.83f), new(1f, 0.83f, 0.71f), new(1f, 0.92f, 0.66f), new(0.72f, 0.9f, 0.8f),
        new(0.72f, 0.84f, 0.96f), new(0.82f, 0.76f, 0.95f), new(0.92f, 0.81f, 0.76f), new(1f, 0.89f, 0.89f),
        new(1f, 0.95f, 0.95f), new(1f, 1f, 1f),
    ];

    // Text area of a speech bubble, by the bubble's number in its group: moved by (X, Y), sized by (width, height) ratios.
    public static readonly IReadOnlyList<float> bubblePosUpXs =
        [0f, 0f, 0f, 0f, 0f, -0.08f, 0f, 0f, -0.15f, 0f, 0f, 0f, 0f, -0.1f, 0f, -0.53f, 0f];

    public static readonly IReadOnlyList<float> bubblePosUpYs =
        [0f, 0f, 0.2f, 0.262f, 0.3f, 0f, 0.3f, 0f, 0.35f, 0.3f, 0.37f, 0f, 0.25f, 0.05f, 0.4f, 0.11f, 0f];

    public static readonly IReadOnlyList<float> bubbleWidthRatios =
        [0f, 0.54f, 0.64f, 0.64f, 0.8f, 0.46f, 0.7f, 0.54f, 0.54f, 0.54f, 0.65f, 0.54f, 0.5f, 0.54f, 0.6f, 0.4f, 0.54f];

    public static readonly IReadOnlyList<float> bubbleHeightRatios =
        [0f, 0.54f, 0.55f, 0.64f, 0.6f, 0.46f, 0.45f, 0.54f, 0.54f, 0.54f, 0.4f, 0.65f, 0.54f, 0.54f, 0.45f, 0.3f, 0.54f];
}
