/*
 * Checks what Instantiate produces from a template and from a live object. The first test builds a
 * small tree whose fields point both inside and outside it, then sees where the copy's references
 * lead. The others compare the placement of copies and the moment their lifecycle calls run. Probe
 * supplies the reference fields and the call log.
 */
using Noggle.Engine;

public class CopyTests
{
    [Fact]
    public void CopyRetargetsReferencesInsideAndKeepsThoseOutside()
    {
        var rt = new Runtime();
        var outside = new GameObject("outside");
        var template = new GameObject("mark");
        var child = new GameObject("child", template.transform);
        var a = template.AddComponent<Probe>();
        var b = child.AddComponent<Probe>();
        // A plain field, an array and a list are all covered, the last two mixing an object of the
        // tree with one outside it.
        a.partner = b; a.target = outside; a.targets = new[] { child, outside };
        a.list = new List<Component> { b, outside.transform };
        a.clicked.AddPersistentListener(b.OnClicked);
        a.clicked.AddListener(() => { });
        template.MakeTemplate();

        var copy = GameObject.Instantiate(a, new Vector3(10, 20), null);
        var copyChild = copy.transform.Find("child");
        Assert.NotNull(copyChild);
        Assert.Same(copyChild.GetComponent<Probe>(), copy.partner);
        Assert.Same(outside, copy.target);
        Assert.Same(copyChild.gameObject, copy.targets[0]);
        Assert.NotSame(a.targets, copy.targets);
        Assert.Same(copyChild.GetComponent<Probe>(), copy.list[0]);
        Assert.Same(outside.transform, copy.list[1]);
        Assert.NotSame(a.clicked, copy.clicked);
        // Only the persistent listener is carried over; the lambda added at runtime stays with the
        // original.
        Assert.Equal(1, copy.clicked.listenerCount);

        var log = new List<string>();
        // The original probes have no log, so the entry below can appear only if the persistent
        // listener was retargeted from b to the copy's own child.
        copy.partner.log = log;
        copy.clicked.Invoke();
        Assert.Equal(new[] { "p.clicked" }, log);
        Assert.Equal(new Vector3(10, 20), copy.transform.position);
    }

    [Fact]
    public void CopyAtAPointHasNoRotationWhileCopyUnderKeepsTheTemplatePlacement()
    {
        var rt = new Runtime();
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(100, 0);
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        var template = new GameObject("t").MakeTemplate();
        template.transform.localPosition = new Vector3(5, 0);
        template.transform.localEulerAngles = new Vector3(0, 0, 30);

        var under = GameObject.Instantiate(template, parent.transform);
        // Given only a parent, the copy keeps the template's local position and 30° rotation
        // beneath it.
        Assert.Equal(new Vector3(5, 0), under.transform.localPosition);
        Assert.Equal(30, under.transform.localEulerAngles.z, 3);

        var at = GameObject.Instantiate(template, new Vector3(1, 2), parent.transform);
        // Given a point, position and rotation are in world space: the parent at (100, 0), turned
        // by 90°, does not shift the copy, and the template's 30° is dropped.
        Assert.Equal(1, at.transform.position.x, 3);
        Assert.Equal(2, at.transform.position.y, 3);
        Assert.Equal(0, at.transform.eulerAngles.z, 3);
        Assert.Same(parent.transform, at.transform.parent);
    }

    [Fact]
    public void CopyOfALiveObjectIsCreatedAtOnceAndStartsBeforeItsFirstUpdate()
    {
        var rt = new Runtime();
        var log = new List<string>();
        var live = new GameObject("live").AddComponent<Probe>();
        live.log = log; live.label = "c";
        var copy = GameObject.Instantiate(live);
        // Lists are copied with the object: the copy writes into a log of its own.
        Assert.NotSame(log, copy.log);
        // The fields are copied before OnCreate runs, or these entries would lack the label "c"
        // and a log to go to. The list was still empty when copied, since live received its log
        // after its own creation.
        Assert.Equal(new[] { "c.create", "c.enable" }, copy.log);
        live.enabled = false;
        copy.log.Clear();
        rt.Step();
        Assert.Equal(new[] { "c.start", "c.update", "c.late" }, copy.log);
    }
}
