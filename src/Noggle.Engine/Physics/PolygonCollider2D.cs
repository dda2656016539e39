namespace Noggle.Engine;

/// <summary>
/// A polygon collider through <see cref="points"/> (local units, either winding). A concave outline
/// is cut into triangles once (again whenever the points change), so contacts and point tests follow
/// its true shape. Self-crossing outlines are not supported.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };

    Vector2[] cutFrom;   // the points the cut below was made from
    int[] triangles;     // null while the outline is convex

    internal override void BuildShape(Shape2D s, Affine m)
    {
        var pts = points;
        int n = pts?.Length ?? 0;
        if (n < 3) { s.BeginParts(0, 0, m.origin); s.EndParts(); return; }
        if (!SameAsCut(pts)) Cut(pts);

        if (triangles == null)
        {
            s.BeginParts(n, 1, m.origin);
            int start = s.AddPart(n);
            for (int i = 0; i < n; i++) s.verts[start + i] = m.Apply(pts[i] + offset);
        }
        else
        {
            int tris = triangles.Length / 3;
            s.BeginParts(tris * 3, tris, m.origin);
            for (int k = 0; k < tris; k++)
            {
                int start = s.AddPart(3);
                for (int j = 0; j < 3; j++) s.verts[start + j] = m.Apply(pts[triangles[k * 3 + j]] + offset);
            }
        }
        s.EndParts();
    }

    bool SameAsCut(Vector2[] pts)
    {
        if (cutFrom == null || cutFrom.Length != pts.Length) return false;
        for (int i = 0; i < pts.Length; i++) if (!cutFrom[i].Equals(pts[i])) return false;
        return true;
    }

    void Cut(Vector2[] pts)
    {
        cutFrom = (Vector2[])pts.Clone();
        triangles = IsConvex(pts) ? null : Triangulate(pts);
    }

    static bool IsConvex(Vector2[] p)
    {
        int n = p.Length, sign = 0;
        for (int i = 0; i < n; i++)
        {
            float c = Shape2D.Cross(p[(i + 1) % n] - p[i], p[(i + 2) % n] - p[(i + 1) % n]);
            if (MathF.Abs(c) < 1e-9f) continue;
            int s = c > 0 ? 1 : -1;
            if (sign != 0 && s != sign) return false;
            sign = s;
        }
        return true;
    }

    /// <summary>Ear clipping of a simple polygon into triangles (indices into the points).</summary>
    internal static int[] Triangulate(Vector2[] p)
    {
        int n = p.Length;
        var order = new List<int>(n);
        float area = 0;
        for (int i = 0; i < n; i++) area += Shape2D.Cross(p[i], p[(i + 1) % n]);
        for (int i = 0; i < n; i++) order.Add(area >= 0 ? i : n - 1 - i);

        var result = new List<int>((n - 2) * 3);
        int guard = n * n;
        while (order.Count > 3 && guard-- > 0)
        {
            bool clipped = false;
            for (int i = 0; i < order.Count; i++)
            {
                int ia = order[(i + order.Count - 1) % order.Count], ib = order[i], ic = order[(i + 1) % order.Count];
                var a = p[ia]; var b = p[ib]; var c = p[ic];
                if (Shape2D.Cross(b - a, c - b) <= 1e-9f) continue; // reflex or flat corner
                bool empty = true;
                foreach (int j in order)
                {
                    if (j == ia || j == ib || j == ic) continue;
                    if (InTriangle(p[j], a, b, c)) { empty = false; break; }
                }
                if (!empty) continue;
                result.Add(ia); result.Add(ib); result.Add(ic);
                order.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break; // degenerate outline: keep what was cut
        }
        if (order.Count == 3) { result.Add(order[0]); result.Add(order[1]); result.Add(order[2]); }
        return result.ToArray();
    }

    static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Shape2D.Cross(b - a, p - a) >= 0 && Shape2D.Cross(c - b, p - b) >= 0 && Shape2D.Cross(a - c, p - c) >= 0;
}
