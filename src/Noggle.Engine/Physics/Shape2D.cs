namespace Noggle.Engine;

/// <summary>
/// A collider's shape in world space, rebuilt from its transform: either a circle, or one or more
/// convex parts (counter-clockwise vertex runs in one buffer). A shape with no parts is empty and
/// touches nothing.
/// </summary>
internal sealed class Shape2D
{
    public bool isCircle;
    public Vector2 center;
    public float radius;

    public Vector2[] verts = new Vector2[4];
    public int[] partStart = new int[1];
    public int[] partCount = new int[1];
    public int parts;
    int vertexCount;

    public Rect bounds;

    public void SetCircle(Vector2 c, float r)
    {
        isCircle = true;
        center = c;
        radius = r;
        parts = 0;
        bounds = Rect.MinMax(c.x - r, c.y - r, c.x + r, c.y + r);
    }

    /// <summary>Starts a polygon shape; <see cref="AddPart"/> then writes each convex run.</summary>
    public void BeginParts(int totalVertices, int totalParts, Vector2 at)
    {
        isCircle = false;
        parts = 0;
        vertexCount = 0;
        if (verts.Length < totalVertices) verts = new Vector2[totalVertices];
        if (partStart.Length < totalParts) { partStart = new int[totalParts]; partCount = new int[totalParts]; }
        bounds = new Rect(at.x, at.y, 0, 0);
    }

    /// <summary>Reserves the next run of <paramref name="count"/> vertices and returns where it starts.</summary>
    public int AddPart(int count)
    {
        int start = vertexCount;
        partStart[parts] = start;
        partCount[parts] = count;
        parts++;
        vertexCount += count;
        return start;
    }

    /// <summary>Makes every part counter-clockwise (a mirroring scale flips them), drops flat parts, computes bounds.</summary>
    public void EndParts()
    {
        int kept = 0;
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        for (int p = 0; p < parts; p++)
        {
            int s = partStart[p], n = partCount[p];
            float area = 0;
            for (int i = 0; i < n; i++) area += Cross(verts[s + i], verts[s + (i + 1) % n]);
            if (MathF.Abs(area) < 1e-9f) continue;
            if (area < 0) Array.Reverse(verts, s, n);
            partStart[kept] = s; partCount[kept] = n; kept++;
            for (int i = 0; i < n; i++)
            {
                var v = verts[s + i];
                if (v.x < xMin) xMin = v.x; if (v.x > xMax) xMax = v.x;
                if (v.y < yMin) yMin = v.y; if (v.y > yMax) yMax = v.y;
            }
        }
        parts = kept;
        if (kept > 0) bounds = Rect.MinMax(xMin, yMin, xMax, yMax);
    }

    public bool isEmpty => !isCircle && parts == 0;

    public bool Contains(Vector2 p)
    {
        if (isCircle) return (p - center).sqrMagnitude <= radius * radius;
        if (!bounds.Contains(p)) return false;
        for (int k = 0; k < parts; k++)
            if (PartContains(k, p)) return true;
        return false;
    }

    bool PartContains(int k, Vector2 p)
    {
        int s = partStart[k], n = partCount[k];
        for (int i = 0; i < n; i++)
        {
            var a = verts[s + i];
            var e = verts[s + (i + 1) % n] - a;
            // Inside is to the left of every edge; a small tolerance keeps points on an edge inside.
            if (Cross(e, p - a) < -1e-5f * (e.magnitude + 1)) return false;
        }
        return true;
    }

    /// <summary>Where a ray from outside first enters the shape, within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = float.MaxValue; normal = default;
        if (isCircle)
        {
            var m = origin - center;
            float b = Vector2.Dot(m, dir), c = m.sqrMagnitude - radius * radius;
            if (c > 0 && b > 0) return false;
            float disc = b * b - c;
            if (disc < 0) return false;
            float t = MathF.Max(0, -b - MathF.Sqrt(disc));
            if (t > maxDistance) return false;
            distance = t;
            normal = (origin + dir * t - center).normalized;
            return true;
        }
        bool hit = false;
        for (int k = 0; k < parts; k++)
        {
            if (RaycastPart(k, origin, dir, maxDistance, out float t, out var n) && t < distance)
            {
                distance = t; normal = n; hit = true;
            }
        }
        return hit;
    }

    bool RaycastPart(int k, Vector2 origin, Vector2 dir, float maxDistance, out float tEnter, out Vector2 normal)
    {
        int s = partStart[k], n = partCount[k];
        tEnter = 0; normal = default;
        float tLeave = maxDistance;
        for (int i = 0; i < n; i++)
        {
            var a = verts[s + i];
            var edgeNormal = OutwardNormal(a, verts[s + (i + 1) % n]);
            if (edgeNormal == Vector2.zero) continue;
            float num = Vector2.Dot(edgeNormal, a - origin), den = Vector2.Dot(edgeNormal, dir);
            if (MathF.Abs(den) < 1e-12f)
            {
                if (num < 0) return false;
                continue;
            }
            float t = num / den;
            if (den < 0) { if (t > tEnter) { tEnter = t; normal = edgeNormal; } }
            else if (t < tLeave) tLeave = t;
            if (tLeave < tEnter) return false;
        }
        return true;
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.x * b.y - a.y * b.x;

    /// <summary>The outward unit normal of edge a→b of a counter-clockwise polygon.</summary>
    internal static Vector2 OutwardNormal(Vector2 a, Vector2 b)
    {
        var e = b - a;
        float len = e.magnitude;
        return len < 1e-12f ? Vector2.zero : new Vector2(e.y / len, -e.x / len);
    }
}
