using Noggle.Engine;

namespace Noggle.Desktop.Art;

public enum HorizontalAlign { Left, Center, Right }
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a text label is set: size in pixels, colour, alignment in its box, wrapping and line spacing (1 = the font's own).</summary>
public sealed record TextStyle(float fontSize, Color color)
{
    public HorizontalAlign horizontal { get; init; } = HorizontalAlign.Center;
    public VerticalAlign vertical { get; init; } = VerticalAlign.Middle;
    public bool wrap { get; init; } = true;
    public float lineSpacing { get; init; } = 1;
}
