using Noggle.Engine;
using static PhysicsScene;

public class StepCostTests
{
    /// <summary>Counts contact calls without allocating.</summary>
    sealed class Counter : Component
    {
        public int calls;
        protected internal override void OnTriggerStay2D(Collider2D other) => calls++;
        protected internal override void OnCollisionStay2D(Collision2D c) => calls++;
    }

    [Fact]
    public void ASteadyStepWithSixtyCollidersAllocatesNothing()
    {
        var counters = new List<Counter>();
        var rt = Load(s =>
        {
            Box("floor", new(40, -0.5f), new(200, 1), null); // crate–floor, area–floor and crate–area for each of 20
            for (int i = 0; i < 20; i++)
            {
                // A resting crate under a trigger area, beside a polygon and a circle.
                var crate = Box($"crate{i}", new(i * 4, 0.5f), new(1, 1), null);
                crate.gameObject.AddComponent<Rigidbody2D>();
                counters.Add(crate.gameObject.AddComponent<Counter>());
                Box($"area{i}", new(i * 4, 0.5f), new(2, 2), null, trigger: true);
                var ball = new GameObject($"ball{i}").AddComponent<CircleCollider2D>();
                ball.transform.position = new Vector3(i * 4 + 2, 3);
                ball.isTrigger = true;
            }
        });
        rt.Run(1f);
        var physics = rt.physics;
        Assert.True(physics.contactCount == 60, $"{physics.contactCount} contacts");

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++) physics.Step(Runtime.FixedDelta);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.All(counters, c => Assert.True(c.calls >= 2 * 30, $"{c.name}: {c.calls} at {c.transform.position}")); // stays with the floor and the area each step
    }

    [Fact]
    public void ContactsThatComeAndGoAllocateNothingOnceWarm()
    {
        Transform mover = null;
        var rt = Load(s =>
        {
            for (int i = 0; i < 10; i++) Box($"post{i}", new(i * 3, 0), new(1, 1), null, trigger: true);
            mover = Box("mover", new(-3, 0), new(1, 1), null, trigger: true).transform;
        });
        // Sweep the mover along the posts and back, so that contacts begin and end every few steps.
        void Sweep()
        {
            for (int i = 0; i <= 120; i++) { mover.position = new Vector3(-3 + i * 0.3f, 0); rt.physics.Step(Runtime.FixedDelta); }
            for (int i = 120; i >= 0; i--) { mover.position = new Vector3(-3 + i * 0.3f, 0); rt.physics.Step(Runtime.FixedDelta); }
        }
        Sweep();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Sweep();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
