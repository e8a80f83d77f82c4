/*
 * Lists the speech bubbles with their size, item type and drawing method, then turns each row into
 * a StageDrawing. The position of a row matters, because it decides which text area the bubble is
 * drawn around.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Stage;

/// <summary>The sixteen speech bubbles; bubble n is sized so the text area of n lies on its white.</summary>
public static class BubbleCatalogue
{
    public static IReadOnlyList<StageDrawing> All()
    {
        (string Code, int Width, int Height, ItemType Type, Action<StagePen, SKRect> Draw)[] bubbles =
        [
            ("bubble_round", 440, 400, ItemType.nomalItem, BubbleArt.Round),
            ("bubble_cloud", 480, 400, ItemType.nomalItem, BubbleArt.Cloud),
            ("bubble_box", 420, 440, ItemType.nomalItem, BubbleArt.RoundedBox),
            ("bubble_rect", 500, 400, ItemType.nomalItem, BubbleArt.Rectangle),
            ("bubble_shout", 480, 440, ItemType.adItem, BubbleArt.Shout),
            ("bubble_scroll", 520, 380, ItemType.adItem, BubbleArt.Scroll),
            ("bubble_flower", 420, 420, ItemType.nomalItem, BubbleArt.Flower),
            ("bubble_talk", 460, 420, ItemType.nomalItem, BubbleArt.Talk),
            ("bubble_think", 440, 440, ItemType.nomalItem, BubbleArt.Think),
            ("bubble_wide", 500, 400, ItemType.adItem, BubbleArt.Wide),
            ("bubble_whisper", 400, 460, ItemType.nomalItem, BubbleArt.Whisper),
            ("bubble_cat", 440, 460, ItemType.adItem, BubbleArt.Cat),
            ("bubble_side", 480, 400, ItemType.nomalItem, BubbleArt.Side),
            ("bubble_heart", 500, 480, ItemType.adItem, BubbleArt.HeartShape),
            ("bubble_dream", 520, 400, ItemType.adItem, BubbleArt.Dream),
            ("bubble_sparkle", 420, 420, ItemType.wheelItem, BubbleArt.Sparkle),
        ];
        // Bubble numbers start at 1 and the index at 0, hence the added one: "bubble_box", third
        // in the list, asks for area 3 at 420 by 440. Moving a row therefore changes its area. The
        // pen and the area are made afresh whenever a bubble is drawn.
        return [.. bubbles.Select((b, i) => new StageDrawing(b.Code, b.Width, b.Height, b.Type, c => b.Draw(new StagePen(c, 6), BubbleTextArea.For(i + 1, b.Width, b.Height))))];
    }
}
