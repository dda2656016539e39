namespace Noggle.Engine;

/// <summary>
/// One pair of colliders in contact, tracked from the step it begins to the step it ends.
/// <see cref="a"/> is always the older collider (lower creation id). Ended contacts are kept for
/// reuse, so that pairs coming and going allocate nothing.
/// </summary>
internal sealed class Contact2D
{
    public Collider2D a, b;
    public long key;
    public bool isTrigger;

    /// <summary>The last physics step that found the pair overlapping.</summary>
    public int touchedStep;
    /// <summary>Whether each side got its enter call (and so is owed an exit).</summary>
    public bool enteredA, enteredB;

    public Manifold2D manifold;        // normal from a to b
    public Vector2 relativeVelocity;   // b's velocity minus a's
    public Collision2D forA, forB;     // solid contacts only

    /// <summary>Starts tracking a new pair in this (new or reused) contact.</summary>
    public Contact2D Begin(Collider2D a, Collider2D b, bool isTrigger)
    {
        this.a = a; this.b = b; this.isTrigger = isTrigger;
        key = KeyOf(a.id, b.id);
        touchedStep = 0;
        enteredA = enteredB = false;
        manifold = default;
        relativeVelocity = Vector2.zero;
        if (!isTrigger)
        {
            forA ??= new Collision2D();
            forB ??= new Collision2D();
            forA.collider = b; forA.otherCollider = a;
            forB.collider = a; forB.otherCollider = b;
        }
        return this;
    }

    /// <summary>Lets go of the colliders of an ended contact; its records keep their last values until reused.</summary>
    public void End() => a = b = null;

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
