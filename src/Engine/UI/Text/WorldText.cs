using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// A text drawn by the cameras among the sprites (speech bubbles): the screen text's layout in a rectangle of
/// <see cref="Size"/> canvas units around the transform, 100 canvas units to a world unit, sorted like any
/// renderer.
/// </summary>
public sealed class WorldText : Renderer
{
    public const float CanvasUnitsPerWorldUnit = 100f;

    private readonly TextGenerator generator = new();

    // The same text laid out at a denser pass's scale, kept apart so the usual layout stays cached.
    private readonly TextGenerator detailGenerator = new();
    private string value = string.Empty;

    public string Value
    {
        get => value;
        set => this.value = value ?? string.Empty;
    }

    /// <summary>The faces to draw with; null for the world's set for the current language.</summary>
    public FontSet? FontSet { get; set; }

    /// <summary>The em height in canvas units.</summary>
    public int FontSize { get; set; } = 40;

    public Color Color { get; set; } = Color.White;

    /// <summary>The layout rectangle's size in canvas units.</summary>
    public Vector2 Size { get; set; } = new(400f, 200f);

    /// <summary>The point of the rectangle (0..1, origin bottom left) that sits at the transform.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    public float LineSpacing { get; set; } = 1f;

    public bool BestFit { get; set; }

    public int BestFitMinSize { get; set; } = 10;

    public int BestFitMaxSize { get; set; } = 40;

    public override bool HasContent => value.Length > 0 && Color.A > 0f;

    public FontSet ResolvedFontSet => FontSet ?? World.Fonts.For(World.Localization.CurrentLanguage);

    private static int Denser(int size, float scale) => (int)MathF.Round(size * scale);

    public TextSettings Settings =>
        new(value, ResolvedFontSet, FontSize, Alignment, HorizontalOverflow, VerticalOverflow, LineSpacing, BestFit, BestFitMinSize, BestFitMaxSize);

    /// <summary>The layout rectangle in canvas units, the transform at its pivot.</summary>
    public Rect Rect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>The text laid out in <see cref="Rect"/>, in canvas units.</summary>
    public TextLayout Layout => generator.Layout(Settings, Rect);

    public override void Draw(DrawList list)
    {
        var scale = list.DetailScale;
        IReadOnlyList<GlyphQuad> quads;
        if (scale > 1f)
        {
            // Glyphs rasterised at the pass's density, laid out in a rectangle as much larger, then drawn back at the text's size.
            var settings = Settings;
            quads = detailGenerator.Quads(
                settings with
                {
                    FontSize = Denser(settings.FontSize, scale),
                    BestFitMinSize = Denser(settings.BestFitMinSize, scale),
                    BestFitMaxSize = Denser(settings.BestFitMaxSize, scale),
                },
                new Rect(Rect.X * scale, Rect.Y * scale, Rect.Width * scale, Rect.Height * scale));
        }
        else
        {
            quads = generator.Quads(Settings, Rect);
        }

        var m = Matrix4x4.CreateScale(1f / (CanvasUnitsPerWorldUnit * scale)) * Transform.LocalToWorldMatrix;
        for (var i = 0; i < quads.Count; i++)
        {
            var q = quads[i];
            list.AddQuad(
                this,
                q.Texture,
                Vector3.Transform(new Vector3(q.Min.X, q.Min.Y, 0f), m),
                Vector3.Transform(new Vector3(q.Min.X, q.Max.Y, 0f), m),
                Vector3.Transform(new Vector3(q.Max.X, q.Max.Y, 0f), m),
                Vector3.Transform(new Vector3(q.Max.X, q.Min.Y, 0f), m),
                q.Uv,
                Color);
        }
    }
}
