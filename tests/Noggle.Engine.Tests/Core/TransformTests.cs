/*
 * Checks transform arithmetic and hierarchy changes with numbers that can be worked out by hand.
 * World points go through scale, then rotation, then translation, and the inverse must lead back.
 * Rectangles are placed by anchors and pivot within their parent, and reparenting must keep the
 * world position.
 */
using Noggle.Engine;

public class TransformTests
{
    [Fact]
    public void WorldPointsComposeRotationAndScaleAndInvertExactly()
    {
        var rt = new Runtime();
        var a = new GameObject("a");
        a.transform.position = new Vector3(10, 0);
        a.transform.localEulerAngles = new Vector3(0, 0, 90);
        a.transform.localScale = new Vector3(2, 3, 1);
        var b = new GameObject("b", a.transform);
        b.transform.localPosition = new Vector3(1, 1);
        // Scaling (1, 1) by (2, 3) gives (2, 3), turning that by 90° gives (-3, 2), and adding
        // (10, 0) gives (7, 2).
        Assert.Equal(7, b.transform.position.x, 4);
        Assert.Equal(2, b.transform.position.y, 4);
        var back = a.transform.InverseTransformPoint(b.transform.position);
        Assert.Equal(1, back.x, 4);
        Assert.Equal(1, back.y, 4);
    }

    [Fact]
    public void RectTransformPlacesByAnchorsAndPivot()
    {
        var rt = new Runtime();
        var canvas = GameObject.UI("canvas").transform as RectTransform;
        canvas.sizeDelta = new Vector2(1080, 1920);
        // Centred at (540, 960), the canvas covers 0 to 1080 across and 0 to 1920 up, so its top
        // edge is at y = 1920.
        canvas.localPosition = new Vector3(540, 960);
        var bar = GameObject.UI("bar", canvas).transform as RectTransform;
        // Anchors spanning the top edge make the width follow the parent: 1080 + 0. The height is
        // sizeDelta's 200 alone, and the pivot hangs the bar below the edge.
        bar.anchorMin = new Vector2(0, 1); bar.anchorMax = new Vector2(1, 1); bar.pivot = new Vector2(0.5f, 1);
        bar.sizeDelta = new Vector2(0, 200);
        bar.anchoredPosition = Vector2.zero;
        Assert.Equal(new Vector2(1080, 200), bar.size);
        Assert.Equal(new Vector3(540, 1920), bar.position);
        bar.position = new Vector3(540, 1800);
        // Setting the world position rewrites the anchored offset: 1800 - 1920 = -120. The bar now
        // spans y from 1600 to 1800, which decides the two hits below.
        Assert.Equal(new Vector2(0, -120), bar.anchoredPosition);
        Assert.True(bar.ContainsWorldPoint(new Vector2(10, 1700)));
        Assert.False(bar.ContainsWorldPoint(new Vector2(10, 1500)));
    }

    [Fact]
    public void SiblingOrderAndReparenting()
    {
        var rt = new Runtime();
        var p = new GameObject("p");
        var a = new GameObject("a", p.transform);
        var b = new GameObject("b", p.transform);
        a.transform.SetAsLastSibling();
        Assert.Equal(new[] { "b", "a" }, p.transform.Children.Select(c => c.name));
        var q = new GameObject("q");
        q.transform.position = new Vector3(5, 5);
        a.transform.position = new Vector3(1, 1);
        a.transform.SetParent(q.transform);
        // The new parent is at (5, 5), so the local position must have changed to keep the child
        // where it was.
        Assert.Equal(new Vector3(1, 1), a.transform.position);
        // The child a already sits under q, so this would close a cycle and is refused.
        Assert.Throws<InvalidOperationException>(() => q.transform.SetParent(a.transform));
    }
}
