namespace Noggle.Engine;

/// <summary>
/// How two shapes overlap: the normal points from the first shape to the second, depth is how far
/// they overlap along it, and the points (one or two) are where they touch.
/// </summary>
internal struct Manifold2D
{
    public Vector2 normal;
    public float depth;
    public Vector2 point0, point1;
    public int pointCount;

    public void Flip() => normal = -normal;

    /// <summary>
    /// The deepest overlap of two shapes, separating-axis test over their convex parts. Shapes that
    /// only touch come out with a depth near zero; the caller decides what counts as overlapping.
    /// </summary>
    public static bool Collide(Shape2D a, Shape2D b, out Manifold2D m)
    {
        m = default;
        if (a.isEmpty || b.isEmpty) return false;
        if (a.isCircle && b.isCircle) return CircleCircle(a.center, a.radius, b.center, b.radius, out m);
        if (b.isCircle) return PolygonCircle(a, b.center, b.radius, out m);
        if (a.isCircle)
        {
            if (!PolygonCircle(b, a.center, a.radius, out m)) return false;
            m.Flip();
            return true;
        }

        bool any = false;
        for (int i = 0; i < a.parts; i++)
            for (int j = 0; j < b.parts; j++)
                if (PolygonPolygon(a.verts, a.partStart[i], a.partCount[i], b.verts, b.partStart[j], b.partCount[j], out var pm)
                    && (!any || pm.depth > m.depth))
                {
                    m = pm; any = true;
                }
        return any;
    }

    static bool CircleCircle(Vector2 ca, float ra, Vector2 cb, float rb, out Manifold2D m)
    {
        m = default;
        var d = cb - ca;
        float dist = d.magnitude, depth = ra + rb - dist;
        if (depth < 0) return false;
        m.normal = dist > 1e-9f ? d / dist : Vector2.up;
        m.depth = depth;
        m.point0 = ca + m.normal * (ra - depth * 0.5f);
        m.pointCount = 1;
        return true;
    }

    /// <summary>Polygon (first) against circle (second), over every convex part of the polygon.</summary>
    static bool PolygonCircle(Shape2D poly, Vector2 c, float r, out Manifold2D m)
    {
        m = default;
        bool any = false;
        for (int k = 0; k < poly.parts; k++)
            if (PartCircle(poly.verts, poly.partStart[k], poly.partCount[k], c, r, out var pm) && (!any || pm.depth > m.depth))
            {
                m = pm; any = true;
            }
        return any;
    }

    static bool PartCircle(Vector2[] v, int s, int n, Vector2 c, float r, out Manifold2D m)
    {
        m = default;
        float best = float.MinValue; int face = -1; Vector2 faceNormal = default;
        for (int i = 0; i < n; i++)
        {
            var nrm = Shape2D.OutwardNormal(v[s + i], v[s + (i + 1) % n]);
            if (nrm == Vector2.zero) continue;
            float sep = Vector2.Dot(nrm, c - v[s + i]);
            if (sep > r) return false;
            if (sep > best) { best = sep; face = i; faceNormal = nrm; }
        }
        if (face < 0) return false;

        var v1 = v[s + face];
        var v2 = v[s + (face + 1) % n];
        m.pointCount = 1;
        if (best > 0)
        {
            // Centre outside: it may face a corner rather than the edge.
            float u1 = Vector2.Dot(c - v1, v2 - v1), u2 = Vector2.Dot(c - v2, v1 - v2);
            if (u1 <= 0 || u2 <= 0)
            {
                var corner = u1 <= 0 ? v1 : v2;
                var d = c - corner;
                float dist = d.magnitude;
                if (dist > r) return false;
                m.normal = dist > 1e-9f ? d / dist : faceNormal;
                m.depth = r - dist;
                m.point0 = corner;
                return true;
            }
        }
        m.normal = faceNormal;
        m.depth = r - best;
        m.point0 = c - faceNormal * best;
        return true;
    }

    /// <summary>The face of P along which Q is farthest out, and by how much (negative: overlap).</summary>
    static float MaxSeparation(Vector2[] pv, int ps, int pn, Vector2[] qv, int qs, int qn, out int face)
    {
        float best = float.MinValue; face = -1;
        for (int i = 0; i < pn; i++)
        {
            var a = pv[ps + i];
            var nrm = Shape2D.OutwardNormal(a, pv[ps + (i + 1) % pn]);
            if (nrm == Vector2.zero) continue;
            float min = float.MaxValue;
            for (int j = 0; j < qn; j++) min = MathF.Min(min, Vector2.Dot(nrm, qv[qs + j] - a));
            if (min > best) { best = min; face = i; }
        }
        return best;
    }

    static bool PolygonPolygon(Vector2[] av, int asI, int an, Vector2[] bv, int bsI, int bn, out Manifold2D m)
    {
        m = default;
        float sepA = MaxSeparation(av, asI, an, bv, bsI, bn, out int faceA);
        if (sepA > 0 || faceA < 0) return false;
        float sepB = MaxSeparation(bv, bsI, bn, av, asI, an, out int faceB);
        if (sepB > 0 || faceB < 0) return false;

        // Reference face: the one with the least overlap, preferring A's on near ties (steadier).
        bool flip = sepB > sepA + 1e-4f * (1 + MathF.Abs(sepA));
        Vector2[] rv = flip ? bv : av, iv = flip ? av : bv;
        int rs = flip ? bsI : asI, rn = flip ? bn : an, rf = flip ? faceB : faceA;
        int ins = flip ? asI : bsI, inn = flip ? an : bn;

        var r1 = rv[rs + rf];
        var r2 = rv[rs + (rf + 1) % rn];
        var n = Shape2D.OutwardNormal(r1, r2);

        // Incident edge: the one on the other polygon facing most against the reference normal.
        int inc = 0; float most = float.MaxValue;
        for (int i = 0; i < inn; i++)
        {
            float d = Vector2.Dot(Shape2D.OutwardNormal(iv[ins + i], iv[ins + (i + 1) % inn]), n);
            if (d < most) { most = d; inc = i; }
        }
        var p0 = iv[ins + inc];
        var p1 = iv[ins + (inc + 1) % inn];

        // Clip the incident edge to the sides of the reference face.
        var t = (r2 - r1).normalized;
        int count = Clip(ref p0, ref p1, -t, -Vector2.Dot(t, r1));
        if (count == 2) count = Clip(ref p0, ref p1, t, Vector2.Dot(t, r2));

        m.depth = -MathF.Max(sepA, sepB);
        m.normal = flip ? -n : n;
        if (count == 2)
        {
            float s0 = Vector2.Dot(n, p0 - r1), s1 = Vector2.Dot(n, p1 - r1);
            float keep = 1e-4f * (1 + m.depth);
            if (s0 <= keep) m.point0 = p0;
            if (s1 <= keep) { if (s0 <= keep) m.point1 = p1; else m.point0 = p1; }
            m.pointCount = (s0 <= keep ? 1 : 0) + (s1 <= keep ? 1 : 0);
        }
        if (m.pointCount == 0)
        {
            // Numerical corner case: fall back to the deepest vertex of the incident polygon.
            float deepest = float.MaxValue;
            for (int i = 0; i < inn; i++)
            {
                float d = Vector2.Dot(n, iv[ins + i] - r1);
                if (d < deepest) { deepest = d; m.point0 = iv[ins + i]; }
            }
            m.pointCount = 1;
        }
        return true;
    }

    /// <summary>Keeps the part of segment p0–p1 where dot(normal, p) ≤ offset; returns the points left (0 or 2).</summary>
    static int Clip(ref Vector2 p0, ref Vector2 p1, Vector2 normal, float offset)
    {
        float d0 = Vector2.Dot(normal, p0) - offset, d1 = Vector2.Dot(normal, p1) - offset;
        if (d0 > 0 && d1 > 0) return 0;
        if (d0 > 0) p0 += (p1 - p0) * (d0 / (d0 - d1));
        else if (d1 > 0) p1 += (p0 - p1) * (d1 / (d1 - d0));
        return 2;
    }
}
