namespace Noggle.Engine;

/// <summary>A circle collider: <see cref="radius"/> in local units around <see cref="Collider2D.offset"/>, sized by the larger axis scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override void BuildShape(Shape2D s, Affine m) => s.SetCircle(m.Apply(offset), MathF.Abs(radius) * m.maxScale);
}
