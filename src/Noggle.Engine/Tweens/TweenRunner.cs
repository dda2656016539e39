namespace Noggle.Engine;

/// <summary>Advances every running tween once per frame, after routines.</summary>
public sealed class TweenRunner
{
    readonly Runtime rt;
    // Tweens running on their own, in the order they were made. Dead ones and ones taken into a
    // sequence are dropped at the end of each step.
    readonly List<Tween> running = new();

    internal TweenRunner(Runtime rt) { this.rt = rt; }

    internal Runtime runtime => rt;

    internal void Add(Tween tween) => running.Add(tween);

    internal void Step(float dt)
    {
        // Tweens made during this pass (in a callback) have their first update next frame.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var t = running[i];
            if (t.runsAlone) t.Update(dt);
        }

        int kept = 0;
        for (int i = 0; i < running.Count; i++)
            if (running[i].runsAlone) running[kept++] = running[i];
        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>Tweens running on their own (sequences count as one).</summary>
    public int count
    {
        get
        {
            int n = 0;
            foreach (var t in running) if (t.runsAlone) n++;
            return n;
        }
    }

    internal int Kill(object idOrTarget, bool complete)
    {
        int killed = 0, n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var t = running[i];
            if (!t.runsAlone || !Matches(t, idOrTarget)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    internal void KillAll()
    {
        int n = running.Count;
        for (int i = 0; i < n; i++)
            if (running[i].runsAlone) running[i].Kill();
    }

    internal bool IsTweening(object idOrTarget)
    {
        foreach (var t in running)
            if (t.runsAlone && Matches(t, idOrTarget)) return true;
        return false;
    }

    /// <summary>An id equal to the key, the key as target, or the key as the object that holds the target.</summary>
    static bool Matches(Tween t, object key)
    {
        if (key is null) return false;
        if (ReferenceEquals(t.target, key) || Equals(t.id, key)) return true;
        return key is GameObject o && t.target is Component c && c.gameObject == o;
    }
}
