namespace TolviDressUp.Engine;

/// <summary>
/// A screen text: a string drawn in its rectangle with a font set (by default the world's set for the current
/// language), wrapped, aligned, truncated or shrunk to fit. Glyphs are rasterised at the font size in canvas
/// units, so a picture at the design resolution is sharp. The layout is kept until something it depends on
/// changes.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private readonly TextGenerator generator = new();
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

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    /// <summary>Multiplies the distance from one baseline to the next.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Draws at the largest size from <see cref="BestFitMinSize"/> to <see cref="BestFitMaxSize"/> that fits the rectangle.</summary>
    public bool BestFit { get; set; }

    public int BestFitMinSize { get; set; } = 10;

    public int BestFitMaxSize { get; set; } = 40;

    /// <summary>Evens out a paragraph whose last line would hold one or two characters; off for text being typed, which would jump.</summary>
    public bool BalanceLines { get; set; } = true;

    public FontSet ResolvedFontSet => FontSet ?? World.Fonts.For(World.Localization.CurrentLanguage);

    public TextSettings Settings =>
        new(value, ResolvedFontSet, FontSize, Alignment, HorizontalOverflow, VerticalOverflow, LineSpacing, BestFit, BestFitMinSize, BestFitMaxSize, BalanceLines);

    /// <summary>The text laid out in its current rectangle.</summary>
    public TextLayout Layout => generator.Layout(Settings, RectTransform.Rect);

    public float PreferredWidth => generator.PreferredWidth(Settings);

    /// <summary>The height of every line wrapped at the current width.</summary>
    public float PreferredHeight => generator.PreferredHeight(Settings, RectTransform.Rect.Width);

    public override void Populate(GraphicBuilder builder)
    {
        var quads = generator.Quads(Settings, RectTransform.Rect);
        for (var i = 0; i < quads.Count; i++)
        {
            var quad = quads[i];
            builder.AddRect(quad.Texture, quad.Min, quad.Max, quad.Uv, Color);
        }
    }
}
