using TolviDressUp.Game;

namespace TolviDressUp.Content.Stage;

/// <summary>
/// The backgrounds. The stage looks a background up by its item number's decimal text, so each type code is
/// that number; the default background, shown when none is set, is not in the catalogue.
/// </summary>
public static class BackgroundCatalogue
{
    public static StageDrawing Default() => Scene(StageCatalogue.DefaultBackgroundName, ItemType.nomalItem, IndoorScenes.Studio);

    public static IReadOnlyList<StageDrawing> All()
    {
        (ItemType Type, Action<SkiaSharp.SKCanvas> Draw)[] scenes =
        [
            (ItemType.nomalItem, IndoorScenes.Bedroom),
            (ItemType.nomalItem, OutdoorScenes.Park),
            (ItemType.nomalItem, FancyScenes.Sky),
            (ItemType.nomalItem, IndoorScenes.LivingRoom),
            (ItemType.nomalItem, OutdoorScenes.Beach),
            (ItemType.nomalItem, IndoorScenes.Classroom),
            (ItemType.nomalItem, IndoorScenes.Cafe),
            (ItemType.nomalItem, OutdoorScenes.FlowerField),
            (ItemType.nomalItem, FancyScenes.NightTown),
            (ItemType.nomalItem, OutdoorScenes.Snowy),
            (ItemType.nomalItem, FancyScenes.CandyLand),
            (ItemType.nomalItem, FancyScenes.Theatre),
            (ItemType.nomalItem, FarScenes.Underwater),
            (ItemType.nomalItem, FarScenes.Space),
        ];
        return [.. scenes.Select((s, i) => Scene((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), s.Type, s.Draw))];
    }

    private static StageDrawing Scene(string code, ItemType type, Action<SkiaSharp.SKCanvas> draw) =>
        new(code, SceneKit.Width, SceneKit.Height, type, draw);
}
