using System.Collections;

namespace Noggle.Engine;

/// <summary>What a routine yields: <c>null</c> waits one frame; these wait longer.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);
    public static Wait Frames(int frames) => new WaitFrames(frames);

    internal abstract void Begin(Runtime rt);
    internal abstract bool Done(Runtime rt);

    sealed class WaitSeconds : Wait
    {
        readonly float seconds; double end;
        public WaitSeconds(float s) { seconds = s; }
        internal override void Begin(Runtime rt) => end = rt.time + seconds;
        internal override bool Done(Runtime rt) => rt.time >= end - 1e-9;
    }
    sealed class WaitUntil : Wait
    {
        readonly Func<bool> condition;
        public WaitUntil(Func<bool> c) { condition = c; }
        internal override void Begin(Runtime rt) { }
        internal override bool Done(Runtime rt) => condition();
    }
    sealed class WaitFrames : Wait
    {
        readonly int frames; int end;
        public WaitFrames(int f) { frames = f; }
        internal override void Begin(Runtime rt) => end = rt.frameCount + frames;
        internal override bool Done(Runtime rt) => rt.frameCount >= end;
    }
}

/// <summary>A routine run frame by frame, owned by a component.</summary>
public sealed class Routine
{
    internal readonly Component owner;
    readonly IEnumerator body;
    internal Wait waiting;
    internal int resumeAfterFrame;
    public bool isRunning { get; private set; } = true;

    internal Routine(Component owner, IEnumerator body) { this.owner = owner; this.body = body; }

    public void Stop() => isRunning = false;

    /// <summary>Runs the body to its next yield; false when it has ended.</summary>
    internal bool Advance(Runtime rt)
    {
        if (!isRunning) return false;
        if (!body.MoveNext()) { isRunning = false; return false; }
        waiting = body.Current as Wait;
        waiting?.Begin(rt);
        resumeAfterFrame = rt.frameCount;
        return true;
    }

    internal bool ReadyToResume(Runtime rt) => isRunning && rt.frameCount > resumeAfterFrame && (waiting == null || waiting.Done(rt));
}

/// <summary>Steps every running routine once per frame, after Update.</summary>
internal sealed class RoutineRunner
{
    readonly Runtime rt;
    readonly List<Routine> running = new();
    internal RoutineRunner(Runtime rt) { this.rt = rt; }

    public Routine Start(Component owner, IEnumerator body)
    {
        if (!owner.gameObject.activeInHierarchy || owner.destroyed)
            throw new InvalidOperationException($"A routine cannot start on the hidden or removed object {owner.name}.");
        var r = new Routine(owner, body);
        (owner.routines ??= new List<Routine>()).Add(r);
        // The body runs to its first yield now; a wait always lasts into a later frame.
        if (r.Advance(rt)) running.Add(r);
        return r;
    }

    public void Step()
    {
        int count = running.Count, kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            // Routines started during this pass wait for the next frame.
            if (i < count && r.ReadyToResume(rt)) r.Advance(rt);
            if (r.isRunning) running[kept++] = r;
            else r.owner.routines?.Remove(r);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    public int count => running.Count;
}
