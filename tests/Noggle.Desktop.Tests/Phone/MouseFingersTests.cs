/*
 * Checks how mouse input becomes phone touches: the left button is one finger, right clicks pin
 * further ones, and a Shift-drag or the wheel makes a two-finger pinch. Tests call MouseFingers
 * directly, then read the outcome through Touches, which steps the Runtime whose input the mouse
 * feeds. Reading therefore advances a frame, so the number and order of Touches calls matter as
 * much as the mouse calls.
 */
using Noggle.Desktop.Phone;
using Noggle.Engine;

public class MouseFingersTests
{
    readonly Runtime rt = new();
    readonly MouseFingers mouse;

    public MouseFingersTests() { mouse = new MouseFingers(rt.input); }

    /// <summary>
    /// Steps one frame before reading the static Input. A lifted finger shows as Ended in one call
    /// and is gone in the next.
    /// </summary>
    Touch[] Touches()
    {
        rt.Step();
        return Enumerable.Range(0, Input.touchCount).Select(Input.GetTouch).ToArray();
    }

    [Fact]
    public void TheLeftButtonIsAFingerThatPressesDragsAndLifts()
    {
        mouse.LeftDown(new Vector2(100, 200), shift: false);
        var t = Assert.Single(Touches());
        Assert.Equal((0, TouchPhase.Began), (t.fingerId, t.phase));
        mouse.LeftMove(new Vector2(150, 200));
        Assert.Equal(new Vector2(150, 200), Touches()[0].position);
        mouse.LeftUp();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Touches()).phase);
        Assert.Empty(Touches());
    }

    [Fact]
    public void RightClicksPinASecondAndThirdFingerThatStayWhileTheLeftButtonPresses()
    {
        mouse.RightClick(new Vector2(200, 300));
        mouse.RightClick(new Vector2(800, 300));
        mouse.RightClick(new Vector2(500, 500));            // a third pin is one too many
        mouse.LeftDown(new Vector2(500, 1000), shift: false);
        var touches = Touches();
        Assert.Equal(3, touches.Length);
        Assert.Equal(new[] { 0, 1, 2 }, touches.Select(t => t.fingerId).OrderBy(i => i));
        Assert.Contains(touches, t => t.position == new Vector2(800, 300));

        mouse.RightClick(new Vector2(210, 290));           // on the first pin: lifts it
        Assert.Single(mouse.pinned);
        mouse.LiftAll();
        // This frame still carries the lifted fingers, so the empty check needs one more.
        Touches();
        Assert.Empty(Touches());
    }

    [Fact]
    public void ShiftDragPinchesTwoFingersApartAndTogether()
    {
        mouse.LeftDown(new Vector2(540, 960), shift: true);
        var start = Touches();
        Assert.Equal(2, start.Length);
        float Distance(Touch[] t) => Vector2.Distance(t[0].position, t[1].position);
        float d0 = Distance(start);
        mouse.LeftMove(new Vector2(640, 960));
        // The cursor moved 100 right and the two fingers mirror each other, so both go 100
        // outwards and the gap grows by 200.
        Assert.Equal(d0 + 200, Distance(Touches()), 1);
        mouse.LeftMove(new Vector2(400, 960));
        var squeezed = Touches();
        Assert.True(Distance(squeezed) < d0);
        Assert.Equal(new Vector2(540, 960), (squeezed[0].position + squeezed[1].position) / 2);
        mouse.LeftUp();
        Assert.All(Touches(), t => Assert.Equal(TouchPhase.Ended, t.phase));
    }

    [Fact]
    public void TheWheelPinchesAroundTheCursorAndLiftsWhenItRests()
    {
        mouse.Wheel(new Vector2(300, 300), 2, now: 10);
        var t = Touches();
        Assert.Equal(2, t.Length);
        // Two notches widen the half width by two WheelSteps, and the gap is twice that half.
        Assert.Equal(2 * (MouseFingers.PinchStartHalfWidth + 2 * MouseFingers.WheelStep), Vector2.Distance(t[0].position, t[1].position), 1);
        mouse.Tick(10.1);
        Assert.True(mouse.pinching);
        // The rest is counted from the wheel's own time, 10, and reaching WheelRest is enough to
        // lift.
        mouse.Tick(10 + MouseFingers.WheelRest);
        Assert.False(mouse.pinching);
        Assert.All(Touches(), x => Assert.Equal(TouchPhase.Ended, x.phase));
    }
}
