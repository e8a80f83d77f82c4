/*
 * Lays out the fixed parts of the panel once and leaves the backups to a template. Build gives
 * CloudView the list's content root, the BackupRow template and the text for an empty list;
 * BuildRow puts one row together and exposes its label and button through BackupRowUI. RowSize
 * feeds the frame, the list and the row alike, so a change to it reaches all three.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The restore panel: the list of backups, a row each with when it was made, or the word that there is none.</summary>
public static class CloudViewLayout
{
    public static readonly Vector2 CardSize = new(940f, 1300f);
    public static readonly Vector2 RowSize = new(800f, 120f);
    public const float ListTop = 170f;
    public const float Gap = 20f;

    public static readonly Template BackupRow = Template.ScreenElement("BackupRow", BuildRow);

    /// <summary>
    /// A null backup is accepted and handed to the view as it is.
    /// </summary>
    public static CloudView Build(World world, RectTransform parent, AlertView alert, PlayerDataBackup? backup)
    {
        var (panel, card) = SettingCard.Build(world, parent, "Cloud", CardSize, StringInfo.BackupTitle);
        var close = StoreLayout.CloseButton(world, card);
        // Comes to 840 by 1070: the row width with a gap on either side, and the card's height
        // less the 170 above the list and 60 below it.
        var frame = SettingCard.ListFrame(world, card, new Vector2(RowSize.X + (2 * Gap), CardSize.Y - ListTop - 60f), ListTop);
        var (content, scroll) = ButtonStripLayout.List(world, frame, RowSize, Gap);
        var empty = UiBuilder.Element(world, "None", card, SettingCard.Centre, new Vector2(760f, 300f));
        UiBuilder.Localized(UiBuilder.Label(empty, string.Empty, 48), StringInfo.BackupNone);
        var view = card.GameObject.AddComponent<CloudView>(c =>
        {
            c.goCloudPanel = panel.GameObject;
            c.content = content;
            c.backupRowTemplate = BackupRow;
            c.emptyText = empty.GameObject;
            c.scrollRect = scroll;
            c.alertView = alert;
            c.backup = backup;
        });
        close.OnClick.AddListener(view.Dismiss);
        return view;
    }

    private static void BuildRow(GameObject root)
    {
        var world = root.World;
        var rect = (RectTransform)root.Transform;
        rect.SetSize(RowSize);
        var button = UiBuilder.ListRowButton(rect);
        var icon = UiBuilder.Element(world, "Icon", rect, new Vector2(0f, 0.5f), new Vector2(90f, 90f), new Vector2(70f, 0f));
        UiBuilder.Image(icon, "icon_cloud_down").RaycastTarget = false;
        // The label is 800 - 170 = 630 wide with its left edge at 140, so its centre is 140 + 315
        // = 455 and it ends 30 short of the row's right edge.
        var label = UiBuilder.Element(world, "Label", rect, new Vector2(0f, 0.5f), new Vector2(RowSize.X - 170f, 100f), new Vector2(140f + ((RowSize.X - 170f) / 2f), 0f));
        var text = UiBuilder.Label(label, string.Empty, 48, TextAnchor.MiddleLeft);
        root.AddComponent<BackupRowUI>(r =>
        {
            r.label = text;
            r.button = button;
        });
    }
}
