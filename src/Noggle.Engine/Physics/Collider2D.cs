namespace Noggle.Engine;

/// <summary>
/// A 2D shape on an object that raises trigger or collision callbacks on that object's components.
/// It follows its transform (position, rotation and scale up the parent chain) at every physics step
/// and at every query, and needs no rigid body: interface items moved by drags or tweens get their
/// contacts too. See <see cref="Physics2DWorld"/> for when callbacks are raised.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>A trigger reports overlaps (OnTrigger…) and never pushes anything.</summary>
    public bool isTrigger;
    /// <summary>Shift of the shape in the object's local space.</summary>
    public Vector2 offset;
    /// <summary>Friction and bounce; falls back to the body's material, then to the default.</summary>
    public PhysicsMaterial2D sharedMaterial;

    internal Shape2D shape = new();
    internal Physics2DWorld world;
    /// <summary>Creation order in the world: pairs and reports follow it.</summary>
    internal int id;
    /// <summary>The last physics step this collider took part in.</summary>
    internal int liveStep;
    internal Rigidbody2D body;

    protected internal sealed override void OnCreate()
    {
        // A copied collider starts afresh: no shared shape, a new place in the creation order.
        shape = new Shape2D();
        liveStep = 0;
        body = null;
        world = gameObject.runtime?.physics;
        world?.Add(this);
    }

    /// <summary>The nearest rigid body on this object or above it; null for a body-less collider.</summary>
    public Rigidbody2D attachedRigidbody => gameObject.GetComponentInParent<Rigidbody2D>();

    /// <summary>The world-space box around the shape, as the transform stands now.</summary>
    public Rect bounds { get { Sync(); return shape.bounds; } }

    /// <summary>Whether a world point lies inside the shape (edges included), as the transform stands now.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        Sync();
        return shape.Contains(point);
    }

    /// <summary>Whether the last physics step found this collider in contact with the other.</summary>
    public bool IsTouching(Collider2D other) => world != null && world.AreTouching(this, other);

    internal PhysicsMaterial2D material => sharedMaterial ?? body?.sharedMaterial ?? PhysicsMaterial2D.defaultMaterial;

    /// <summary>Takes part in contacts and queries: enabled on an active object, registered, its body simulated.</summary>
    internal bool IsLive() =>
        world != null && registered && !destroyed && gameObject != null && !gameObject.isTemplate && isActiveAndEnabled
        && (body is null || body.isSimulating);

    /// <summary>Rebuilds the world shape from the transform.</summary>
    internal void Sync()
    {
        var t = transform;
        // The chain of transforms is affine: three points give it exactly.
        Vector2 o = t.TransformPoint(Vector3.zero);
        Vector2 ex = (Vector2)t.TransformPoint(new Vector3(1, 0)) - o;
        Vector2 ey = (Vector2)t.TransformPoint(new Vector3(0, 1)) - o;
        BuildShape(shape, new Affine(o, ex, ey));
    }

    internal abstract void BuildShape(Shape2D s, Affine toWorld);

    /// <summary>A local-to-world map: origin plus the images of the local x and y axes.</summary>
    internal readonly struct Affine
    {
        public readonly Vector2 origin, ex, ey;
        public Affine(Vector2 origin, Vector2 ex, Vector2 ey) { this.origin = origin; this.ex = ex; this.ey = ey; }
        public Vector2 Apply(Vector2 p) => origin + ex * p.x + ey * p.y;
        public Vector2 Apply(float x, float y) => origin + ex * x + ey * y;
        /// <summary>The larger axis scale, which sizes circles.</summary>
        public float maxScale => MathF.Max(ex.magnitude, ey.magnitude);
    }
}
