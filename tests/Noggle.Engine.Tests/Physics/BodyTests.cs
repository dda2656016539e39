/*
 * Checks how rigid bodies move and what collision callbacks report, by stepping small scenes and
 * comparing the outcome with hand-worked physics. A test builds its scene in the lambda given to
 * Load, which runs before Load returns, so the variables it fills are ready afterwards. Step and
 * Run then advance time, and values read before them show immediate effects. Callbacks are checked
 * through a log list shared by the probes, or through RecordCopy.
 */
using Noggle.Engine;
using static PhysicsScene;

public class BodyTests
{
    /// <summary>Copies what a collision callback saw, since the record is refreshed later.</summary>
    sealed class RecordCopy : Component
    {
        public readonly List<(string hook, Collider2D collider, Collider2D own, Rigidbody2D body, Rigidbody2D ownBody, Vector2 rel, Vector2 normal, Vector2 point, int count)> seen = new();
        /// <summary>
        /// The values go into a tuple at once, so a later refresh of c doesn't alter an entry. With
        /// no contact points, as on exit, GetContact(0) is not called and normal and point stay
        /// zero.
        /// </summary>
        void Keep(string hook, Collision2D c) => seen.Add((hook, c.collider, c.otherCollider, c.rigidbody, c.otherRigidbody, c.relativeVelocity,
            c.contactCount > 0 ? c.GetContact(0).normal : default, c.contactCount > 0 ? c.GetContact(0).point : default, c.contactCount));
        protected internal override void OnCollisionEnter2D(Collision2D c) => Keep("enter", c);
        protected internal override void OnCollisionStay2D(Collision2D c) => Keep("stay", c);
        protected internal override void OnCollisionExit2D(Collision2D c) => Keep("exit", c);
    }

    [Fact]
    public void ADynamicBodyFallsUnderGravityAndComesToRestOnAStaticBox()
    {
        var log = new List<string>();
        Rigidbody2D body = null;
        var rt = Load(s =>
        {
            Box("ground", new(0, 0), new(10, 1), log);
            body = Box("crate", new(0, 3), new(1, 1), log).gameObject.AddComponent<Rigidbody2D>();
        });

        // After 0.5 s the crate's centre is near 3 - 1.23 = 1.77 and its underside near 1.27,
        // still above the ground's top at 0.5, so nothing may be logged yet. The 0.1 margin covers
        // the error of fixed steps.
        rt.Run(0.5f);
        // Free fall: about ½·g·t² below the start.
        Assert.InRange(body.position.y, 3 - 0.5f * 9.81f * 0.25f - 0.1f, 3 - 0.5f * 9.81f * 0.25f + 0.1f);
        Assert.Empty(log);

        rt.Run(2f);
        Assert.Equal(1f, body.position.y, 1);
        // Half the ground plus half the crate puts the resting centre at 1.0; the range allows
        // 0.03 of sinking in but no gap.
        Assert.InRange(body.position.y, 0.97f, 1.0f);
        Assert.InRange(MathF.Abs(body.velocity.y), 0, 0.2f);
        Assert.Equal(new[] { "ground.cEnter(crate)", "crate.cEnter(ground)" }, log.Take(2));
        Assert.All(log.Skip(2), e => Assert.Contains("cStay", e));

        // At rest it stays put and stays in contact.
        float y = body.position.y;
        log.Clear();
        rt.Run(1f);
        Assert.Equal(y, body.position.y, 3);
        // Both sides report one stay per step, so 120 entries in one second means 60 steps.
        Assert.Equal(120, log.Count);
    }

    [Fact]
    public void TheCollisionRecordDescribesTheContactFromEachSide()
    {
        RecordCopy onBall = null, onGround = null;
        CircleCollider2D ball = null; BoxCollider2D ground = null; Rigidbody2D body = null;
        var rt = Load(s =>
        {
            ground = new GameObject("ground").AddComponent<BoxCollider2D>();
            ground.size = new Vector2(10, 1);
            onGround = ground.gameObject.AddComponent<RecordCopy>();
            var go = new GameObject("ball");
            go.transform.position = new Vector3(2, 1.2f);
            ball = go.AddComponent<CircleCollider2D>();
            body = go.AddComponent<Rigidbody2D>();
            body.velocity = new Vector2(0, -6);
            onBall = go.AddComponent<RecordCopy>();
        });
        rt.Run(0.5f);

        var b = onBall.seen[0];
        Assert.Equal("enter", b.hook);
        Assert.Same(ground, b.collider);
        Assert.Same(ball, b.own);
        Assert.Null(b.body);
        Assert.Same(body, b.ownBody);
        Assert.InRange(b.rel.y, 6, 6.5f);          // the ground's velocity minus the ball's, as they met
        Assert.Equal(0, b.rel.x, 3);
        Assert.Equal(new Vector2(0, 1), b.normal);  // from the other collider towards this side
        Assert.Equal(2, b.point.x, 2);
        Assert.InRange(b.point.y, 0.3f, 0.6f);
        Assert.Equal(1, b.count);

        var g = onGround.seen[0];
        Assert.Equal("enter", g.hook);
        Assert.Same(ball, g.collider);
        Assert.Same(ground, g.own);
        Assert.Same(body, g.body);
        Assert.Null(g.ownBody);
        Assert.Equal(-b.rel.y, g.rel.y, 4);
        Assert.Equal(new Vector2(0, -1), g.normal);
        Assert.Contains(onBall.seen, e => e.hook == "stay");

        // The move parts the pair, and the step after it raises the exit, whose record has no
        // contact points but still names the other collider.
        body.transform.position = new Vector3(2, 5);
        rt.Step();
        var exit = onBall.seen[^1];
        Assert.Equal(("exit", 0), (exit.hook, exit.count));
        Assert.Same(ground, exit.collider);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Dynamic)]
    public void MovePositionArrivesInTheNextPhysicsStepAndItsContactsBeginThere(RigidbodyType2D type)
    {
        var log = new List<string>();
        Rigidbody2D body = null;
        var rt = Load(s =>
        {
            Box("goal", new(5, 5), new(1, 1), log, trigger: true);
            body = Box("mover", new(0, 0), new(1, 1), log).gameObject.AddComponent<Rigidbody2D>();
            body.bodyType = type;
        });
        rt.Step();

        // Read after one step, because the dynamic case has already fallen a little. MovePosition
        // and MoveRotation take effect in the next step, so the position must still equal this
        // value after both calls.
        var before = body.position;
        body.MovePosition(new Vector2(5, 5));
        body.MoveRotation(30);
        Assert.Equal(before, body.position);
        rt.Step();
        Assert.Equal(5, body.position.x, 4);
        Assert.Equal(5, body.position.y, 4);
        Assert.Equal(30, body.rotation, 3);
        // The log isn't cleared after the first step, so this also shows that no contact was
        // raised before the move.
        Assert.Equal(new[] { "goal.tEnter(mover)", "mover.tEnter(goal)" }, log);
    }

    [Fact]
    public void ForcesImpulsesAndTorqueChangeMotionAsTheirModesSay()
    {
        Rigidbody2D body = null, frozen = null;
        var rt = Load(s =>
        {
            body = new GameObject("b").AddComponent<Rigidbody2D>();
            body.mass = 2;
            frozen = new GameObject("f").AddComponent<Rigidbody2D>();
            frozen.freezeRotation = true;
        }, gravity: Vector2.zero);

        body.AddForce(new Vector2(4, 0), ForceMode2D.Impulse);
        Assert.Equal(2, body.velocity.x, 5); // at once: impulse / mass
        // With no mode given this is a continuous force: 120 / 2 × 1/60 = 1, gained when the step
        // runs.
        body.AddForce(new Vector2(0, 120));
        rt.Step();
        Assert.Equal(1, body.velocity.y, 4); // over one step: force / mass × dt
        rt.Step();
        Assert.Equal(1, body.velocity.y, 4); // a force lasts one step

        // Without drag the spin stays constant over the step, so the turn is angularVelocity ×
        // FixedDelta.
        body.angularDrag = 0;
        body.AddTorque(1, ForceMode2D.Impulse);
        Assert.True(body.angularVelocity > 0);
        float before = body.rotation;
        rt.Step();
        Assert.Equal(before + body.angularVelocity * Runtime.FixedDelta, body.rotation, 3);

        frozen.AddTorque(5, ForceMode2D.Impulse);
        rt.Step();
        Assert.Equal(0, frozen.rotation);
    }

    [Theory]
    [InlineData(0.4f, 0f)]
    [InlineData(0f, 3f)]
    public void FrictionStopsASlidingCrate(float friction, float speedAfter)
    {
        Rigidbody2D crate = null;
        var rt = Load(s =>
        {
            // The floor's top is at y = 0, so the crate starts resting on it. Friction 0.4 slows
            // it by about 0.4 × 9.81 = 3.9 per second, stopping it after some 0.76 s, within the
            // 1.5 s run; friction 0 leaves its speed at 3.
            Box("floor", new(0, -0.5f), new(100, 1), null).sharedMaterial = new PhysicsMaterial2D(friction, 0);
            var box = Box("crate", new(0, 0.5f), new(1, 1), null);
            box.sharedMaterial = new PhysicsMaterial2D(friction, 0);
            crate = box.gameObject.AddComponent<Rigidbody2D>();
            crate.velocity = new Vector2(3, 0);
        });
        rt.Run(1.5f);
        Assert.Equal(speedAfter, crate.velocity.x, 2);
        Assert.Equal(0.5f, crate.position.y, 1);
    }

    [Fact]
    public void AKinematicBodyPushesADynamicOneAndABouncyBallRebounds()
    {
        Rigidbody2D pusher = null, crate = null, ball = null;
        var rt = Load(s =>
        {
            Box("floor", new(0, -0.5f), new(100, 1), null);
            // At height 0.6 the pusher clears the floor by 0.1. At speed 2 it crosses the gap of 1
            // to the crate in half a second and ends near x = 2 after 120 steps.
            pusher = Box("pusher", new(-2, 0.6f), new(1, 1), null).gameObject.AddComponent<Rigidbody2D>();
            pusher.bodyType = RigidbodyType2D.Kinematic;
            pusher.velocity = new Vector2(2, 0);
            crate = Box("crate", new(0, 0.5f), new(1, 1), null).gameObject.AddComponent<Rigidbody2D>();

            var go = new GameObject("ball");
            go.transform.position = new Vector3(30, 3);
            go.AddComponent<CircleCollider2D>().sharedMaterial = new PhysicsMaterial2D(0.4f, 1);
            ball = go.AddComponent<Rigidbody2D>();
        });
        bool rose = false;
        for (int i = 0; i < 120; i++)
        {
            float vy = ball.velocity.y;
            rt.Step();
            // Bounciness 1 must turn a fall faster than 1 into a rise faster than 1 within a
            // single step, so the speeds before and after Step are compared.
            if (vy < -1 && ball.velocity.y > 1) rose = true;
        }
        Assert.True(rose);
        // The crate is ahead of the pusher, never inside it.
        Assert.True(crate.position.x > 2);
        // The two half-widths add up to 1, so this allows 0.05 of overlap while pushing.
        Assert.True(crate.position.x - pusher.position.x >= 0.95f);
        Assert.Equal(0.5f, crate.position.y, 1);
    }
}
