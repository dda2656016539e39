namespace Noggle.Engine;

/// <summary>
/// Plays animation clips on its object and the objects below it, one state at a time, by name.
///
///   Play("open")   restarts the state "open" from its first frame and shows that frame at once.
///   Each frame (LateUpdate, so after scripts, routines and tweens) the state's time moves on by
///   deltaTime × speed; the clip's tracks are written, then the events whose time was crossed
///   fire, each exactly once per pass (an event at the clip's end fires when the end is reached;
///   a looping state fires its events again on every loop).
///   A non-looping state stops on its last frame and then writes nothing more, so scripts may
///   move what it animated.
///
/// A disabled or hidden animator neither advances nor fires events. Each time it is enabled or
/// shown it starts its <see cref="defaultState"/> (the first state added, unless set) from the
/// beginning; with no default state it carries on where it was.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The state played on enable and on start; null plays nothing until <see cref="Play"/>.</summary>
    public string defaultState;
    /// <summary>Time scale of playback; 0 pauses.</summary>
    public float speed = 1;

    readonly List<AnimatorState> stateList = new();
    AnimatorState current;
    float passTime;          // seconds into the current pass
    int passes;              // completed passes of a looping state
    float eventsFiredUpTo;   // pass time up to which events have fired; below 0 before the first frame
    bool finished;
    int playCount;           // bumps on every Play, so a pass notices an event that changed the state
    Pose pose;
    HashSet<string> reportedMissing;

    /// <summary>Floating-point slack when a pass reaches its end.</summary>
    const float EndSlack = 1e-5f;

    public IReadOnlyList<AnimatorState> states => stateList;
    public AnimatorState currentState => current;
    public string currentStateName => current?.name;
    public AnimationClip currentClip => current?.clip;
    /// <summary>The name of the clip of the current state (which may differ from the state's name).</summary>
    public string currentClipName => current?.clip.name;
    /// <summary>Seconds into the current pass of the current state.</summary>
    public float time => passTime;
    /// <summary>Progress through the current state: passes completed plus the fraction of this one (1 when a non-looping state has ended).</summary>
    public float normalizedTime
    {
        get
        {
            if (current == null) return 0;
            float len = current.clip.length;
            return len <= 0 ? 1 : passes + passTime / len;
        }
    }
    /// <summary>A non-looping state has reached its end.</summary>
    public bool isFinished => finished;

    /// <summary>Adds a state; the first one added becomes the default state unless one is set.</summary>
    public Animator AddState(string stateName, AnimationClip clip)
    {
        if (FindState(stateName) != null) throw new ArgumentException($"{gameObject?.name} already has an animator state named '{stateName}'.");
        stateList.Add(new AnimatorState(stateName, clip));
        defaultState ??= stateName;
        return this;
    }

    /// <summary>Adds a state named after its clip.</summary>
    public Animator AddState(AnimationClip clip) => AddState(clip.name, clip);

    public bool HasState(string stateName) => FindState(stateName) != null;

    /// <summary>Whether this state is the current one and has not reached its end (a looping state never does).</summary>
    public bool IsPlaying(string stateName) => current != null && current.name == stateName && !finished;

    /// <summary>Starts a state from its beginning, even when it is the one playing.</summary>
    public void Play(string stateName)
    {
        var state = FindState(stateName) ?? throw new ArgumentException(
            $"{gameObject?.name} has no animator state '{stateName}' (states: {string.Join(", ", stateList.Select(s => s.name))}).");
        current = state;
        passTime = 0;
        passes = 0;
        eventsFiredUpTo = -1;
        finished = false;
        playCount++;
        if (pose is { missing: true }) pose = null;
        if (isActiveAndEnabled) Apply(0);
    }

    /// <summary>Finds the animated objects again by their paths (after children were added, renamed or moved).</summary>
    public void Rebind()
    {
        pose = null;
        if (current != null && isActiveAndEnabled) Apply(passTime);
    }

    protected internal override void OnEnable()
    {
        if (defaultState != null) Play(defaultState);
    }

    protected internal override void Start()
    {
        if (current == null && defaultState != null) Play(defaultState);
    }

    protected internal override void LateUpdate()
    {
        if (current == null || finished) return;
        float dt = Time.deltaTime * speed;
        if (dt > 0) Advance(dt);
    }

    AnimatorState FindState(string stateName)
    {
        foreach (var s in stateList) if (s.name == stateName) return s;
        return null;
    }

    // ---- Playback ------------------------------------------------------------------------------

    void Advance(float dt)
    {
        var clip = current.clip;
        float len = clip.length;
        float firedUpTo = eventsFiredUpTo;

        if (!clip.loop || len <= 0)
        {
            passTime += dt;
            if (passTime >= len - EndSlack) { passTime = len; finished = true; }
            eventsFiredUpTo = passTime;
            Apply(passTime);
            Fire(firedUpTo, passTime);
            return;
        }

        passTime += dt;
        int wraps = 0;
        while (passTime >= len - EndSlack) { passTime = MathF.Max(0, passTime - len); wraps++; }
        passes += wraps;
        eventsFiredUpTo = passTime;
        Apply(passTime);

        // The rest of the pass that was playing, any whole passes skipped by a long frame, then the start of the new one.
        if (wraps == 0) { Fire(firedUpTo, passTime); return; }
        if (!Fire(firedUpTo, len)) return;
        for (int i = 1; i < wraps; i++) if (!Fire(-1, len)) return;
        Fire(-1, passTime);
    }

    /// <summary>Fires the events in (after, upTo]; false when one of them changed the state or stopped the animator.</summary>
    bool Fire(float after, float upTo)
    {
        int playing = playCount;
        var events = current.clip.events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.time <= after) continue;
            if (e.time > upTo) break;
            if (!EventReceivers.Send(gameObject, e)) ReportMissing(e);
            if (playCount != playing || !isActiveAndEnabled) return false;
        }
        return true;
    }

    void ReportMissing(AnimationEvent e)
    {
        reportedMissing ??= new HashSet<string>();
        if (reportedMissing.Add(e.method))
            Runtime.Require(gameObject.runtime).log($"Animation event {e.method} of clip {current.clip.name} has no receiver on {gameObject.name}.");
    }

    // ---- Writing the pose ----------------------------------------------------------------------

    /// <summary>The objects a clip's tracks write, found once per play of a clip on this object.</summary>
    sealed class Pose
    {
        public GameObject owner;
        public AnimationClip clip;
        public Binding[] bindings;
        /// <summary>Some path found nothing: look again on the next Play.</summary>
        public bool missing;
    }

    struct Binding
    {
        public AnimationTrack track;
        public Transform transform;
        /// <summary>The graphic, image or sprite renderer for colour and sprite tracks.</summary>
        public Component look;
    }

    void Apply(float t)
    {
        // A copied animator shares its original's pose until it binds its own objects.
        if (pose == null || pose.owner != gameObject || pose.clip != current.clip) Bind();
        var bindings = pose.bindings;
        for (int i = 0; i < bindings.Length; i++)
        {
            ref var b = ref bindings[i];
            if (b.transform == null || b.transform.gameObject.isRemoved) continue;
            Write(ref b, t);
        }
    }

    static void Write(ref Binding b, float t)
    {
        var tr = b.transform;
        var track = b.track;
        if (track.property == AnimatedProperty.Sprite)
        {
            var sprite = track.SpriteAt(t);
            if (b.look is Image img) img.sprite = sprite;
            else if (b.look is SpriteRenderer sr) sr.sprite = sprite;
            return;
        }

        float v = track.curve.Evaluate(t);
        switch (track.property)
        {
            case AnimatedProperty.PositionX: { var p = tr.localPosition; p.x = v; tr.localPosition = p; break; }
            case AnimatedProperty.PositionY: { var p = tr.localPosition; p.y = v; tr.localPosition = p; break; }
            case AnimatedProperty.AnchoredX: if (tr is RectTransform rx) rx.anchoredPosition.x = v; break;
            case AnimatedProperty.AnchoredY: if (tr is RectTransform ry) ry.anchoredPosition.y = v; break;
            case AnimatedProperty.RotationZ: tr.localRotationZ = v; break;
            case AnimatedProperty.ScaleX: { var s = tr.localScale; s.x = v; tr.localScale = s; break; }
            case AnimatedProperty.ScaleY: { var s = tr.localScale; s.y = v; tr.localScale = s; break; }
            case AnimatedProperty.ColorR: SetChannel(b.look, 0, v); break;
            case AnimatedProperty.ColorG: SetChannel(b.look, 1, v); break;
            case AnimatedProperty.ColorB: SetChannel(b.look, 2, v); break;
            case AnimatedProperty.ColorA: SetChannel(b.look, 3, v); break;
            case AnimatedProperty.Active: tr.gameObject.SetActive(v > 0.5f); break;
        }
    }

    static void SetChannel(Component look, int channel, float v)
    {
        if (look is Graphic g) g.color = WithChannel(g.color, channel, v);
        else if (look is SpriteRenderer sr) sr.color = WithChannel(sr.color, channel, v);

        static Color WithChannel(Color c, int channel, float v)
        {
            switch (channel) { case 0: c.r = v; break; case 1: c.g = v; break; case 2: c.b = v; break; default: c.a = v; break; }
            return c;
        }
    }

    void Bind()
    {
        var clip = current.clip;
        var tracks = clip.tracks;
        var bindings = new Binding[tracks.Count];
        bool missing = false;
        for (int i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = track.path.Length == 0 ? transform : transform.Find(track.path);
            if (target == null)
            {
                missing = true;
                Runtime.Require(gameObject.runtime).log($"Animator on {gameObject.name}: clip {clip.name} animates '{track.path}', which is not below it.");
            }
            bindings[i] = new Binding
            {
                track = track,
                transform = target,
                look = target == null ? null : track.property switch
                {
                    AnimatedProperty.Sprite => (Component)target.gameObject.GetComponent<Image>() ?? target.gameObject.GetComponent<SpriteRenderer>(),
                    >= AnimatedProperty.ColorR and <= AnimatedProperty.ColorA => (Component)target.gameObject.GetComponent<Graphic>() ?? target.gameObject.GetComponent<SpriteRenderer>(),
                    _ => null,
                },
            };
        }
        pose = new Pose { owner = gameObject, clip = clip, bindings = bindings, missing = missing };
    }
}
