using Noggle.Engine;

namespace Noggle.Desktop.Rendering;

public enum DrawKind
{
    /// <summary>A flat coloured quad (a picture with no sprite).</summary>
    Fill,
    /// <summary>A picture of the art catalogue, by name.</summary>
    Picture,
    /// <summary>A text label.</summary>
    Label,
    /// <summary>A round dot (a particle with no sprite).</summary>
    Dot,
}

/// <summary>One thing to draw, in drawing order, placed on the virtual screen.</summary>
public struct DrawItem
{
    public DrawKind kind;
    public Quad quad;
    /// <summary>The unscaled size in virtual pixels: the shape the picture or label is rasterised at.</summary>
    public Vector2 size;
    /// <summary>The part of the picture shown, in fractions of it with y up; a negative width or height flips it.</summary>
    public Rect uv;
    /// <summary>The picture tiles beyond its edges (a raw image whose texture rectangle scrolls), instead of clamping.</summary>
    public bool repeat;
    /// <summary>Tint, alpha included (the object's own times every canvas group above it).</summary>
    public Color color;
    public string art;
    public Text label;
    /// <summary>The object the item comes from, for tests and diagnostics.</summary>
    public GameObject source;

    public override readonly string ToString() => $"{kind} {art ?? label?.text ?? ""} of {source?.name}";
}
