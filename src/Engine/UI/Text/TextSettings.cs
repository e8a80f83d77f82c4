namespace TolviDressUp.Engine;

/// <summary>Everything a text's layout depends on besides its rectangle; sizes are in canvas units.</summary>
public readonly record struct TextSettings(
    string Value,
    FontSet Font,
    int FontSize,
    TextAnchor Alignment = TextAnchor.UpperLeft,
    HorizontalWrapMode HorizontalOverflow = HorizontalWrapMode.Wrap,
    VerticalWrapMode VerticalOverflow = VerticalWrapMode.Truncate,
    float LineSpacing = 1f,
    bool BestFit = false,
    int BestFitMinSize = 10,
    int BestFitMaxSize = 40,
    bool BalanceLines = true);
