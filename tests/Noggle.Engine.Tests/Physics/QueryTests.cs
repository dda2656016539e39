/*
 * Checks point, ray and circle queries against shapes whose extents can be worked out by hand. The
 * scenes are queried straight after Load with no step in between, so the queries must see the
 * colliders as the scene builder left them. Where several colliders are found, the tests also fix
 * the order: by distance, and by creation among equals.
 */
using Noggle.Engine;
using static PhysicsScene;

public class QueryTests
{
    // Box 2×1 on an object scaled (2, 1) and turned 90°, under a parent at (10, 0):
    // in the world it spans x 9.5..10.5 and y -2..2.
    [Theory]
    [InlineData(10f, 1.9f, true)]
    [InlineData(10f, -1.9f, true)]
    [InlineData(10.45f, 0f, true)]
    [InlineData(10.6f, 0f, false)]
    [InlineData(11f, 1.9f, false)]
    [InlineData(10f, 2.1f, false)]
    public void ABoxFollowsRotationAndScaleUpItsParentChain(float x, float y, bool inside)
    {
        BoxCollider2D box = null;
        Load(s =>
        {
            var parent = new GameObject("parent");
            parent.transform.position = new Vector3(10, 0);
            var child = new GameObject("child", parent.transform);
            child.transform.localScale = new Vector3(2, 1, 1);
            child.transform.localEulerAngles = new Vector3(0, 0, 90);
            // Scaled by 2 the box is 4 × 1, and the quarter turn makes it 1 × 4, so a point 1.9
            // above the centre is inside only if both are applied.
            box = child.AddComponent<BoxCollider2D>();
            box.size = new Vector2(2, 1);
        });
        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
        Assert.Equal(inside, Physics2D.OverlapPoint(new Vector2(x, y)) == box);
        var b = box.bounds;
        // The turn can leave tiny float errors, so the edges are rounded before the exact
        // comparison.
        Assert.Equal((9.5f, -2f, 10.5f, 2f), (MathF.Round(b.xMin, 3), MathF.Round(b.yMin, 3), MathF.Round(b.xMax, 3), MathF.Round(b.yMax, 3)));
    }

    [Fact]
    public void AZeroLengthRayReturnsEveryColliderAtThePointAtDistanceZeroInCreationOrder()
    {
        Collider2D[] made = null;
        Load(s =>
        {
            var circle = new GameObject("circle").AddComponent<CircleCollider2D>();
            circle.radius = 2;
            var trigger = Box("trigger", new(1, 0), new(3, 3), null, trigger: true);
            var far = Box("far", new(20, 0), new(1, 1), null);
            var off = Box("off", new(0, 0), new(1, 1), null);
            off.enabled = false;
            var poly = new GameObject("poly").AddComponent<PolygonCollider2D>();
            poly.points = new Vector2[] { new(-1, -1), new(2, -1), new(0, 2) };
            // far was made before poly but is listed last, because it doesn't hold the query point
            // and the longer ray reaches it after the others.
            made = new Collider2D[] { circle, trigger, poly, far };
        });

        var hits = Physics2D.RaycastAll(new Vector2(0.5f, 0), Vector2.zero);
        Assert.Equal(new[] { made[0], made[1], made[2] }, hits.Select(h => h.collider));
        Assert.All(hits, h => Assert.Equal(0f, h.distance));
        Assert.Equal(hits.Select(h => h.collider), Physics2D.OverlapPointAll(new Vector2(0.5f, 0)));
        Assert.Equal(hits.Select(h => h.collider), Physics2D.RaycastAll(new Vector2(0.5f, 0), Vector2.zero, 0).Select(h => h.collider));

        // A real ray: colliders holding the origin at 0, then by distance.
        var along = Physics2D.RaycastAll(new Vector2(0.5f, 0), Vector2.right);
        Assert.Equal(new[] { made[0], made[1], made[2], made[3] }, along.Select(h => h.collider));
        Assert.Equal(19.5f - 0.5f, along[3].distance, 3);
        Assert.Equal(new Vector2(-1, 0), along[3].normal);
        Assert.Equal(made[3], Physics2D.Raycast(new Vector2(10, 0), Vector2.right).collider);
        // From x = 10 a length of 5 ends at 15, short of far's edge at 19.5, and a miss converts
        // to false.
        Assert.False(Physics2D.Raycast(new Vector2(10, 0), Vector2.right, 5));
    }

    [Fact]
    public void AConcavePolygonKeepsItsNotchAndCirclesFindWhatTheyOverlap()
    {
        PolygonCollider2D ell = null; CircleCollider2D ring = null;
        Load(s =>
        {
            ell = new GameObject("ell").AddComponent<PolygonCollider2D>();
            // An L: the square 0..2 with its upper-right quarter cut away (clockwise, to test winding).
            ell.points = new Vector2[] { new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0) };
            ring = new GameObject("ring").AddComponent<CircleCollider2D>();
            // With radius 0.3 the ring spans 1.3 to 1.9 on both axes, 0.3 clear of the notch's
            // walls at 1.
            ring.transform.position = new Vector3(1.6f, 1.6f);
            ring.radius = 0.3f;
        });
        Assert.True(ell.OverlapPoint(new Vector2(0.5f, 1.5f)));
        Assert.True(ell.OverlapPoint(new Vector2(1.5f, 0.5f)));
        Assert.False(ell.OverlapPoint(new Vector2(1.5f, 1.5f)));
        // The ring sits in the notch, inside the L's bounds, yet touches nothing.
        Assert.Equal(0, Runtime.current.physics.contactCount);
        // This circle lies wholly inside ring, so a collider must count as a filled area and not
        // an outline.
        Assert.Equal(new Collider2D[] { ring }, Physics2D.OverlapCircleAll(new Vector2(1.6f, 1.6f), 0.1f));
        // The notch's walls are 0.2 away, within the radius, and ring's centre is about 0.57 away,
        // under the 0.6 of both radii together, so both are found.
        Assert.Equal(new Collider2D[] { ell, ring }, Physics2D.OverlapCircleAll(new Vector2(1.2f, 1.2f), 0.3f));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(5, 5), 1));
    }
}
