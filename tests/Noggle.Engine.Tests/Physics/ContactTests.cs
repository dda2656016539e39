/*
 * Pins down when colliders report enter, stay and exit, to whom, and in what order. Box gives a
 * collider a probe that writes its callbacks to a list shared by the scene, and the tests compare
 * that list exactly, so a missing, extra or reordered call fails. A typical test steps once to get
 * the enters, clears the log, changes something and steps again. The clearing matters, because
 * entries left from an earlier phase would break the next comparison.
 */
using Noggle.Engine;
using static PhysicsScene;

public class ContactTests
{
    [Fact]
    public void OverlapsAtSceneStartEnterInTheFirstStepThenStayEveryStepThenExitOnBothSides()
    {
        var log = new List<string>();
        BoxCollider2D a = null, b = null;
        var rt = Load(s =>
        {
            a = Box("a", new(0, 0), new(2, 2), log, trigger: true);
            b = Box("b", new(1, 0), new(2, 2), log);
        });
        Assert.Empty(log);

        // A pair raises either an enter or a stay in one step, not both; loading raised nothing,
        // so the enter belongs to this first step.
        rt.Step();
        Assert.Equal(new[] { "a.tEnter(b)", "b.tEnter(a)" }, log);
        log.Clear();
        rt.Step();
        rt.Step();
        Assert.Equal(new[] { "a.tStay(b)", "b.tStay(a)", "a.tStay(b)", "b.tStay(a)" }, log);
        Assert.True(a.IsTouching(b));

        log.Clear();
        b.transform.position = new Vector3(5, 0);
        rt.Step();
        Assert.Equal(new[] { "a.tExit(b)", "b.tExit(a)" }, log);
        Assert.False(a.IsTouching(b));
        log.Clear();
        rt.Step();
        Assert.Empty(log);
    }

    // Triggers between any pair where one is a trigger; solid pairs always report, bodies or not.
    [Theory]
    [InlineData(true, false, null, null, "t")]
    [InlineData(true, true, null, null, "t")]
    [InlineData(false, false, null, null, "c")]
    [InlineData(false, false, RigidbodyType2D.Static, RigidbodyType2D.Static, "c")]
    [InlineData(false, false, RigidbodyType2D.Kinematic, null, "c")]
    [InlineData(false, false, RigidbodyType2D.Dynamic, RigidbodyType2D.Kinematic, "c")]
    [InlineData(true, false, RigidbodyType2D.Dynamic, RigidbodyType2D.Static, "t")]
    public void EveryOverlappingPairReportsAndTheKindFollowsTheTriggerFlags(bool aTrigger, bool bTrigger, RigidbodyType2D? aBody, RigidbodyType2D? bBody, string kind)
    {
        var log = new List<string>();
        var rt = Load(s =>
        {
            var a = Box("a", new(0, 0), new(2, 2), log, aTrigger);
            var b = Box("b", new(1, 0.5f), new(2, 2), log, bTrigger);
            // A null case leaves the collider without a body, which must not stop the pair from
            // reporting.
            if (aBody is { } ta) a.gameObject.AddComponent<Rigidbody2D>().bodyType = ta;
            if (bBody is { } tb) b.gameObject.AddComponent<Rigidbody2D>().bodyType = tb;
        }, gravity: Vector2.zero);
        rt.Step();
        Assert.Equal(new[] { $"a.{kind}Enter(b)", $"b.{kind}Enter(a)" }, log);
    }

    [Fact]
    public void TouchingEdgesAreNoContactAndCollidersOnOneObjectOrBodyNeverPair()
    {
        var log = new List<string>();
        var rt = Load(s =>
        {
            // The squares share the edge x = 0.5 but no area. Both are triggers, and two
            // overlapping triggers do report, so the silence comes from the geometry and not from
            // the flags.
            Box("left", new(0, 0), new(1, 1), log, trigger: true);
            Box("right", new(1, 0), new(1, 1), log, trigger: true);
            var both = Box("both", new(10, 0), new(1, 1), log, trigger: true);
            both.gameObject.AddComponent<CircleCollider2D>();
            var body = new GameObject("body").AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            body.transform.position = new Vector3(20, 0);
            // Both parts are solid and sit at the same place, so it is their shared parent body
            // that keeps them from reporting each other.
            Box("partA", new(20, 0), new(1, 1), log, parent: body.transform);
            Box("partB", new(20, 0), new(1, 1), log, parent: body.transform);
        });
        rt.Step();
        Assert.Empty(log);
    }

    public enum SwitchOff { DisableCollider, HideObject, HideParent, RemoveObject, RemoveCollider }

    /// <summary>
    /// The bool says whether item's own probe still hears the exit. It does when just the collider
    /// goes, since the object and its probe stay active.
    /// </summary>
    [Theory]
    [InlineData(SwitchOff.DisableCollider, true)]
    [InlineData(SwitchOff.HideObject, false)]
    [InlineData(SwitchOff.HideParent, false)]
    [InlineData(SwitchOff.RemoveObject, false)]
    [InlineData(SwitchOff.RemoveCollider, true)]
    public void SwitchingAColliderOffExitsItsContactsInTheNextStepAndSwitchingItBackEnters(SwitchOff how, bool ownSideHearsIt)
    {
        var log = new List<string>();
        BoxCollider2D area = null, item = null;
        GameObject holder = null;
        var rt = Load(s =>
        {
            area = Box("area", new(0, 0), new(4, 4), log, trigger: true);
            holder = new GameObject("holder");
            item = Box("item", new(0, 0), new(1, 1), log, parent: holder.transform);
        });
        rt.Step();
        log.Clear();

        switch (how)
        {
            case SwitchOff.DisableCollider: item.enabled = false; break;
            case SwitchOff.HideObject: item.gameObject.SetActive(false); break;
            case SwitchOff.HideParent: holder.SetActive(false); break;
            case SwitchOff.RemoveObject: Component.Destroy(item.gameObject); break;
            case SwitchOff.RemoveCollider: Component.Destroy(item); break;
        }
        if (how is SwitchOff.RemoveObject or SwitchOff.RemoveCollider) rt.Step(); // removal lands at the end of this frame
        else Assert.Empty(log);
        // In the removal cases the extra step can still see the overlap and log stays; dropping
        // them leaves just the exits to compare.
        log.RemoveAll(e => e.Contains("Stay"));
        rt.Step();
        var expected = ownSideHearsIt ? new[] { "area.tExit(item)", "item.tExit(area)" } : new[] { "area.tExit(item)" };
        Assert.Equal(expected, log);

        log.Clear();
        rt.Step();
        Assert.Empty(log);

        // A destroyed object or collider can't be switched back on, so those cases end here.
        if (how is SwitchOff.RemoveObject or SwitchOff.RemoveCollider) return;
        if (how == SwitchOff.DisableCollider) item.enabled = true;
        else if (how == SwitchOff.HideObject) item.gameObject.SetActive(true);
        else holder.SetActive(true);
        rt.Step();
        Assert.Equal(new[] { "area.tEnter(item)", "item.tEnter(area)" }, log);
    }

    [Fact]
    public void AColliderSwitchedOffInsideACallbackRaisesNothingMoreInThatStepAndExitsInTheNext()
    {
        var log = new List<string>();
        BoxCollider2D x = null;
        var rt = Load(s =>
        {
            x = Box("x", new(0, 0), new(4, 4), log, trigger: true);
            var y = Box("y", new(0, 0), new(1, 1), log);
            Box("z", new(1, 0), new(1, 1), log);
            // y switches x off the moment it hears of it.
            y.GetComponent<ContactProbe>().onContact = _ => x.enabled = false;
        });
        rt.Step();
        // The probe logs before it calls onContact, so y's enter is written and then x is
        // disabled, which drops the x–z pair still waiting. y and z merely share the edge x = 0.5
        // and make no pair.
        Assert.Equal(new[] { "x.tEnter(y)", "y.tEnter(x)" }, log);

        log.Clear();
        rt.Step();
        // Both sides of x–y had entered, so both exit; x–z never entered on either side, so it raises nothing.
        Assert.Equal(new[] { "x.tExit(y)", "y.tExit(x)" }, log);
        log.Clear();
        rt.Step();
        Assert.Empty(log);
    }

    [Fact]
    public void AColliderSwitchedOffInsideAnExitCallbackHasItsOwnExitsWaitForTheNextStep()
    {
        var log = new List<string>();
        BoxCollider2D x = null, z = null;
        var rt = Load(s =>
        {
            x = Box("x", new(0, 0), new(4, 4), log, trigger: true);
            var y = Box("y", new(0, 0), new(1, 1), log);
            z = Box("z", new(1.2f, 0), new(1, 1), log);
            // onContact runs on enters too, so the newest log entry, written just before this
            // call, tells whether it is an exit.
            y.GetComponent<ContactProbe>().onContact = p => { if (log[^1].Contains("Exit")) z.enabled = false; };
        });
        rt.Step();
        log.Clear();

        // This parts x from both y and z. The exit heard by y comes first and disables z, so the
        // x–z exits are held back to the step after.
        x.transform.position = new Vector3(50, 0);
        rt.Step();
        Assert.Equal(new[] { "x.tExit(y)", "y.tExit(x)" }, log);
        log.Clear();
        rt.Step();
        Assert.Equal(new[] { "x.tExit(z)", "z.tExit(x)" }, log);
    }

    [Fact]
    public void ExitsComeBeforeEntersAndPairsFollowCreationOrder()
    {
        var log = new List<string>();
        BoxCollider2D mover = null;
        var rt = Load(s =>
        {
            Box("q", new(10, 0), new(2, 2), log, trigger: true);
            Box("p", new(0, 0), new(2, 2), log, trigger: true);
            mover = Box("m", new(0, 0), new(1, 1), log);
            Box("n", new(0.2f, 0), new(1, 1), log);
        });
        rt.Step();
        // Pairs go by their earlier-created collider, then by the later one: p–m, p–n, m–n. Both m
        // and n are solid, so theirs is a collision.
        Assert.Equal(new[] { "p.tEnter(m)", "m.tEnter(p)", "p.tEnter(n)", "n.tEnter(p)", "m.cEnter(n)", "n.cEnter(m)" }, log);

        log.Clear();
        mover.transform.position = new Vector3(10, 0);
        rt.Step();
        // Exits go first as a group. Enters and stays then share one pass in pair order, so the
        // q–m enter precedes the p–n stay because q was made before p.
        Assert.Equal(new[] { "p.tExit(m)", "m.tExit(p)", "m.cExit(n)", "n.cExit(m)", "q.tEnter(m)", "m.tEnter(q)", "p.tStay(n)", "n.tStay(p)" }, log);
    }

    [Fact]
    public void DraggedAndTweenedInterfaceItemsMeetByTheirRectanglesWithoutBodies()
    {
        var log = new List<string>();
        RectTransform item = null, slot = null;
        var rt = Load(s =>
        {
            var canvas = Canvas.Create().transform;
            slot = MakeItem("slot", canvas, new(700, 960), trigger: true);
            item = MakeItem("item", canvas, new(300, 960), trigger: false);
        });
        // No collider size is set here, so the 200 × 200 rectangle alone gives the shape.
        RectTransform MakeItem(string name, Transform canvas, Vector2 at, bool trigger)
        {
            var go = GameObject.UI(name, canvas);
            var r = (RectTransform)go.transform;
            r.sizeDelta = new Vector2(200, 200);
            r.position = at;
            go.AddComponent<BoxCollider2D>().isTrigger = trigger;
            var p = go.AddComponent<ContactProbe>(); p.log = log; p.label = name;
            return r;
        }

        rt.Step();
        Assert.Empty(log);

        // Moved the way a drag or a tween moves it: by its anchored position, between steps.
        for (int i = 0; i < 10 && log.Count == 0; i++) { item.anchoredPosition += new Vector2(25, 0); rt.Step(); }
        // Squares 200 wide overlap once their centres are less than 200 apart. They start 400
        // apart: eight moves of 25 leave 200, edge to edge and no contact, and the ninth leaves
        // 175.
        Assert.Equal(new[] { "slot.tEnter(item)", "item.tEnter(slot)" }, log);
        Assert.Equal(new Vector2(-175, 0), item.anchoredPosition - slot.anchoredPosition);

        // The collider follows the rectangle's size too.
        log.Clear();
        // With the slot 100 wide the two half-widths add up to 150, less than the 175 between
        // centres, so the pair parts though neither item moved.
        slot.sizeDelta = new Vector2(100, 100);
        rt.Step();
        Assert.Equal(new[] { "slot.tExit(item)", "item.tExit(slot)" }, log);
    }

    [Fact]
    public void ACopyOverAnOverlapEntersAsANewColliderWithItsOwnShape()
    {
        var log = new List<string>();
        BoxCollider2D area = null, item = null;
        var rt = Load(s =>
        {
            area = Box("area", new(0, 0), new(4, 4), log, trigger: true);
            item = Box("item", new(0, 0), new(1, 1), log);
        });
        rt.Step();
        log.Clear();

        var copy = Component.Instantiate(item.gameObject);
        // A probe prints its own label but the other collider's name, so both must change for the
        // copy to be told from item.
        copy.name = "copy";
        var probe = copy.GetComponent<ContactProbe>();
        probe.label = "copy";
        probe.log = log; // a copy gets its own copy of the list
        rt.Step();
        // The copy counts as the newest collider, so its pairs come last, while the old area–item
        // pair carries on with a stay.
        Assert.Equal(new[] { "area.tStay(item)", "item.tStay(area)", "area.tEnter(copy)", "copy.tEnter(area)", "item.cEnter(copy)", "copy.cEnter(item)" }, log);

        log.Clear();
        copy.transform.position = new Vector3(30, 0);
        rt.Step();
        // Just the copy's pairs end, which shows that its shape follows its own transform and not
        // item's.
        Assert.Equal(new[] { "area.tExit(copy)", "copy.tExit(area)", "item.cExit(copy)", "copy.cExit(item)", "area.tStay(item)", "item.tStay(area)" }, log);
    }
}
