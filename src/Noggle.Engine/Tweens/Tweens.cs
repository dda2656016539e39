namespace Noggle.Engine;

/// <summary>
/// Making and stopping tweens that are not tied to one property of a component. For those, see the
/// shortcuts (<c>transform.TweenMove</c>, <c>image.TweenFade</c>, ...) in <see cref="TweenShortcuts"/>.
/// </summary>
public static class Tweens
{
    static TweenRunner runner => Runtime.current.tweens;

    // ---- Any value, through a getter and a setter ----------------------------------------------

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new ValueTween<float, FloatMath>(null, getter, setter, end, duration);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        new ValueTween<Vector2, Vector2Math>(null, getter, setter, end, duration);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new ValueTween<Vector3, Vector3Math>(null, getter, setter, end, duration);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new ValueTween<Color, ColorMath>(null, getter, setter, end, duration);

    /// <summary>A number going from one value to another, handed to <paramref name="onValue"/> at every update.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onValue) =>
        new ValueTween<float, FloatMath>(null, () => from, onValue, to, duration);

    // ---- Time ---------------------------------------------------------------------------------

    /// <summary>Calls an action once, a number of seconds from now (in a later frame, even for zero).</summary>
    public static Tween DelayedCall(float seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return new EmptyTween(seconds).OnComplete(action);
    }

    /// <summary>An empty sequence to fill with Append, Join, Insert and callbacks.</summary>
    public static Sequence Sequence() => new();

    // ---- Stopping -----------------------------------------------------------------------------

    /// <summary>
    /// Kills every tween with this id or this target (a game object also matches the tweens of its
    /// components); with complete, each jumps to its end and calls OnComplete first. Tweens inside
    /// sequences are reached through their sequence only. Returns how many were killed.
    /// </summary>
    public static int Kill(object idOrTarget, bool complete = false) => runner.Kill(idOrTarget, complete);

    public static void KillAll() => runner.KillAll();

    /// <summary>Whether a tween with this id or target is running or paused.</summary>
    public static bool IsTweening(object idOrTarget) => runner.IsTweening(idOrTarget);
}
