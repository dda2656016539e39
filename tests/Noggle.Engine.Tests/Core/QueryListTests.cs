/*
 * Fills lists that already hold an entry and compares them with the expected objects or with the
 * array queries. Cameras that are live, hidden or destroyed show which ones a query counts.
 */
using Noggle.Engine;

/// <summary>The list-filling queries a renderer uses every frame: same answers as the array ones, into the caller's list.</summary>
public class QueryListTests
{
    [Fact]
    public void ListQueriesClearTheListAndSkipRemovedAndHiddenThings()
    {
        var rt = new Runtime();
        var kept = new GameObject("kept");
        GameObject.DontDestroyOnLoad(kept);
        var a = new GameObject("a");
        var first = a.AddComponent<Camera>();
        var second = a.AddComponent<Camera>();
        var hidden = new GameObject("hidden");
        hidden.AddComponent<Camera>();
        hidden.SetActive(false);
        rt.Step();
        Component.Destroy(second);
        // Destroy takes effect only when a frame ends, so the step must come before the queries.
        rt.Step();

        var stale = new GameObject("stale").AddComponent<Camera>();
        // The list starts with a camera of another object; finding it afterwards would mean the
        // query appended without clearing.
        var components = new List<Camera> { stale };
        a.GetComponents(components);
        Assert.Equal(new[] { first }, components);

        var found = new List<Camera> { stale };
        Component.Destroy(stale.gameObject);
        rt.Step();
        Component.FindObjectsOfType(found);
        Assert.Equal(Component.FindObjectsOfType<Camera>(), found);
        Assert.Equal(new[] { first }, found);
        Component.FindObjectsOfType(found, includeInactive: true);
        // The hidden camera joins the first one; the two destroyed cameras stay out even with
        // inactive objects included.
        Assert.Equal(2, found.Count);

        var roots = new List<GameObject> { a };
        rt.GetRoots(roots);
        Assert.Equal(rt.Roots(), roots);
        Assert.Equal(kept, roots[0]);
    }
}
