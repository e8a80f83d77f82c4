namespace TolviDressUp.Content.Audio;

/// <summary>Every sound the package carries, by the clip name the game plays it by.</summary>
public static class ClipCatalogue
{
    public static IReadOnlyList<IClipRecipe> All { get; } =
    [
        new HappyIntroMusic(),
        new MakingMusic(),
        new StageMusic(),
        new ButtonPop(),
        new ItemGetSparkle(),
        new ScaleStepChime("1", "C6", 0.45),
        new ScaleStepChime("3", "E6", 0.45),
        new ScaleStepChime("5", "G6", 0.75),
        new MissionFanfare(),
        new BonusPointsJingle(),
        new WheelTick(),
        new WheelWin(),
        new WheelMiss(),
        new CoinDing(),
    ];
}
