/*
 * Checks which element a screen point hits and in what order overlapping elements are reported.
 * Boxes from UiScene are stacked on one or more canvases, and the tests ask the runtime's event
 * system directly, without touches, except for the last one, which needs fingers to be down.
 */
using Noggle.Engine;

public class RaycastTests
{
    static string[] Names(List<GameObject> hits) => hits.Select(h => h.name).ToArray();

    [Fact]
    public void HitsComeTopMostFirstBySortingOrderThenHierarchy()
    {
        var s = new UiScene();
        var top = Canvas.Create("top", sortingOrder: 5);
        var back = s.Box("back", null, 540, 960, 600, 600);
        var child = s.Box("child", back.transform, 540, 960);
        s.Box("front", null, 540, 960, 300, 300);
        s.Box("overlay", top.transform, 540, 960, 1000, 1000);
        // A later canvas of the same order draws over the earlier one.
        s.Box("late", Canvas.Create("late", sortingOrder: 5).transform, 540, 960);

        var hits = new List<GameObject>();
        s.rt.eventSystem.RaycastAll(new Vector2(540, 960), hits);
        // Canvases of order 5 come before the scene's own canvas. Within one canvas a later
        // sibling beats an earlier one, and a child beats its parent.
        Assert.Equal(new[] { "late", "overlay", "front", "child", "back" }, Names(hits));

        // Changes nothing, as the child has no siblings; the next line is what lifts back and its
        // child above front.
        child.transform.SetAsLastSibling();
        back.transform.SetAsLastSibling();
        top.gameObject.SetActive(false);
        // Reuses the filled list, so the call has to replace the old hits and not add to them.
        s.rt.eventSystem.RaycastAll(new Vector2(540, 960), hits);
        Assert.Equal(new[] { "late", "child", "back", "front" }, Names(hits));
        Assert.Equal("late", s.rt.eventSystem.Raycast(new Vector2(540, 960)).name);
    }

    [Theory]
    [InlineData("none", "top")]
    [InlineData("blocksRaycasts false", "bottom")]
    [InlineData("blocksRaycasts false on a disabled group", "top")]
    [InlineData("interactable false", "top")]
    [InlineData("raycastTarget false", "bottom")]
    [InlineData("graphic disabled", "bottom")]
    [InlineData("object hidden", "bottom")]
    [InlineData("canvas disabled", "bottom")]
    [InlineData("zero scale", "bottom")]
    public void WhatLetsAPressThroughToTheElementBelow(string change, string hit)
    {
        var s = new UiScene();
        s.Box("bottom", null, 540, 960);
        var upper = Canvas.Create("upper", 1);
        var panel = s.Box("panel", upper.transform, 540, 960, 500, 500);
        // Keeps the panel itself from being hit, so the answer is either the box on it or the one
        // at the bottom.
        panel.raycastTarget = false;
        var top = s.Box("top", panel.transform, 540, 960);
        switch (change)
        {
            case "blocksRaycasts false": panel.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            case "blocksRaycasts false on a disabled group":
                var g = panel.gameObject.AddComponent<CanvasGroup>(); g.blocksRaycasts = false; g.enabled = false; break;
            // Switching off interaction does not open a hole: the element still catches the press,
            // which therefore does not reach the one below.
            case "interactable false": panel.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case "raycastTarget false": top.raycastTarget = false; break;
            case "graphic disabled": top.enabled = false; break;
            case "object hidden": panel.gameObject.SetActive(false); break;
            case "canvas disabled": upper.enabled = false; break;
            case "zero scale": panel.transform.localScale = new Vector3(0, 0, 1); break;
        }
        Assert.Equal(hit, s.rt.eventSystem.Raycast(new Vector2(540, 960))?.name);
    }

    [Theory]
    [InlineData(540, 1140, true)]
    [InlineData(740, 960, false)]
    [InlineData(540, 1250, false)]
    public void TheHitTestTurnsAndScalesWithTheRectangle(float x, float y, bool hit)
    {
        var s = new UiScene();
        // 200 × 100, turned a quarter and doubled: covers 200 wide and 400 tall on screen.
        var bar = s.Box("bar", null, 540, 960, 200, 100);
        bar.transform.localEulerAngles = new Vector3(0, 0, 90);
        bar.transform.localScale = new Vector3(2, 2, 1);
        // The bar covers 440 to 640 by 760 to 1160. The first point, at y 1140, is inside only if
        // both turn and scale count, since either alone would end at 1060.
        Assert.Equal(hit, s.rt.eventSystem.Raycast(new Vector2(x, y)) != null);
    }

    [Fact]
    public void PointerOverUiIsPerFinger()
    {
        var s = new UiScene();
        s.Box("b", null, 540, 960);
        var es = EventSystem.current;
        s.rt.input.TouchDown(4, new Vector2(540, 960));
        s.rt.input.TouchDown(6, new Vector2(100, 100));
        // Both touches go into the same frame, so one step has to place each finger separately.
        s.rt.Step();
        Assert.True(es.IsPointerOverUI(4));
        Assert.False(es.IsPointerOverUI(6));
        // Finger 0 never touched the screen, so it is over nothing. Without an id, the question is
        // whether any finger is over an element.
        Assert.False(es.IsPointerOverUI(0));
        Assert.True(es.IsPointerOverUI());
    }
}
