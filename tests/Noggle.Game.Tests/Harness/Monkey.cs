using Noggle.Engine;

namespace Noggle.Game.Tests;

/// <summary>
/// Random play on one scene: taps, drags, holds, shakes, turns and two-finger presses, seeded.
/// When a tap leaves the scene (a bar button, a skip, a pass), the level is opened again, so the
/// whole time is spent on it. Fails on any exception (it propagates) and on any object whose
/// position or scale is not finite.
/// </summary>
public static class Monkey
{
    public static void Play(GameHarness game, float seconds, int seed)
    {
        var rng = new Random(seed);
        var rt = game.rt;
        Vector2 RandomPoint() => new(rng.Next(20, Screen.width - 20), rng.Next(20, Screen.height - 20));
        float until = (float)rt.time + seconds;
        string scene = game.scene;
        int index = game.gm.currentLevel;
        while (rt.time < until)
        {
            if (game.scene != scene)
            {
                game.Turn(DeviceOrientation.Portrait);
                if (index > 0) game.OpenLevel(index);
                else game.rt.LoadSceneNow(scene);
            }
            switch (rng.Next(8))
            {
                case 0: case 1: case 2: game.TapAt(RandomPoint()); break;
                case 3:
                    var from = RandomPoint();
                    rt.input.TouchDown(0, from); game.Step();
                    for (int i = 1; i <= 10; i++) { rt.input.TouchMove(0, Vector2.Lerp(from, RandomPoint(), i / 10f)); game.Step(); }
                    game.Release();
                    break;
                case 4: game.PressAt(RandomPoint()); game.Wait((float)rng.NextDouble()); game.Release(); break;
                case 5: game.Shake(0.3f); break;
                case 6: game.Turn((DeviceOrientation)rng.Next(1, 7)); break;
                case 7:
                    game.PressAt(RandomPoint(), 0); game.PressAt(RandomPoint(), 1);
                    game.Wait(0.3f); game.Release(1); game.Release(0);
                    break;
            }
            CheckFinite(rt);
        }
        game.Turn(DeviceOrientation.Portrait);
    }

    static void CheckFinite(Runtime rt)
    {
        foreach (var root in rt.Roots()) Check(root.transform);

        static void Check(Transform t)
        {
            var p = t.localPosition; var s = t.localScale; var r = t.localEulerAngles.z;
            if (!float.IsFinite(p.x) || !float.IsFinite(p.y) || !float.IsFinite(p.z) || !float.IsFinite(s.x) || !float.IsFinite(s.y) || !float.IsFinite(r))
                throw new Xunit.Sdk.XunitException($"{t.name} has a position, scale or rotation that is not finite: {p} {s} {r}");
            foreach (var c in t.Children) Check(c);
        }
    }
}
