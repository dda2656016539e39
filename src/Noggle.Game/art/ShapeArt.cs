using Noggle.Engine;

namespace Noggle.Game.Art;

public enum ShapeKind { RoundedRect, Ellipse, Ring, Star, Polygon }

/// <summary>
/// A flat vector shape filling its box. Lengths are fractions of the box's short side.
/// The outline is drawn inside the shape's edge; a shadow shrinks the shape so that the shadow fits in the box too.
/// Build one with the factories and refine it with <c>with</c> or the fluent helpers:
/// <c>ShapeArt.RoundedRect(Palette.card, 0.08f).WithShadow()</c>.
/// </summary>
public sealed record ShapeArt : ArtRecipe
{
    public ShapeKind kind { get; init; }
    public Color fill { get; init; } = Color.white;
    /// <summary>Bottom colour of a vertical gradient that starts at <see cref="fill"/> at the top; none when null.</summary>
    public Color? gradientBottom { get; init; }
    public Color? outline { get; init; }
    public float outlineWidth { get; init; }
    /// <summary>Rounded rectangles: corner radius; 0.5 makes a pill. Stars and polygons: rounding of their corners.</summary>
    public float cornerRadius { get; init; }
    /// <summary>Rings: thickness of the band. Stars: inner radius over outer radius.</summary>
    public float inner { get; init; } = 0.5f;
    /// <summary>Stars: number of points. Regular polygons: number of sides.</summary>
    public int count { get; init; } = 5;
    /// <summary>Polygons with their own corners (box fractions) instead of a regular polygon.</summary>
    public Vector2[] points { get; init; }
    public ShapeShadow shadow { get; init; }

    public static ShapeArt RoundedRect(Color fill, float cornerRadius = 0) => new() { kind = ShapeKind.RoundedRect, fill = fill, cornerRadius = cornerRadius };
    public static ShapeArt Pill(Color fill) => RoundedRect(fill, 0.5f);
    public static ShapeArt Ellipse(Color fill) => new() { kind = ShapeKind.Ellipse, fill = fill };
    public static ShapeArt Ring(Color color, float thickness) => new() { kind = ShapeKind.Ring, fill = color, inner = thickness };
    public static ShapeArt Star(Color fill, int points = 5, float innerRatio = 0.5f) => new() { kind = ShapeKind.Star, fill = fill, count = points, inner = innerRatio };
    public static ShapeArt Polygon(Color fill, int sides) => new() { kind = ShapeKind.Polygon, fill = fill, count = sides };
    public static ShapeArt Polygon(Color fill, params Vector2[] corners) => new() { kind = ShapeKind.Polygon, fill = fill, points = corners };

    public ShapeArt WithOutline(Color color, float width = 0.06f) => this with { outline = color, outlineWidth = width };
    public ShapeArt WithGradient(Color bottom) => this with { gradientBottom = bottom };
    public ShapeArt WithShadow(ShapeShadow shadow = null) => this with { shadow = shadow ?? ShapeShadow.soft };
    public ShapeArt WithCorners(float radius) => this with { cornerRadius = radius };
}

/// <summary>
/// A soft drop shadow under a shape: downward offset and blur radius (the blur's standard deviation)
/// as fractions of the box's short side.
/// </summary>
public sealed record ShapeShadow(Color color, float offsetY, float blur)
{
    /// <summary>The shadow of buttons, pills and small things.</summary>
    public static readonly ShapeShadow soft = new(Palette.cardShadow, 0.03f, 0.035f);
    /// <summary>The same shadow for large cards, where a fraction of the short side is many pixels.</summary>
    public static readonly ShapeShadow card = new(Palette.cardShadow, 0.012f, 0.015f);

    /// <summary>
    /// How far the shadow reaches past the shape, as a fraction of the short side. The shape is inset by this much
    /// on every side so that its shadow fits in the box and the shape stays centred in it.
    /// </summary>
    public float reach => offsetY + blur * 2;
}
