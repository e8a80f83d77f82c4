namespace TolviDressUp.Engine;

/// <summary>Which end of a slider is its minimum: the value grows from that end to the other.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
