using System.Collections;
using Noggle.Engine;

namespace Noggle.Game;

public static class ExtensionMethods
{
    /// <summary>
    /// Runs <paramref name="action"/> once after <paramref name="waitTime"/> seconds of game time,
    /// always in a later frame (also for 0 or less). The wait belongs to <paramref name="owner"/>:
    /// hiding or removing its object first ends it for good.
    /// </summary>
    public static Routine WaitAndDo(this Component owner, float waitTime, Action action) =>
        owner.StartRoutine(WaitThenRun(waitTime, action));

    static IEnumerator WaitThenRun(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>The colour with the given components replaced.</summary>
    public static Color Set(this Color c, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? c.r, g ?? c.g, b ?? c.b, a ?? c.a);

    /// <summary>Rotates counter-clockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        float t = degrees * (MathF.PI / 180f);
        float cos = MathF.Cos(t), sin = MathF.Sin(t);
        return new Vector2(v.x * cos - v.y * sin, v.x * sin + v.y * cos);
    }
}
