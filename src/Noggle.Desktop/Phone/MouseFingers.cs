using Noggle.Engine;

namespace Noggle.Desktop.Phone;

/// <summary>
/// Fingers made with the mouse, fed to the game's input in virtual-screen pixels:
/// - the left button is a finger: press, drag, lift;
/// - a right click pins a finger where it was pressed and leaves it down (two at most), so that the left
///   button can hold a second or third place at the same time; a right click on a pinned finger lifts it,
///   and a middle click lifts them all;
/// - Shift with a left drag is a pinch: two fingers either side of the press, drawn apart by dragging right
///   and together by dragging left; Shift with the wheel pinches around the cursor and lifts when the wheel rests.
/// Finger ids are the smallest not in use, as a phone numbers them.
/// </summary>
public sealed class MouseFingers
{
    public const int MaxPins = 2;
    /// <summary>A right click this close to a pinned finger lifts it (virtual pixels).</summary>
    public const float PinReach = 70;
    public const float PinchStartHalfWidth = 120, PinchMinHalfWidth = 12, PinchMaxHalfWidth = 520;
    /// <summary>Virtual pixels of half-width per notch of the wheel.</summary>
    public const float WheelStep = 40;
    /// <summary>Seconds after the last notch when a wheel pinch lifts.</summary>
    public const float WheelRest = 0.35f;

    readonly InputState input;
    readonly List<(int id, Vector2 at)> pins = new();
    int? leftFinger;
    Pinch dragPinch, wheelPinch;
    double wheelLastMoved;

    sealed class Pinch
    {
        public int a, b;
        public Vector2 centre;
        public float halfWidth;
        public Vector2 pressedAt;
    }

    public MouseFingers(InputState input) { this.input = input; }

    public IReadOnlyList<(int id, Vector2 at)> pinned => pins;
    public bool leftHeld => leftFinger != null || dragPinch != null;
    public bool pinching => dragPinch != null || wheelPinch != null;

    /// <summary>The two fingers of the pinch in progress, for drawing.</summary>
    public (Vector2 a, Vector2 b)? pinchFingers
    {
        get
        {
            var p = dragPinch ?? wheelPinch;
            if (p == null) return null;
            var d = new Vector2(p.halfWidth, 0);
            return (p.centre - d, p.centre + d);
        }
    }

    public void LeftDown(Vector2 at, bool shift)
    {
        if (leftHeld) return;
        if (shift)
        {
            EndWheelPinch();
            dragPinch = StartPinch(at);
            dragPinch.pressedAt = at;
            return;
        }
        int id = FreeId();
        leftFinger = id;
        input.TouchDown(id, Clamp(at));
    }

    public void LeftMove(Vector2 to)
    {
        if (dragPinch != null)
        {
            dragPinch.halfWidth = Math.Clamp(PinchStartHalfWidth + (to.x - dragPinch.pressedAt.x), PinchMinHalfWidth, PinchMaxHalfWidth);
            MovePinch(dragPinch);
        }
        else if (leftFinger is int id) input.TouchMove(id, Clamp(to));
    }

    public void LeftUp()
    {
        if (dragPinch != null) { EndPinch(dragPinch); dragPinch = null; }
        if (leftFinger is int id) { input.TouchUp(id); leftFinger = null; }
    }

    /// <summary>Pins a finger at the point, or lifts the pinned finger there.</summary>
    public void RightClick(Vector2 at)
    {
        for (int i = 0; i < pins.Count; i++)
        {
            if (Vector2.Distance(pins[i].at, at) > PinReach) continue;
            input.TouchUp(pins[i].id);
            pins.RemoveAt(i);
            return;
        }
        if (pins.Count >= MaxPins) return;
        var p = Clamp(at);
        int id = FreeId();
        pins.Add((id, p));
        input.TouchDown(id, p);
    }

    public void LiftPins()
    {
        foreach (var (id, _) in pins) input.TouchUp(id);
        pins.Clear();
    }

    /// <summary>A notch of the wheel with Shift held: up spreads the fingers, down squeezes them.</summary>
    public void Wheel(Vector2 at, float notches, double now)
    {
        if (dragPinch != null || notches == 0) return;
        wheelPinch ??= StartPinch(at);
        wheelPinch.halfWidth = Math.Clamp(wheelPinch.halfWidth + notches * WheelStep, PinchMinHalfWidth, PinchMaxHalfWidth);
        MovePinch(wheelPinch);
        wheelLastMoved = now;
    }

    /// <summary>Once a frame: lifts a wheel pinch whose wheel has rested.</summary>
    public void Tick(double now)
    {
        if (wheelPinch != null && now - wheelLastMoved >= WheelRest) EndWheelPinch();
    }

    /// <summary>Lifts every finger (the window lost focus, or an overlay opened).</summary>
    public void LiftAll()
    {
        LeftUp();
        EndWheelPinch();
        LiftPins();
    }

    Pinch StartPinch(Vector2 at)
    {
        var p = new Pinch { centre = at, halfWidth = PinchStartHalfWidth };
        p.a = FreeId();
        input.TouchDown(p.a, Clamp(at - new Vector2(p.halfWidth, 0)));
        p.b = FreeId(p.a);
        input.TouchDown(p.b, Clamp(at + new Vector2(p.halfWidth, 0)));
        return p;
    }

    void MovePinch(Pinch p)
    {
        input.TouchMove(p.a, Clamp(p.centre - new Vector2(p.halfWidth, 0)));
        input.TouchMove(p.b, Clamp(p.centre + new Vector2(p.halfWidth, 0)));
    }

    void EndPinch(Pinch p)
    {
        input.TouchUp(p.a);
        input.TouchUp(p.b);
    }

    void EndWheelPinch()
    {
        if (wheelPinch == null) return;
        EndPinch(wheelPinch);
        wheelPinch = null;
    }

    int FreeId(int alsoTaken = -1)
    {
        for (int id = 0; ; id++)
        {
            if (id == alsoTaken || id == leftFinger || pins.Any(p => p.id == id)) continue;
            if (dragPinch != null && (id == dragPinch.a || id == dragPinch.b)) continue;
            if (wheelPinch != null && (id == wheelPinch.a || id == wheelPinch.b)) continue;
            return id;
        }
    }

    static Vector2 Clamp(Vector2 p) => new(Math.Clamp(p.x, 0, Screen.width - 1), Math.Clamp(p.y, 0, Screen.height - 1));
}
