using System.Collections;
using BenchmarkDotNet.Attributes;
using Noggle.Engine;

namespace Noggle.Bench;

/// <summary>
/// One frame of a busy scene: objects on a canvas, some with trigger colliders, running tweens
/// and waits. Scale 1 is 300 objects, 60 colliders, 40 tweens and 10 waits on one screen; scale 10
/// is ten times that on a canvas ten screens wide, so that the density (and the share of
/// overlapping colliders) stays that of a real level.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    [Params(1, 10)]
    public int scale;

    Runtime rt;

    [GlobalSetup]
    public void Setup()
    {
        rt = new Runtime();
        SceneManager.Register("Busy", _ => Build(scale));
        rt.LoadSceneNow("Busy");
        for (int i = 0; i < 10; i++) rt.Step();
    }

    static void Build(int scale)
    {
        var canvas = Canvas.Create();
        var random = new Random(7);
        for (int i = 0; i < 300 * scale; i++)
        {
            var go = GameObject.UI("item" + i, canvas.transform);
            var rect = (RectTransform)go.transform;
            rect.sizeDelta = new Vector2(80, 80);
            rect.anchoredPosition = new Vector2(random.Next(-500 * scale, 500 * scale), random.Next(-900, 900));
            go.AddComponent<Image>();
            if (i % 5 == 0) go.AddComponent<BoxCollider2D>().isTrigger = true;
            if (i % 8 == 0 && i / 8 < 40 * scale)
                rect.TweenAnchorPos(rect.anchoredPosition + new Vector2(120, 0), 1.5f).SetLoops(-1, LoopType.Yoyo);
            if (i % 30 == 0) go.AddComponent<Waiter>();
        }
    }

    /// <summary>Keeps one wait running at all times.</summary>
    sealed class Waiter : Component
    {
        protected override void Start() => StartRoutine(Loop());
        static IEnumerator Loop()
        {
            var wait = Wait.Seconds(0.25f);
            while (true) yield return wait;
        }
    }

    [Benchmark]
    public void Frame() => rt.Step();
}
