namespace Noggle.Engine;

/// <summary>
/// One pair of colliders in contact, tracked from the step it begins to the step it ends.
/// <see cref="a"/> is always the older collider (lower creation id).
/// </summary>
internal sealed class Contact2D
{
    public readonly Collider2D a, b;
    public readonly long key;
    public readonly bool isTrigger;

    /// <summary>The last physics step that found the pair overlapping.</summary>
    public int touchedStep;
    /// <summary>Whether each side got its enter call (and so is owed an exit).</summary>
    public bool enteredA, enteredB;

    public Manifold2D manifold;        // normal from a to b
    public Vector2 relativeVelocity;   // b's velocity minus a's
    public Collision2D forA, forB;     // solid contacts only

    public Contact2D(Collider2D a, Collider2D b, bool isTrigger)
    {
        this.a = a; this.b = b; this.isTrigger = isTrigger;
        key = KeyOf(a.id, b.id);
        if (!isTrigger)
        {
            forA = new Collision2D { collider = b, otherCollider = a };
            forB = new Collision2D { collider = a, otherCollider = b };
        }
    }

    public static long KeyOf(int lowId, int highId) => ((long)lowId << 32) | (uint)highId;

    /// <summary>Refreshes both sides' records from the latest manifold.</summary>
    public void FillRecords()
    {
        forA.rigidbody = b.body; forA.otherRigidbody = a.body;
        forB.rigidbody = a.body; forB.otherRigidbody = b.body;
        forA.relativeVelocity = relativeVelocity;
        forB.relativeVelocity = -relativeVelocity;
        forA.SetContacts(manifold, -manifold.normal);
        forB.SetContacts(manifold, manifold.normal);
    }
}
