/*
 * Checks how touches become enter, exit, down, up and click events on interface elements. UiScene
 * lays boxes on a canvas, and its Down, Move and Up each pass on one touch change and then step a
 * frame, so the events have arrived when the call returns. Recorders write entries such as
 * "a.down5" into one shared log in order of arrival, and Take returns and empties it. The rule
 * behind most cases is that a finger keeps the element it pressed until release, while hover
 * follows whatever lies under it now.
 */
using Noggle.Engine;

public class EventSystemTests
{
    [Fact]
    public void PressOnAChildPictureReachesTheParentButton()
    {
        var s = new UiScene();
        var box = s.Box("button", null, 540, 960, 300, 300);
        var button = box.gameObject.AddComponent<Button>();
        // The icon covers the press point and has no handler, so the press must climb to its
        // parent.
        s.Box("icon", box.transform, 600, 1000, 80, 80);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        s.Down(0, 600, 1000);
        Assert.True(button.isPressed);
        Assert.Equal(0, clicks);
        s.Up(0);
        Assert.False(button.isPressed);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(560, 970, true)]    // still over the element
    [InlineData(640, 1040, true)]   // over its child
    [InlineData(900, 300, false)]   // dragged off onto empty space
    [InlineData(540, 1500, false)]  // dragged off onto another handler, which gets nothing
    public void ReleaseGoesToThePressedElementAndClicksOnlyOverIt(float x, float y, bool clicks)
    {
        // The item covers 440 to 640 by 860 to 1060 and the child 590 to 650 by 990 to 1050, so
        // the second row's point lies on the child.
        var s = new UiScene();
        var item = s.Box("item", null, 540, 960);
        s.Recorder(item);
        var child = s.Box("child", item.transform, 620, 1020, 60, 60);
        s.Recorder(s.Box("other", null, 540, 1500));

        s.Down(3, 540, 960);
        s.Move(3, x, y);
        // Drops the entries of the press and the drag, so the first entry left is the release.
        s.Take();
        s.Up(3);
        var log = s.Take();
        Assert.Equal("item.up3", log[0]);
        Assert.Equal(clicks, log.Contains("item.click3"));
        // An exit is allowed here because the finger may have been hovering over the other box
        // when it was lifted.
        Assert.DoesNotContain(log, e => e.StartsWith("other.") && !e.StartsWith("other.exit"));
    }

    [Fact]
    public void EachFingerHasItsOwnPressTarget()
    {
        var s = new UiScene();
        var a = s.Box("a", null, 200, 400); s.Recorder(a);
        var b = s.Box("b", null, 540, 400); s.Recorder(b);
        var c = s.Box("c", null, 880, 400); var button = c.gameObject.AddComponent<Button>();
        int clicks = 0; button.onClick.AddListener(() => clicks++);

        // The finger ids are neither consecutive nor in order, so they cannot serve as positions
        // in a list.
        s.Down(5, 200, 400);
        s.Down(2, 540, 400);
        Assert.Equal(new[] { "a.enter5", "a.down5", "b.enter2", "b.down2" }, s.Take());

        s.Down(7, 880, 400);
        Assert.True(button.isPressed);
        // Finger 2 wanders onto a while held: a sees it enter, but b keeps the press.
        s.Move(2, 210, 410);
        Assert.Equal(new[] { "b.exit2", "a.enter2" }, s.Take());
        // The press belongs to b, so b gets the up, but no click because the finger is over a; a
        // only loses its hover.
        s.Up(2);
        Assert.Equal(new[] { "b.up2", "a.exit2" }, s.Take());

        // Stays inside a, which reaches from 100 to 300 across, so a small drag still ends in a
        // click.
        s.Move(5, 230, 430);
        s.Up(5);
        Assert.Equal(new[] { "a.up5", "a.click5", "a.exit5" }, s.Take());
        Assert.True(button.isPressed);
        Assert.Equal(0, clicks);
        s.Up(7);
        Assert.False(button.isPressed);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TwoFingersOnOneButtonKeepItPressedUntilBothLeaveAndClickEach()
    {
        var s = new UiScene();
        var button = s.Box("b", null, 540, 960).gameObject.AddComponent<Button>();
        int clicks = 0; button.onClick.AddListener(() => clicks++);
        s.Down(1, 500, 960);
        s.Down(4, 580, 960);
        s.Up(1);
        // The button stays down for the second finger although the first has already clicked.
        Assert.True(button.isPressed);
        s.Up(4);
        Assert.False(button.isPressed);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void EnterAndExitFollowAHeldFingerThatPressedNothing()
    {
        var s = new UiScene();
        var a = s.Box("a", null, 300, 960, 300, 300); s.Recorder(a);
        s.Box("icon", a.transform, 300, 960, 80, 80);
        var b = s.Box("b", null, 800, 960); s.Recorder(b);

        // Lands on empty space, so no element holds this press and neither a down, an up nor a
        // click may be logged.
        s.Down(9, 540, 100);
        s.Move(9, 250, 960);   // onto a
        s.Move(9, 300, 960);   // onto a's child: still inside a
        s.Move(9, 800, 960);   // onto b
        s.Up(9);               // released over b, which it never pressed
        Assert.Equal(new[] { "a.enter9", "a.exit9", "b.enter9", "b.exit9" }, s.Take());
    }

    [Fact]
    public void HoverFollowsTheInterfaceMovingUnderAStillFinger()
    {
        var s = new UiScene();
        var a = s.Box("a", null, 540, 960); s.Recorder(a);
        s.Down(0, 540, 960);
        s.Take();
        a.transform.position = new Vector3(100, 100);
        // No touch changes in this step, so the exit can only come from testing again what lies
        // under the resting finger.
        s.rt.Step();
        Assert.Equal(new[] { "a.exit0" }, s.Take());
    }

    [Fact]
    public void PressOnEmptySpaceThenReleaseOverAnElementIsNoClick()
    {
        var s = new UiScene();
        var button = s.Box("b", null, 540, 960).gameObject.AddComponent<Button>();
        int clicks = 0; button.onClick.AddListener(() => clicks++);
        s.Down(0, 100, 100);
        // The finger now hovers over the button, but hovering while held must not turn into a
        // press.
        s.Move(0, 540, 960);
        Assert.False(button.isPressed);
        s.Up(0);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ADisabledHandlerIsSkippedAndTheNextOneUpTheHierarchyGetsTheEvents()
    {
        var s = new UiScene();
        var parent = s.Box("parent", null, 540, 960, 400, 400); s.Recorder(parent);
        var child = s.Box("child", parent.transform, 540, 960); var inner = s.Recorder(child);
        // The child is still the element hit, as its Image stays enabled; just its handler is
        // passed over. Both recorders share the log, so a stray child event would show.
        inner.enabled = false;

        s.Tap(0, 540, 960);
        Assert.Equal(new[] { "parent.enter0", "parent.down0", "parent.up0", "parent.click0", "parent.exit0" }, s.Take());
    }

    [Fact]
    public void AHandlerDisabledWhilePressedGetsNoUpNorClickAndComesBackForTheNextPress()
    {
        var s = new UiScene();
        var item = s.Recorder(s.Box("item", null, 540, 960));
        s.Down(0, 540, 960);
        item.enabled = false;
        s.Take();
        s.Up(0);
        // Not even an exit is logged while the handler is off.
        Assert.Empty(s.Take());
        item.enabled = true;
        s.Tap(0, 540, 960);
        // The interrupted press leaves nothing behind: the next tap starts again with an enter.
        Assert.Equal(new[] { "item.enter0", "item.down0", "item.up0", "item.click0", "item.exit0" }, s.Take());
    }

    [Theory]
    [InlineData("button")]
    [InlineData("group")]
    [InlineData("parent group")]
    public void ANonInteractableButtonIsNeitherPressedNorClicked(string how)
    {
        var s = new UiScene();
        var panel = s.Box("panel", null, 540, 960, 600, 600);
        var button = s.Box("b", panel.transform, 540, 960).gameObject.AddComponent<Button>();
        int clicks = 0; button.onClick.AddListener(() => clicks++);
        switch (how)
        {
            case "button": button.interactable = false; break;
            case "group": button.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case "parent group": panel.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
        }
        // The disabled tint must show before any touch or step, whichever of the three switches
        // was used.
        Assert.Equal(button.disabledColor, button.stateTint);

        s.Down(0, 540, 960);
        Assert.False(button.isPressed);
        Assert.Equal(1, button.stateScale);
        s.Up(0);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ARemovedOrHiddenPressTargetGetsNoUpAndTheReleaseThrowsNothing()
    {
        var s = new UiScene();
        var gone = s.Recorder(s.Box("gone", null, 300, 960));
        var hidden = s.Recorder(s.Box("hidden", null, 800, 960));
        var button = s.Box("button", null, 540, 300).gameObject.AddComponent<Button>();
        int clicks = 0; button.onClick.AddListener(() => clicks++);

        s.Down(1, 300, 960);
        s.Down(2, 800, 960);
        s.Down(3, 540, 300);
        s.Take();
        Component.Destroy(gone.gameObject);
        hidden.gameObject.SetActive(false);
        Component.Destroy(button.gameObject);
        // Destroyed objects leave at the end of a frame, so the fingers are lifted after they are
        // really gone.
        s.rt.Step();
        s.Up(1); s.Up(2); s.Up(3);
        Assert.Empty(s.Take());
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ToggleFlipsOnClickAndShowsItsMarkOnlyWhileOn()
    {
        var s = new UiScene();
        var box = s.Box("toggle", null, 540, 960);
        var mark = s.Box("mark", box.transform, 540, 960, 60, 60);
        var toggle = box.gameObject.AddComponent<Toggle>();
        toggle.graphic = mark;
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);

        // The toggle starts on, so the first tap turns it off. That tap lands on the mark and
        // climbs to the toggle.
        s.Tap(0, 540, 960);
        Assert.False(toggle.isOn);
        Assert.False(mark.enabled);
        // The hidden mark no longer catches presses: the toggle's own image does.
        s.Tap(0, 540, 960);
        Assert.True(toggle.isOn);
        Assert.True(mark.enabled);
        toggle.SetIsOnWithoutNotify(false);
        // Two entries for three changes, because the silent setter does not call the listener.
        Assert.Equal(new[] { false, true }, seen);
    }

    [Fact]
    public void NothingIsAllocatedPerFrameWhenNothingIsTouchedOrAFingerRestsOnAnElement()
    {
        var s = new UiScene();
        var a = s.Box("a", null, 540, 960);
        s.Box("icon", a.transform, 540, 960, 50, 50);
        a.gameObject.AddComponent<Button>();
        var es = s.rt.eventSystem;
        // Lets work done on first use happen before the counting starts.
        for (int i = 0; i < 3; i++) es.Process();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) es.Process();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        s.Down(0, 540, 960);
        // Lets the press settle, so the second measurement covers a finger that is held and
        // hovering without any new event.
        s.rt.Step();
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) es.Process();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
