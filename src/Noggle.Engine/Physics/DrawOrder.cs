namespace Noggle.Engine;

/// <summary>
/// Which of two colliders is drawn on top, for presses: the interface layer is above scene objects;
/// then the higher canvas (interface) or sprite (scene) sorting order; then hierarchy order, where a
/// later sibling and a child are above.
/// </summary>
internal static class DrawOrder
{
    /// <summary>Positive when <paramref name="a"/> is above <paramref name="b"/>.</summary>
    public static int Compare(Collider2D a, Collider2D b, Runtime rt)
    {
        bool ua = a.transform is RectTransform, ub = b.transform is RectTransform;
        if (ua != ub) return ua ? 1 : -1;
        int sa = SortingOrder(a, ua), sb = SortingOrder(b, ub);
        if (sa != sb) return sa.CompareTo(sb);
        return CompareHierarchy(a.transform, b.transform, rt);
    }

    static int SortingOrder(Collider2D c, bool ui) =>
        ui ? c.gameObject.GetComponentInParent<Canvas>()?.sortingOrder ?? 0
           : c.gameObject.GetComponent<SpriteRenderer>()?.sortingOrder ?? 0;

    static int CompareHierarchy(Transform a, Transform b, Runtime rt)
    {
        if (a == b) return 0;
        int da = Depth(a), db = Depth(b);
        Transform x = a, y = b;
        for (int d = da; d > db; d--) x = x.parentValue;
        for (int d = db; d > da; d--) y = y.parentValue;
        if (x == y) return da.CompareTo(db); // one is inside the other: the child is drawn later
        while (x.parentValue != y.parentValue) { x = x.parentValue; y = y.parentValue; }
        return Place(x, rt).CompareTo(Place(y, rt));
    }

    static int Depth(Transform t) { int d = 0; for (; t.parentValue != null; t = t.parentValue) d++; return d; }

    /// <summary>Sibling position; roots count kept objects (drawn first) before the active scene's.</summary>
    static int Place(Transform t, Runtime rt)
    {
        if (t.parentValue != null) return t.parentValue.children.IndexOf(t);
        int index = t.gameObject.scene?.roots.IndexOf(t.gameObject) ?? 0;
        return t.gameObject.scene == rt.kept ? index : rt.kept.roots.Count + index;
    }
}
