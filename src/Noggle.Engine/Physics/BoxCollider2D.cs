namespace Noggle.Engine;

/// <summary>
/// A rectangle collider. On an interface object it fits the object's rectangle (size and pivot) by
/// default, so that a dragged or tweened item's collider is its rectangle whatever its size; setting
/// <see cref="size"/> turns that off. Elsewhere it is <see cref="size"/> centred on <see cref="Collider2D.offset"/>.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 sizeValue = Vector2.one;

    /// <summary>On an interface object, use its rectangle (plus offset) as the box.</summary>
    public bool fitRect = true;

    /// <summary>Width and height in local units; setting it stops fitting the rectangle.</summary>
    public Vector2 size
    {
        get => fitRect && transform is RectTransform r ? r.rect.size : sizeValue;
        set { sizeValue = value; fitRect = false; }
    }

    internal override void BuildShape(Shape2D s, Affine m)
    {
        Vector2 min, max;
        if (fitRect && transform is RectTransform rt)
        {
            var r = rt.rect;
            min = r.min + offset; max = r.max + offset;
        }
        else
        {
            var half = sizeValue * 0.5f;
            min = offset - half; max = offset + half;
        }
        s.BeginParts(4, 1, m.origin);
        int i = s.AddPart(4);
        s.verts[i] = m.Apply(min.x, min.y);
        s.verts[i + 1] = m.Apply(max.x, min.y);
        s.verts[i + 2] = m.Apply(max.x, max.y);
        s.verts[i + 3] = m.Apply(min.x, max.y);
        s.EndParts();
    }
}
