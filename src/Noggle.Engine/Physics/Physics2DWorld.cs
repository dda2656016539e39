namespace Noggle.Engine;

/// <summary>
/// The 2D physics of the running game: bodies, colliders, their contacts, queries, and presses on
/// colliders. <see cref="Runtime"/> runs <see cref="Step"/> once per frame, before UI events and Update.
///
/// One step:
///   1. bodies move (MovePosition targets, velocity, gravity, forces, damping);
///   2. every live collider's shape is rebuilt from its transform (rotation and scale included);
///   3. overlapping pairs are found (sweep over bounds, then separating axes);
///   4. solid contacts involving a dynamic body are pushed apart (a few passes, with friction and bounce);
///   5. contact callbacks are raised: first every exit, then every enter and stay;
///   6. the primary pointer's press, hold and release on colliders (<see cref="ProcessPointer"/>).
///
/// Contact rules:
///   - Any two overlapping colliders are in contact, bodies or not: interface items moved by drags
///     and tweens, and two static colliders, report too. Touching edges do not count; overlap does.
///     Pairs on the same object or the same body are never in contact.
///   - If either collider is a trigger the pair is a trigger contact (OnTrigger…, with the other
///     collider); otherwise a collision (OnCollision…, with a <see cref="Collision2D"/> record).
///     Only collisions with a dynamic body push anything.
///   - Callbacks go to every enabled component of an active object on each side; enter in the step
///     the overlap is first found (a scene's first step for overlaps it starts with), stay in every
///     later step, exit in the first step that no longer finds it.
///   - A collider that is disabled, hidden or removed leaves its contacts with an exit in the next
///     step. A removed object's components get nothing; the other side gets its exit. Enabling or
///     showing a collider over an overlap raises enter in the next step. Switched off and back on
///     between two steps, it keeps its contacts as if nothing happened.
///   - A collider disabled or hidden inside a callback gets and causes no more callbacks in that
///     step; its exits follow in the next one.
///   - Order is fixed: pairs by the creation order of their older collider, then of the other;
///     in each pair the older side first.
/// </summary>
public sealed class Physics2DWorld
{
    readonly Runtime rt;
    internal Physics2DWorld(Runtime rt) { this.rt = rt; }

    /// <summary>Acceleration of dynamic bodies, in units per second squared (pixels on the interface layer).</summary>
    public Vector2 gravity = new(0, -9.81f);
    /// <summary>Overlap left in resting contacts so that they stay found from step to step.</summary>
    public float contactSlop = 0.01f;
    /// <summary>Slower approaches than this (units per second) do not bounce.</summary>
    public float bounceThreshold = 1f;
    /// <summary>Whether queries and presses find triggers.</summary>
    public bool queriesHitTriggers = true;
    /// <summary>Passes over the solid contacts in each step.</summary>
    public int solverIterations = 4;

    readonly List<Collider2D> colliders = new();   // creation order
    readonly List<Rigidbody2D> bodies = new();     // creation order
    readonly List<Collider2D> sweep = new();       // live colliders of this step, by left edge
    readonly List<Contact2D> contacts = new();     // by pair key
    readonly Dictionary<long, Contact2D> contactByKey = new();
    readonly Stack<Contact2D> spareContacts = new();
    readonly List<RaycastHit2D> hits = new();
    readonly Shape2D queryShape = new();
    int nextId, step;
    Collider2D pressed;

    internal void Add(Collider2D c) { c.id = ++nextId; colliders.Add(c); }
    internal void Add(Rigidbody2D b) => bodies.Add(b);

    /// <summary>How many contacts the last step found (exits already gone).</summary>
    public int contactCount => contacts.Count;

    // ---- The step ------------------------------------------------------------------------------

    internal void Step(float dt)
    {
        step++;
        Prune();
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.isSimulating) b.Advance(dt, gravity); else b.ClearPending();
        }
        Gather();
        FindContacts();
        Resolve();
        Report();
        ProcessPointer();
    }

    internal void OnSceneUnloaded()
    {
        // Contacts with removed colliders stay until the next step, which gives the surviving side its exit.
        Prune();
        if (pressed is not null && (pressed.destroyed || pressed.gameObject.destroyed)) pressed = null;
    }

    static readonly Predicate<Collider2D> colliderGone = c => c.destroyed || !c.registered || c.gameObject.isTemplate;
    static readonly Predicate<Rigidbody2D> bodyGone = b => b.destroyed || !b.registered || b.gameObject.isTemplate;

    void Prune()
    {
        colliders.RemoveAll(colliderGone);
        bodies.RemoveAll(bodyGone);
    }

    static readonly Comparison<Collider2D> byLeftEdge = (a, b) => a.shape.bounds.xMin.CompareTo(b.shape.bounds.xMin);

    /// <summary>Finds each collider's body, marks the live ones and rebuilds their shapes.</summary>
    void Gather()
    {
        sweep.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Refresh(c)) continue;
            c.liveStep = step;
            if (!c.shape.isEmpty) sweep.Add(c);
        }
        sweep.Sort(byLeftEdge);
    }

    /// <summary>Brings a collider up to date; false when it takes no part in physics.</summary>
    static bool Refresh(Collider2D c)
    {
        c.body = c.attachedRigidbody;
        if (!c.IsLive()) return false;
        c.Sync();
        return true;
    }

    void FindContacts()
    {
        int n = sweep.Count;
        for (int i = 0; i < n; i++)
        {
            var p = sweep[i];
            var pb = p.shape.bounds;
            for (int j = i + 1; j < n; j++)
            {
                var q = sweep[j];
                var qb = q.shape.bounds;
                if (qb.xMin > pb.xMax) break;
                if (qb.yMin > pb.yMax || qb.yMax < pb.yMin) continue;
                var (a, b) = p.id < q.id ? (p, q) : (q, p);
                if (a.gameObject == b.gameObject || (a.body is not null && a.body == b.body)) continue;
                if (!Manifold2D.Collide(a.shape, b.shape, out var m) || m.depth <= Tolerance(pb, qb)) continue;

                bool trigger = a.isTrigger || b.isTrigger;
                long key = Contact2D.KeyOf(a.id, b.id);
                if (!contactByKey.TryGetValue(key, out var c))
                {
                    c = (spareContacts.Count > 0 ? spareContacts.Pop() : new Contact2D()).Begin(a, b, trigger);
                    contactByKey.Add(key, c);
                    contacts.Insert(InsertionIndex(key), c);
                }
                else if (c.isTrigger != trigger) continue; // changed kind: this contact ends, the new one begins next step
                c.touchedStep = step;
                c.manifold = m;
                c.relativeVelocity = VelocityOf(b) - VelocityOf(a);
            }
        }
    }

    /// <summary>Overlaps thinner than this are float noise (edges that only touch).</summary>
    static float Tolerance(Rect a, Rect b)
    {
        float far = MathF.Max(MathF.Max(MathF.Abs(a.xMin), MathF.Abs(a.xMax)), MathF.Max(MathF.Abs(a.yMin), MathF.Abs(a.yMax)));
        far = MathF.Max(far, MathF.Max(MathF.Max(MathF.Abs(b.xMin), MathF.Abs(b.xMax)), MathF.Max(MathF.Abs(b.yMin), MathF.Abs(b.yMax))));
        return 1e-6f * (1 + far);
    }

    int InsertionIndex(long key)
    {
        int lo = 0, hi = contacts.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (contacts[mid].key < key) lo = mid + 1; else hi = mid;
        }
        return lo;
    }

    static Vector2 VelocityOf(Collider2D c) => c.body is { } b ? b.stepVelocity : Vector2.zero;

    // ---- Solid response ------------------------------------------------------------------------

    void Resolve()
    {
        for (int pass = 0; pass < solverIterations; pass++)
        {
            bool moved = false;
            for (int i = 0; i < contacts.Count; i++)
            {
                var c = contacts[i];
                if (c.touchedStep != step || c.isTrigger) continue;
                var ba = c.a.body; var bb = c.b.body;
                bool da = ba is { isDynamic: true }, db = bb is { isDynamic: true };
                if (!da && !db) continue;
                if (da) c.a.Sync();
                if (db) c.b.Sync();
                if (!Manifold2D.Collide(c.a.shape, c.b.shape, out var m)) continue;
                moved |= Push(c, m, da ? ba : null, db ? bb : null);
            }
            if (!moved) break;
        }
    }

    /// <summary>Separates one pair along the normal and removes their approach speed; true if anything changed.</summary>
    bool Push(Contact2D c, in Manifold2D m, Rigidbody2D da, Rigidbody2D db)
    {
        float invA = da is null ? 0 : 1 / da.mass, invB = db is null ? 0 : 1 / db.mass, inv = invA + invB;
        var n = m.normal;
        bool changed = false;

        float correction = (m.depth - contactSlop) / inv;
        if (correction > 0)
        {
            da?.Translate(-n * (correction * invA));
            db?.Translate(n * (correction * invB));
            changed = true;
        }

        Vector2 va = da?.velocity ?? c.a.body?.contactVelocity ?? Vector2.zero;
        Vector2 vb = db?.velocity ?? c.b.body?.contactVelocity ?? Vector2.zero;
        var vr = vb - va;
        float vn = Vector2.Dot(vr, n);
        if (vn >= 0) return changed;

        var ma = c.a.material; var mb = c.b.material;
        float bounce = -vn > bounceThreshold ? MathF.Max(ma.bounciness, mb.bounciness) : 0;
        float j = -(1 + bounce) * vn / inv;
        var impulse = n * j;

        var tangent = vr - n * vn;
        float tl = tangent.magnitude;
        if (tl > 1e-9f)
        {
            tangent /= tl;
            float mu = MathF.Sqrt(MathF.Max(0, ma.friction * mb.friction));
            float jt = Mathf.Clamp(-Vector2.Dot(vr, tangent) / inv, -mu * j, mu * j);
            impulse += tangent * jt;
        }
        if (da is not null) da.velocity -= impulse * invA;
        if (db is not null) db.velocity += impulse * invB;
        return true;
    }

    internal float InertiaOf(Rigidbody2D body)
    {
        bool any = false; Rect r = default;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.attachedRigidbody != body) continue;
            var b = c.bounds;
            r = any ? Rect.MinMax(MathF.Min(r.xMin, b.xMin), MathF.Min(r.yMin, b.yMin), MathF.Max(r.xMax, b.xMax), MathF.Max(r.yMax, b.yMax)) : b;
            any = true;
        }
        float i2 = any ? (r.width * r.width + r.height * r.height) / 12f : 0;
        return body.mass * (i2 > 1e-9f ? i2 : 1);
    }

    // ---- Callbacks -----------------------------------------------------------------------------

    enum Hook { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter, CollisionStay, CollisionExit, Press, Drag, Release }

    /// <summary>True when a collider that was live at the start of this step has been switched off since.</summary>
    bool SwitchedOffThisStep(Collider2D c) => c.liveStep == step && !c.IsLive();

    void Report()
    {
        // Exits first, so that an object moving from one area into another hears it leave before it arrives.
        int kept = 0;
        for (int i = 0; i < contacts.Count; i++)
        {
            var c = contacts[i];
            if (c.touchedStep == step || !ExitNow(c)) { contacts[kept++] = c; continue; }
            contactByKey.Remove(c.key);
            c.End();
            spareContacts.Push(c);
        }
        contacts.RemoveRange(kept, contacts.Count - kept);

        for (int i = 0; i < contacts.Count; i++)
        {
            var c = contacts[i];
            if (c.touchedStep != step || !c.a.IsLive() || !c.b.IsLive()) continue;
            if (!c.isTrigger) c.FillRecords();
            Raise(c, true);
            if (!c.a.IsLive() || !c.b.IsLive()) continue;
            Raise(c, false);
        }
    }

    /// <summary>Raises the exits a contact owes; false when a callback switched a collider off first (the rest waits a step).</summary>
    bool ExitNow(Contact2D c)
    {
        if (SwitchedOffThisStep(c.a) || SwitchedOffThisStep(c.b)) return false;
        if (c.enteredA) { c.enteredA = false; RaiseExit(c, true); }
        if (SwitchedOffThisStep(c.a) || SwitchedOffThisStep(c.b)) return !c.enteredB;
        if (c.enteredB) { c.enteredB = false; RaiseExit(c, false); }
        return true;
    }

    void Raise(Contact2D c, bool sideA)
    {
        bool entered = sideA ? c.enteredA : c.enteredB;
        if (sideA) c.enteredA = true; else c.enteredB = true;
        var own = sideA ? c.a : c.b;
        var other = sideA ? c.b : c.a;
        if (c.isTrigger) Send(own.gameObject, entered ? Hook.TriggerStay : Hook.TriggerEnter, other, null);
        else Send(own.gameObject, entered ? Hook.CollisionStay : Hook.CollisionEnter, null, sideA ? c.forA : c.forB);
    }

    void RaiseExit(Contact2D c, bool sideA)
    {
        var own = sideA ? c.a : c.b;
        var other = sideA ? c.b : c.a;
        if (c.isTrigger) { Send(own.gameObject, Hook.TriggerExit, other, null); return; }
        var record = sideA ? c.forA : c.forB;
        record.ClearContacts();
        Send(own.gameObject, Hook.CollisionExit, null, record);
    }

    /// <summary>Calls a hook on every enabled component of an active, not removed object.</summary>
    static void Send(GameObject go, Hook hook, Collider2D other, Collision2D collision)
    {
        if (go is null || go.destroyed) return;
        var list = go.components;
        int n = list.Count;
        for (int i = 0; i < n && i < list.Count; i++)
        {
            var comp = list[i];
            if (comp is Transform || !comp.created || !comp.isActiveAndEnabled) continue;
            switch (hook)
            {
                case Hook.TriggerEnter: comp.OnTriggerEnter2D(other); break;
                case Hook.TriggerStay: comp.OnTriggerStay2D(other); break;
                case Hook.TriggerExit: comp.OnTriggerExit2D(other); break;
                case Hook.CollisionEnter: comp.OnCollisionEnter2D(collision); break;
                case Hook.CollisionStay: comp.OnCollisionStay2D(collision); break;
                case Hook.CollisionExit: comp.OnCollisionExit2D(collision); break;
                case Hook.Press: comp.OnPointerPressCollider(); break;
                case Hook.Drag: comp.OnPointerDragCollider(); break;
                case Hook.Release: comp.OnPointerReleaseCollider(); break;
            }
        }
    }

    internal bool AreTouching(Collider2D x, Collider2D y)
    {
        if (x is null || y is null || x == y) return false;
        long key = x.id < y.id ? Contact2D.KeyOf(x.id, y.id) : Contact2D.KeyOf(y.id, x.id);
        return contactByKey.TryGetValue(key, out var c) && c.touchedStep == step;
    }

    // ---- Pointer on colliders ------------------------------------------------------------------

    /// <summary>
    /// Presses on scene colliders by the primary pointer, run at the end of <see cref="Step"/>. A press
    /// goes to the top-most collider under the pointer (interface objects above scene objects, then
    /// canvas or sprite sorting order, then hierarchy order); while the pointer stays down, every later
    /// frame drags it; the release, wherever it happens, goes to the collider pressed. Colliders on
    /// interface objects are hit at the screen point, others at that point through the main camera
    /// (or at the screen point when there is no camera).
    /// </summary>
    internal void ProcessPointer()
    {
        if (Input.pointerDown)
        {
            if (pressed is not null) { var lost = pressed; pressed = null; Send(lost.gameObject, Hook.Release, null, null); }
            pressed = TopColliderAtScreen(Input.pointerPosition);
            if (pressed is not null) Send(pressed.gameObject, Hook.Press, null, null);
        }
        else if (Input.pointerHeld && pressed is not null) Send(pressed.gameObject, Hook.Drag, null, null);

        if (Input.pointerUp && pressed is not null)
        {
            var released = pressed;
            pressed = null;
            Send(released.gameObject, Hook.Release, null, null);
        }
    }

    Collider2D TopColliderAtScreen(Vector2 screen)
    {
        Vector2? world = null;
        Collider2D best = null;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Refresh(c) || (c.isTrigger && !queriesHitTriggers)) continue;
            Vector2 p;
            if (c.transform is RectTransform) p = screen;
            else
            {
                world ??= Camera.main is { } cam ? (Vector2)cam.ScreenToWorldPoint(screen) : screen;
                p = world.Value;
            }
            if (c.shape.Contains(p) && (best is null || DrawOrder.Compare(c, best, rt) > 0)) best = c;
        }
        return best;
    }

    // ---- Queries -------------------------------------------------------------------------------

    bool Candidate(Collider2D c, int layerMask) =>
        (layerMask & (1 << c.gameObject.layer)) != 0 && (queriesHitTriggers || !c.isTrigger) && Refresh(c);

    /// <summary>The oldest collider containing a world point, or null.</summary>
    public Collider2D OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        for (int i = 0; i < colliders.Count; i++)
            if (Candidate(colliders[i], layerMask) && colliders[i].shape.Contains(point)) return colliders[i];
        return null;
    }

    /// <summary>Every collider containing a world point, oldest first.</summary>
    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask = ~0)
    {
        var found = new List<Collider2D>();
        OverlapPoint(point, found, layerMask);
        return found.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with every collider containing the point; returns how many.</summary>
    public int OverlapPoint(Vector2 point, List<Collider2D> results, int layerMask = ~0)
    {
        results.Clear();
        for (int i = 0; i < colliders.Count; i++)
            if (Candidate(colliders[i], layerMask) && colliders[i].shape.Contains(point)) results.Add(colliders[i]);
        return results.Count;
    }

    /// <summary>The oldest collider overlapping a circle (touching counts), or null.</summary>
    public Collider2D OverlapCircle(Vector2 center, float radius, int layerMask = ~0)
    {
        queryShape.SetCircle(center, radius);
        for (int i = 0; i < colliders.Count; i++)
            if (Candidate(colliders[i], layerMask) && Manifold2D.Collide(queryShape, colliders[i].shape, out _)) return colliders[i];
        return null;
    }

    /// <summary>Every collider overlapping a circle (touching counts), oldest first.</summary>
    public Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = ~0)
    {
        queryShape.SetCircle(center, radius);
        var found = new List<Collider2D>();
        for (int i = 0; i < colliders.Count; i++)
            if (Candidate(colliders[i], layerMask) && Manifold2D.Collide(queryShape, colliders[i].shape, out _)) found.Add(colliders[i]);
        return found.ToArray();
    }

    /// <summary>The nearest hit of <see cref="RaycastAll"/>, or a hit that tests false.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = ~0)
    {
        CastInto(origin, direction, distance, layerMask);
        return hits.Count > 0 ? hits[0] : default;
    }

    /// <summary>
    /// Every collider along a ray, nearest first; equal distances oldest first. A collider that
    /// contains the origin is hit at distance 0. A zero direction returns exactly the colliders that
    /// contain the origin, each at distance 0, oldest first.
    /// </summary>
    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = ~0)
    {
        CastInto(origin, direction, distance, layerMask);
        return hits.ToArray();
    }

    static readonly Comparison<RaycastHit2D> nearestThenOldest = (x, y) =>
    {
        int d = x.distance.CompareTo(y.distance);
        return d != 0 ? d : x.collider.id.CompareTo(y.collider.id);
    };

    void CastInto(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        hits.Clear();
        bool still = direction.sqrMagnitude < 1e-12f;
        var dir = still ? Vector2.zero : direction.normalized;
        if (distance < 0) distance = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Candidate(c, layerMask)) continue;
            if (c.shape.Contains(origin)) hits.Add(new RaycastHit2D(c, origin, Vector2.zero, 0));
            else if (!still && c.shape.Raycast(origin, dir, distance, out float t, out var n)) hits.Add(new RaycastHit2D(c, origin + dir * t, n, t));
        }
        hits.Sort(nearestThenOldest);
    }
}
