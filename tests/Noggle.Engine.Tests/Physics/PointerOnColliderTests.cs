using Noggle.Engine;
using static PhysicsScene;

public class PointerOnColliderTests
{
    [Fact]
    public void APressedColliderIsDraggedWhileHeldAndGetsTheReleaseWhereverItHappens()
    {
        var log = new List<string>();
        var rt = Load(s =>
        {
            Box("button", new(500, 500), new(200, 200), log, trigger: true);
            Box("other", new(900, 900), new(200, 200), log, trigger: true);
        });

        rt.input.TouchDown(0, new Vector2(520, 480));
        rt.Step();
        Assert.Equal(new[] { "button.press" }, log);
        rt.Step();
        rt.input.TouchMove(0, new Vector2(900, 900)); // over the other collider now
        rt.Step();
        rt.input.TouchUp(0);
        rt.Step();
        Assert.Equal(new[] { "button.press", "button.drag", "button.drag", "button.release" }, log);

        // A press on nothing presses nothing, and its release releases nothing.
        log.Clear();
        rt.input.TouchDown(0, new Vector2(100, 1500));
        rt.Step();
        rt.input.TouchUp(0);
        rt.Step();
        Assert.Empty(log);
    }

    [Fact]
    public void APressGoesToTheTopMostColliderAndSceneObjectsAreHitThroughTheCamera()
    {
        var log = new List<string>();
        var rt = Load(s =>
        {
            new GameObject("camera").AddComponent<Camera>().orthographicSize = 5;
            // Scene objects around the world origin, which the camera shows at the screen's centre.
            var low = Box("low", new(0, 0), new(2, 2), log);
            low.gameObject.AddComponent<SpriteRenderer>().sortingOrder = 3;
            Box("high", new(0.5f, 0), new(2, 2), log);
            // Two interface items over the lower part of the screen.
            var canvas = Canvas.Create().transform;
            foreach (var name in new[] { "under", "over" })
            {
                var go = GameObject.UI(name, canvas);
                go.transform.position = new Vector3(540, 300);
                go.AddComponent<BoxCollider2D>();
                var p = go.AddComponent<ContactProbe>(); p.log = log; p.label = name;
            }
        });
        Tap(rt, new Vector2(540, 960));
        Tap(rt, new Vector2(540, 300));
        // "low" is drawn above "high" by its sprite order; "over" is the later sibling.
        Assert.Equal(new[] { "low.press", "low.release", "over.press", "over.release" }, log.Where(e => !e.Contains("(")));
    }

    static void Tap(Runtime rt, Vector2 at)
    {
        rt.input.TouchDown(0, at);
        rt.Step();
        rt.input.TouchUp(0);
        rt.Step();
    }
}
