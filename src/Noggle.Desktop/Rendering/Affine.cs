using Noggle.Engine;

namespace Noggle.Desktop.Rendering;

/// <summary>A 2D affine map p → origin + x·ax + y·ay, for effects the renderer adds on top of transforms (a pressed button's shrink).</summary>
public readonly record struct Affine(Vector2 ax, Vector2 ay, Vector2 origin)
{
    public static readonly Affine identity = new(new Vector2(1, 0), new Vector2(0, 1), Vector2.zero);

    public static Affine ScaleAbout(Vector2 centre, float scale) =>
        new(new Vector2(scale, 0), new Vector2(0, scale), centre - centre * scale);

    public Vector2 Apply(Vector2 p) => origin + ax * p.x + ay * p.y;
    public Vector2 Apply(Vector3 p) => Apply(new Vector2(p.x, p.y));

    /// <summary>This map, then <paramref name="next"/>.</summary>
    public Affine Then(Affine next) => new(next.ax * ax.x + next.ay * ax.y, next.ax * ay.x + next.ay * ay.y, next.Apply(origin));
}
