namespace Noggle.Engine;

public enum LoopType
{
    /// <summary>Each loop jumps back to the start and plays again.</summary>
    Restart,
    /// <summary>Loops play forward and backward in turn.</summary>
    Yoyo,
}

/// <summary>
/// A change over time, and the handle a script keeps to control it. Made by the shortcuts
/// (<c>transform.TweenMove(to, 0.3f)</c>), <see cref="Tweens"/>.To / Value / DelayedCall / Sequence,
/// configured on the same line with the setters of <see cref="TweenSetters"/>, and stepped by the
/// runtime once per frame, after routines and before LateUpdate.
///
/// The rules every tween follows:
///   - Its first update is in the first tween step after it is made, and advances it by that
///     frame's time; nothing runs inside the call that made it, not even for a zero length.
///   - It reads its start value when it first runs, after its delay; a relative tween's end is
///     that start plus the value given, and a speed-based tween's duration is distance / speed.
///   - Time that passes its end lands exactly on the end value; OnComplete is then called once.
///     A tween with endless loops never completes by itself.
///   - Killed, it never calls OnComplete (unless killed with complete: true, which jumps to the end first).
///   - Its target (or the component given to SetLink) removed, it dies quietly: no more callbacks.
///     A tween with neither belongs to the scene active when it was made and dies with that scene.
///     A hidden target keeps tweening.
/// </summary>
public abstract class Tween
{
    const double Epsilon = 1e-6;

    internal readonly TweenRunner runner;
    /// <summary>The component this tween changes, or null for value tweens, calls and sequences.</summary>
    public object target { get; }
    /// <summary>The tag given by SetId: Tweens.Kill(id) stops every tween that carries it.</summary>
    public object id { get; internal set; }

    // Settings (see TweenSetters).
    internal float delay;
    internal float durationValue;
    internal float speed;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease = Ease.OutQuad;
    internal float overshoot = Easing.DefaultOvershoot;
    internal bool relative, speedBased;
    internal Action onStart, onUpdate, onComplete;
    internal Component link;
    internal Scene scene;

    /// <summary>The sequence that owns this tween and plays it, or null when it runs on its own.</summary>
    internal Sequence sequence;

    // State.
    bool alive = true, paused, finishing;
    internal bool started;
    double clock;          // seconds since this tween's first update, its delay included (on its own only)
    double placed;         // the play time last shown, delay excluded

    internal Tween(object target, float duration)
    {
        if (!(duration >= 0)) throw new ArgumentOutOfRangeException(nameof(duration), duration, "A duration cannot be negative.");
        this.target = target;
        durationValue = duration;
        var owner = target as Component;
        var rt = Runtime.Require(owner?.gameObject?.runtime);
        runner = rt.tweens;
        if (owner is null) scene = rt.activeScene;
        runner.Add(this);
    }

    /// <summary>False once it has completed or been killed, or its target is gone.</summary>
    public bool isActive => sequence != null ? sequence.isActive : alive;
    /// <summary>Active and not paused (a tween waiting out its delay is playing).</summary>
    public bool isPlaying => isActive && !paused && (sequence == null || sequence.isPlaying);
    /// <summary>True once it has reached its end (by time, Complete or Kill(true)).</summary>
    public bool isComplete { get; private set; }
    /// <summary>Seconds of one loop; for a speed-based tween, known once it has started.</summary>
    public float duration => durationValue;
    /// <summary>Seconds played since the delay ended, all loops together.</summary>
    public float elapsed => (float)placed;

    /// <summary>Seconds of all loops together; infinite for endless loops.</summary>
    internal double length => loops < 0 ? double.PositiveInfinity : (double)loops * durationValue;
    /// <summary>The time this tween takes inside a sequence: its delay and all its loops.</summary>
    internal double span => delay + length;

    // ---- Control -------------------------------------------------------------------------

    public void Pause() { Owned(); paused = true; }
    public void Play() { Owned(); paused = false; }

    /// <summary>Stops the tween for good. With complete, it first jumps to its end and calls OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        Owned();
        if (!alive) return;
        if (complete) Complete();
        alive = false;
    }

    /// <summary>
    /// Jumps to the end and calls OnComplete. With endless loops, the end of the loop it is in.
    /// A sequence runs the callbacks it jumps over.
    /// </summary>
    public void Complete()
    {
        Owned();
        if (!alive) return;
        if (IsGone()) { alive = false; return; }
        if (!started && !Startup()) return;
        if (loops >= 0) Finish(loops - 1);
        else Finish(CurrentLoop());
    }

    void Owned()
    {
        if (sequence != null) throw new InvalidOperationException("This tween belongs to a sequence: control the sequence instead.");
    }

    int CurrentLoop() => durationValue <= 0 ? 0 : (int)Math.Floor(Math.Max(0, clock - delay) / durationValue);

    // ---- Running on its own ----------------------------------------------------------------

    /// <summary>Whether the runner steps this tween this frame.</summary>
    internal bool runsAlone => alive && sequence == null;

    internal void Update(float dt)
    {
        if (paused) return;
        if (IsGone()) { alive = false; return; }
        clock += dt;
        if (clock < delay - Epsilon) return;
        if (!started && !Startup()) return;
        if (loops >= 0 && clock - delay >= length - Epsilon) { Finish(loops - 1); return; }
        Goto(clock);
    }

    void Finish(int lastLoop)
    {
        if (finishing) return;   // Complete called again from its own OnUpdate
        finishing = true;
        Place(lastLoop, durationValue);
        if (alive) onUpdate?.Invoke();
        if (!alive) return;
        alive = false;
        isComplete = true;
        onComplete?.Invoke();
    }

    /// <summary>Reads the start values and calls OnStart; false if a callback killed it.</summary>
    internal bool Startup()
    {
        started = true;
        Begin();
        onStart?.Invoke();
        return isActive;
    }

    /// <summary>Whether the target, the link or the scene this tween belongs to is gone.</summary>
    internal virtual bool IsGone()
    {
        if (target is Component c && !c) return true;
        if (link is not null && !link) return true;
        return scene != null && scene != runner.runtime.activeScene;
    }

    // ---- Playing a time -------------------------------------------------------------------

    /// <summary>Shows time t of this tween's own timeline, delay included (a sequence plays its parts with this).</summary>
    internal void Goto(double t)
    {
        if (t < delay - Epsilon)
        {
            if (started) { placed = 0; ShowStart(); }
            return;
        }
        if (!started && !Startup()) return;
        double p = Math.Max(0, t - delay);
        int loop;
        double local;
        if (loops >= 0 && p >= length - Epsilon) { loop = Math.Max(loops - 1, 0); local = durationValue; }
        else if (durationValue <= 0) { loop = 0; local = 0; }
        else
        {
            loop = (int)Math.Floor(p / durationValue);
            local = Math.Clamp(p - loop * durationValue, 0, durationValue);
        }
        Place(loop, local);
        if (isActive) onUpdate?.Invoke();
    }

    void Place(int loop, double local)
    {
        placed = loop * (double)durationValue + local;
        Show(loop, local);
    }

    /// <summary>Whether a loop plays backward.</summary>
    internal bool Reversed(int loop) => loopType == LoopType.Yoyo && (loop & 1) == 1;

    /// <summary>Progress through one loop, 0 to 1, with the direction of the loop applied (no easing).</summary>
    internal float Progress(int loop, double local)
    {
        float f = durationValue > 0 ? (float)(local / durationValue) : 1;
        return Reversed(loop) ? 1 - f : f;
    }

    /// <summary>Reads start values, when the tween first runs.</summary>
    internal abstract void Begin();
    /// <summary>Shows a time inside one loop.</summary>
    internal abstract void Show(int loop, double local);
    /// <summary>Goes back to the state before its first loop (a sequence rewinding its parts).</summary>
    internal abstract void ShowStart();

    public override string ToString() => $"{GetType().Name}({target ?? id})";
}
