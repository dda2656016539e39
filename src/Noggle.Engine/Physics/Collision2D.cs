namespace Noggle.Engine;

/// <summary>
/// A solid contact between two colliders, as seen from one of them: <see cref="collider"/> is the
/// other one, <see cref="otherCollider"/> is this side's own.
///
/// The engine keeps one record per side for the whole life of a contact and refreshes it at every
/// step, so the record a callback gets is the same object in enter, stay and exit. Copy the values
/// you need to keep past the callback: once a contact has ended, its record is reused for a later one.
/// At exit the record keeps its last velocity and has no contact points.
/// </summary>
public sealed class Collision2D
{
    /// <summary>The other collider.</summary>
    public Collider2D collider;
    /// <summary>This side's own collider.</summary>
    public Collider2D otherCollider;
    /// <summary>The other collider's body, or null.</summary>
    public Rigidbody2D rigidbody;
    /// <summary>This side's body, or null.</summary>
    public Rigidbody2D otherRigidbody;
    /// <summary>The other body's velocity minus this side's, as they met in this step (before the contact was resolved).</summary>
    public Vector2 relativeVelocity;

    public GameObject gameObject => collider?.gameObject;
    public Transform transform => collider?.transform;

    readonly ContactPoint2D[] points = new ContactPoint2D[2];
    public int contactCount { get; private set; }

    public ContactPoint2D GetContact(int index) =>
        (uint)index < (uint)contactCount ? points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>A new array of the contact points.</summary>
    public ContactPoint2D[] contacts => points.AsSpan(0, contactCount).ToArray();

    /// <summary>Copies the contact points into <paramref name="into"/> and returns how many.</summary>
    public int GetContacts(ContactPoint2D[] into)
    {
        int n = Math.Min(contactCount, into.Length);
        Array.Copy(points, into, n);
        return n;
    }

    internal void SetContacts(in Manifold2D m, Vector2 normal)
    {
        contactCount = m.pointCount;
        points[0] = new ContactPoint2D(m.point0, normal, -m.depth);
        points[1] = m.pointCount > 1 ? new ContactPoint2D(m.point1, normal, -m.depth) : default;
    }

    internal void ClearContacts() => contactCount = 0;
}

/// <summary>Where two colliders touch: the normal points from the other collider towards this side's own.</summary>
public readonly struct ContactPoint2D
{
    public readonly Vector2 point;
    public readonly Vector2 normal;
    /// <summary>Negative while the shapes overlap: minus the depth.</summary>
    public readonly float separation;

    public ContactPoint2D(Vector2 point, Vector2 normal, float separation) { this.point = point; this.normal = normal; this.separation = separation; }
}
