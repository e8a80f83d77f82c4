/*
 * Turns the Games table into a panel of tiles. Build makes the card and its list, then hands
 * MoreGameView the table's columns and the Tile template. BuildTile shapes a single tile, with a
 * MoreGameContent on its root that holds the picture and title and answers the tile's button.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The more-games panel: a card with its title, a close button and a tile a game (its picture and name).</summary>
public static class MoreGameLayout
{
    public static readonly Vector2 CardSize = new(960f, 1360f);
    public static readonly Vector2 TileSize = new(860f, 330f);
    public static readonly Vector2 PictureSize = new(360f, 300f);
    public const float ListTop = 170f;
    public const float Gap = 24f;

    /// <summary>The maker's games as configured: picture, name key and store address; the panel shows the last first.</summary>
    public static readonly (string Picture, string NameKey, string Link)[] Games =
    [
        ("moregame_garden", "MoreGame.Garden", "https://play.google.com/store/search?q=Tolvi%20Garden&c=apps"),
        ("moregame_puzzle", "MoreGame.PuzzlePaws", "https://play.google.com/store/search?q=Tolvi%20Puzzle%20Paws&c=apps"),
        ("moregame_cafe", "MoreGame.CatCafe", "https://play.google.com/store/search?q=Tolvi%20Cat%20Cafe&c=apps"),
    ];

    public static readonly Template Tile = Template.ScreenElement("MoreGameTile", BuildTile);

    public static MoreGameView Build(World world, Transform canvas, AlertView alert, SAlertViewUI toast)
    {
        var (panel, card) = SettingCard.Build(world, canvas, "MoreGame", CardSize, StringInfo.MoreGamesTitle);
        var close = StoreLayout.CloseButton(world, card);
        // Comes to 908 by 1130: the tile width with a gap on either side, and the card's height
        // less the 170 above the list and 60 below it.
        var frame = SettingCard.ListFrame(world, card, new Vector2(TileSize.X + (2 * Gap), CardSize.Y - ListTop - 60f), ListTop);
        var (content, _) = ButtonStripLayout.List(world, frame, TileSize, Gap);
        var view = card.GameObject.AddComponent<MoreGameView>(m =>
        {
            m.goMoreGamePanel = panel.GameObject;
            m.content = content;
            m.moreGameTemplate = Tile;
            m.alertView = alert;
            m.sAlertView = toast;
            // The three arrays run in parallel, so one index must mean the same game in each;
            // taking them all from Games in its own order keeps that true. Index 1, for example,
            // gives the puzzle game's picture, name key and link.
            m.androidImages = [.. Games.Select(g => InterfaceSprites.Get(world, g.Picture))];
            m.androidNames = [.. Games.Select(g => g.NameKey)];
            m.androidLinks = [.. Games.Select(g => g.Link)];
        });
        close.OnClick.AddListener(view.DisMiss);
        return view;
    }

    private static void BuildTile(GameObject root)
    {
        var world = root.World;
        var rect = (RectTransform)root.Transform;
        rect.SetSize(TileSize);
        var button = UiBuilder.ListRowButton(rect);
        var frame = UiBuilder.Element(world, "ImagePanel", rect, new Vector2(0f, 0.5f), PictureSize, new Vector2(20f + (PictureSize.X / 2f), 0f));
        var picture = UiBuilder.Picture(frame);
        // 860 - 360 - 80 = 420. The 80 is split into 20 left of the picture, 30 between picture
        // and name, and 30 at the right edge, so the picture covers 20 to 380 and the name 410 to
        // 830.
        var nameWidth = TileSize.X - PictureSize.X - 80f;
        var nameRect = UiBuilder.Element(world, "Name", rect, new Vector2(1f, 0.5f), new Vector2(nameWidth, 200f), new Vector2(-30f - (nameWidth / 2f), 0f));
        var name = UiBuilder.Label(nameRect, string.Empty, 52);
        // No key is set here, since one template serves all the games; the component goes to
        // MoreGameContent as its title instead.
        var title = name.GameObject.AddComponent<LocalizedText>();
        var content = root.AddComponent<MoreGameContent>(c =>
        {
            c.image = picture;
            c.title = title;
        });
        // Bound to this tile's own content, so a tap opens the link of the tile that was tapped.
        button.OnClick.AddListener(content.OpenLink);
    }
}
