namespace Noggle.Engine;

/// <summary>A collider met by a ray or found at a point. Tests as false when nothing was hit.</summary>
public readonly struct RaycastHit2D
{
    public readonly Collider2D collider;
    public readonly Vector2 point;
    /// <summary>The surface normal where the ray entered; zero when the ray started inside.</summary>
    public readonly Vector2 normal;
    /// <summary>From the ray's origin to <see cref="point"/>; 0 when it started inside.</summary>
    public readonly float distance;

    public RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance)
    {
        this.collider = collider; this.point = point; this.normal = normal; this.distance = distance;
    }

    public Rigidbody2D rigidbody => collider?.attachedRigidbody;
    public Transform transform => collider?.transform;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;

    public override string ToString() => collider is null ? "no hit" : $"{collider} at {point} ({distance:0.###})";
}
