namespace Noggle.Engine;

/// <summary>
/// The transform of an interface object: a rectangle placed by anchors on its parent's rectangle.
/// The anchors (fractions of the parent rectangle) give a reference point and a stretch; the pivot
/// (a fraction of this rectangle) is the point that sits at the anchored position.
///   local position = parent rect min + parent rect size × lerp(anchorMin, anchorMax, pivot) + anchoredPosition
///   size           = parent rect size × (anchorMax − anchorMin) + sizeDelta
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);
    float z;

    Rect parentRect => parentValue is RectTransform p ? p.rect : default;

    Vector2 AnchorReference()
    {
        var pr = parentRect;
        var a = new Vector2(Mathf.LerpUnclamped(anchorMin.x, anchorMax.x, pivot.x), Mathf.LerpUnclamped(anchorMin.y, anchorMax.y, pivot.y));
        return new Vector2(pr.x + pr.width * a.x, pr.y + pr.height * a.y);
    }

    public override Vector3 localPosition
    {
        get { var p = AnchorReference() + anchoredPosition; return new Vector3(p.x, p.y, z); }
        set { anchoredPosition = new Vector2(value.x, value.y) - AnchorReference(); z = value.z; }
    }

    /// <summary>The rectangle's size in its own units.</summary>
    public Vector2 size
    {
        get { var pr = parentRect; return new Vector2(pr.width * (anchorMax.x - anchorMin.x) + sizeDelta.x, pr.height * (anchorMax.y - anchorMin.y) + sizeDelta.y); }
        set { var pr = parentRect; sizeDelta = new Vector2(value.x - pr.width * (anchorMax.x - anchorMin.x), value.y - pr.height * (anchorMax.y - anchorMin.y)); }
    }

    /// <summary>The rectangle in local space: its pivot is at (0, 0).</summary>
    public Rect rect { get { var s = size; return new Rect(-pivot.x * s.x, -pivot.y * s.y, s.x, s.y); } }


    /// <summary>Offsets of the lower-left and upper-right corners from their anchors.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - Vector2.Scale(sizeDelta, pivot);
        set { var d = value - offsetMin; sizeDelta -= d; anchoredPosition += Vector2.Scale(d, Vector2.one - pivot); }
    }

    public Vector2 offsetMax
    {
        get => anchoredPosition + Vector2.Scale(sizeDelta, Vector2.one - pivot);
        set { var d = value - offsetMax; sizeDelta += d; anchoredPosition += Vector2.Scale(d, pivot); }
    }

    /// <summary>World positions of the corners: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var r = rect;
        corners[0] = TransformPoint(new Vector3(r.xMin, r.yMin));
        corners[1] = TransformPoint(new Vector3(r.xMin, r.yMax));
        corners[2] = TransformPoint(new Vector3(r.xMax, r.yMax));
        corners[3] = TransformPoint(new Vector3(r.xMax, r.yMin));
    }

    /// <summary>Whether a world point lies inside the rectangle (rotation and scale included).</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var local = InverseTransformPoint(world);
        return rect.Contains(local);
    }

    /// <summary>Fills the parent: anchors at the corners, no offsets.</summary>
    public RectTransform Stretch(float inset = 0)
    {
        anchorMin = Vector2.zero; anchorMax = Vector2.one; pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.zero; sizeDelta = new Vector2(-2 * inset, -2 * inset);
        return this;
    }

    private protected override void OnParentChanged() { }

    internal override void CopyPlacementFrom(Transform other)
    {
        base.CopyPlacementFrom(other);
        if (other is RectTransform o)
        {
            anchorMin = o.anchorMin; anchorMax = o.anchorMax; pivot = o.pivot;
            anchoredPosition = o.anchoredPosition; sizeDelta = o.sizeDelta; z = o.z;
        }
    }
}
