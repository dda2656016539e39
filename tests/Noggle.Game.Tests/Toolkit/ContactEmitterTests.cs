/*
 * Checks that TriggerEmitter turns physics contacts into enter, stay and exit events. The tests
 * place overlapping boxes, run physics steps through ToolkitScene, and compare the lines that the
 * listeners wrote to the shared log. Take empties that log, so each check covers only the steps
 * since the last one.
 */
using Noggle.Engine;
using Noggle.Game;

public class ContactEmitterTests
{
    readonly ToolkitScene s = new();

    static GameObject SceneBox(string name, float x, float y, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(2, 2);
        box.isTrigger = trigger;
        return go;
    }

    /// <summary>
    /// Trigger and collision events get different words, so a contact reported through the wrong
    /// family of events fails the comparison.
    /// </summary>
    TriggerEmitter Emitter(GameObject go)
    {
        var e = go.AddComponent<TriggerEmitter>();
        e.onTriggerEnter.AddListener(c => s.log.Add($"enter {c.name}"));
        e.onTriggerStay.AddListener(c => s.log.Add($"stay {c.name}"));
        e.onTriggerExit.AddListener(c => s.log.Add($"exit {c.name}"));
        e.onCollisionEnter.AddListener(c => s.log.Add($"hit {c.collider.name}"));
        e.onCollisionStay.AddListener(c => s.log.Add($"press {c.collider.name}"));
        e.onCollisionExit.AddListener(c => s.log.Add($"part {c.collider.name}"));
        return e;
    }

    [Fact]
    public void A_trigger_over_two_colliders_enters_once_for_each_and_stays_for_each_every_step()
    {
        Emitter(SceneBox("area", 0, 0, trigger: true));
        SceneBox("cat", 1, 0);
        var dog = SceneBox("dog", -1, 0.5f);

        s.Step();
        // Sorted, because the order in which the two colliders report within a step is not part of
        // the rule.
        Assert.Equal(new[] { "enter cat", "enter dog" }, s.Take().Order());
        s.Step();
        Assert.Equal(new[] { "stay cat", "stay dog" }, s.Take().Order());
        s.Step();
        Assert.Equal(new[] { "stay cat", "stay dog" }, s.Take().Order());

        dog.transform.position = new Vector3(-10, 0);
        s.Step();
        Assert.Equal(new[] { "exit dog", "stay cat" }, s.Take().Order());
    }

    [Fact]
    public void Solid_contacts_pass_on_the_collision_record_from_enter_to_exit()
    {
        Emitter(SceneBox("floor", 0, 0));
        // Both boxes are 2 high, so the floor's top at 1 overlaps the crate's bottom at 0.5.
        var crate = SceneBox("crate", 0, 1.5f);

        s.Step();
        s.Step();
        crate.transform.position = new Vector3(0, 10);
        s.Step();
        Assert.Equal(new[] { "hit crate", "press crate", "part crate" }, s.Take());
    }
}
