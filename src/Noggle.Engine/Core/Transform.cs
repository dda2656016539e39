/*
 * Keeps the hierarchy as parent links with matching child lists, and stores only local placement.
 * World values are not cached: each read walks up the parent chain, so moving a parent needs no
 * update of its descendants. World setters run the same path backwards, turning the given value
 * into the parent's space before storing it. SetParent is the place where links, root list, scene
 * and active state change together, so reparenting goes through it and not through the fields.
 */
namespace Noggle.Engine;

/// <summary>
/// Position, rotation (about the screen's z axis, in degrees) and scale of an object, relative to
/// its parent. World values compose the chain of parents exactly, including non-uniform scale.
/// </summary>
public class Transform : Component
{
    /// <summary>
    /// Null for a root. It must agree with the parent's children list, which SetParent maintains.
    /// </summary>
    internal Transform parentValue;
    internal readonly List<Transform> children = new(0);
    internal Vector3 localPositionValue;
    float localAngle;
    Vector3 localScaleValue = Vector3.one;

    public Transform parent
    {
        get => parentValue;
        set => SetParent(value, true);
    }

    public Transform root { get { var t = this; while (t.parentValue != null) t = t.parentValue; return t; } }
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IEnumerable<Transform> Children => children;

    /// <summary>
    /// Virtual, so the world-space code here reads and writes this property and not the field; an
    /// override then takes part in that arithmetic.
    /// </summary>
    public virtual Vector3 localPosition
    {
        get => localPositionValue;
        set => localPositionValue = value;
    }

    /// <summary>Local rotation in degrees; only z turns a 2D object.</summary>
    public Vector3 localEulerAngles
    {
        get => new(0, 0, localAngle);
        set => localAngle = value.z;
    }

    public float localRotationZ { get => localAngle; set => localAngle = value; }

    public Vector3 localScale
    {
        get => localScaleValue;
        set => localScaleValue = value;
    }

    public Vector3 position
    {
        get => parentValue == null ? localPosition : parentValue.TransformPoint(localPosition);
        // The inverse yields 0 on an axis where an ancestor's scale is 0, so the requested
        // position cannot be reached on that axis.
        set => localPosition = parentValue == null ? value : parentValue.InverseTransformPoint(value);
    }

    public Vector3 eulerAngles
    {
        get => new(0, 0, worldAngle);
        // Only the local angle is stored, so the parent's world angle is subtracted: asking for 90
        // under a parent at 30 stores 60. The result is not wrapped to one turn.
        set => localAngle = value.z - (parentValue?.worldAngle ?? 0);
    }

    internal float worldAngle => localAngle + (parentValue?.worldAngle ?? 0);

    /// <summary>The product of the scales up the chain (exact without rotation).</summary>
    public Vector3 lossyScale => parentValue == null ? localScaleValue : Vector3.Scale(parentValue.lossyScale, localScaleValue);

    public Vector3 right => Dir(1, 0);
    public Vector3 up => Dir(0, 1);
    /// <summary>
    /// Turns a unit direction by the world angle and leaves scale out, so the length stays 1. At 90
    /// degrees, right is (0, 1, 0) and up is (-1, 0, 0).
    /// </summary>
    Vector3 Dir(float x, float y)
    {
        float a = worldAngle * Mathf.Deg2Rad, c = MathF.Cos(a), s = MathF.Sin(a);
        return new Vector3(c * x - s * y, s * x + c * y, 0);
    }

    /// <summary>From this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 p)
    {
        // Scale, then rotate, then translate; InverseTransformPoint undoes these in reverse. With
        // position (10, 0), angle 90 and scale 2, the point (1, 0) becomes (2, 0), then (0, 2),
        // then (10, 2). Depth is only offset, not scaled.
        float a = localAngle * Mathf.Deg2Rad, c = MathF.Cos(a), s = MathF.Sin(a);
        float x = p.x * localScaleValue.x, y = p.y * localScaleValue.y;
        var inParent = localPosition + new Vector3(c * x - s * y, s * x + c * y, p.z);
        return parentValue == null ? inParent : parentValue.TransformPoint(inParent);
    }

    /// <summary>From world space to this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 w)
    {
        // Ancestors are undone first, outermost to innermost, so the rest works in the parent's
        // space.
        var inParent = parentValue == null ? w : parentValue.InverseTransformPoint(w);
        var d = inParent - localPosition;
        float a = -localAngle * Mathf.Deg2Rad, c = MathF.Cos(a), s = MathF.Sin(a);
        float x = c * d.x - s * d.y, y = s * d.x + c * d.y;
        return new Vector3(Div(x, localScaleValue.x), Div(y, localScaleValue.y), d.z);
        // A zero scale has no inverse, so the coordinate becomes 0 instead of infinity or NaN.
        static float Div(float v, float by) => by == 0 ? 0 : v / by;
    }

    /// <summary>A direction (no translation) from local to world space.</summary>
    public Vector3 TransformVector(Vector3 v) => TransformPoint(v) - TransformPoint(Vector3.zero);

    /// <summary>
    /// The step is in world space, whatever the parent's rotation or scale.
    /// </summary>
    public void Translate(Vector3 by) => position += by;
    public void Rotate(float degrees) => localAngle += degrees;

    public void SetParent(Transform newParent, bool worldPositionStays = true)
    {
        // With an unchanged parent the sibling order stays as it is.
        if (newParent == parentValue) return;
        // Checked before anything is modified, so a refused call leaves the hierarchy intact. A
        // cycle would make the loops and recursion up the parents endless.
        for (var t = newParent; t != null; t = t.parentValue)
            if (t == this) throw new InvalidOperationException($"{name} cannot be its own ancestor.");

        Vector3 worldPos = default; float worldRot = 0; Vector3 worldScale = default;
        // World values depend on the current parent, so they must be read before the links change.
        if (worldPositionStays) { worldPos = position; worldRot = worldAngle; worldScale = lossyScale; }
        // Compared again at the end, because a new parent can change the effective active state
        // without the object's own setting changing.
        bool wasActive = gameObject.activeInHierarchy;
        var rt = gameObject.runtime;

        // An object is listed either under its parent or among the runtime's roots, so it leaves
        // one list before joining another.
        if (parentValue != null) parentValue.children.Remove(this);
        else rt?.RemoveRoot(gameObject);
        parentValue = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
            if (gameObject.runtime == null) gameObject.runtime = newParent.gameObject.runtime;
            gameObject.scene = newParent.gameObject.scene;
        }
        else if (!gameObject.isTemplate) rt?.AddRoot(gameObject);

        OnParentChanged();
        if (worldPositionStays)
        {
            var ps = parentValue?.lossyScale ?? Vector3.one;
            // Divides out the new parent's scale: world scale 2 under a parent scale of 4 gives
            // local 0.5. A zero parent scale gives 0 to avoid dividing by zero.
            localScaleValue = new Vector3(ps.x == 0 ? 0 : worldScale.x / ps.x, ps.y == 0 ? 0 : worldScale.y / ps.y, ps.z == 0 ? 0 : worldScale.z / ps.z);
            eulerAngles = new Vector3(0, 0, worldRot);
            position = worldPos;
        }
        bool nowActive = gameObject.activeInHierarchy;
        if (wasActive != nowActive) rt?.OnActiveChanged(gameObject, nowActive);
    }

    private protected virtual void OnParentChanged() { }

    public int GetSiblingIndex() => parentValue?.children.IndexOf(this) ?? gameObject.runtime?.RootIndex(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parentValue == null) { gameObject.runtime?.SetRootIndex(gameObject, index); return; }
        var list = parentValue.children;
        list.Remove(this);
        // The count is taken after removal, so the largest valid index appends. With three
        // siblings, int.MaxValue clamps to 2 and lands last.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    /// <summary>Draws this object above its siblings.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A child by name, or a path of names separated by '/'.</summary>
    public Transform Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform next = null;
            // Only direct children are compared at each step, and the first match wins; a missing
            // step makes the whole search return null.
            foreach (var c in t.children) if (c.name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var t = this; t != null; t = t.parentValue) if (t == other) return true;
        return false;
    }

    /// <summary>Copies the local placement of another transform.</summary>
    internal virtual void CopyPlacementFrom(Transform other)
    {
        // Writes the field directly, bypassing the virtual localPosition setter.
        localPositionValue = other.localPositionValue;
        localAngle = other.localAngle;
        localScaleValue = other.localScaleValue;
    }
}
