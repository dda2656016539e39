namespace Noggle.Engine;

/// <summary>
/// Emits, moves and fades small sprites: confetti, sparkles, smoke. Works on interface objects
/// (units are screen pixels) and on scene objects (world units).
///
/// A cycle lasts <see cref="duration"/> seconds: bursts fire when the cycle's time reaches them,
/// and <see cref="rateOverTime"/> emits steadily. A looping system starts a new cycle when one
/// ends; otherwise emission stops and the particles live out their lives. Each particle leaves
/// the emitter (or a random point within <see cref="emitRadius"/>) in a direction inside the cone
/// <see cref="angle"/> ± <see cref="spread"/>/2, falls with <see cref="gravity"/>, and changes
/// size and colour over its life.
///
/// Particles are plain structs in one array, updated in Update with no allocation; the renderer
/// reads <see cref="particles"/>. The random source is the game's own (<see cref="Rng"/>), so a
/// seeded game repeats exactly. Hiding the object (or disabling the system) stops it and clears
/// its particles; with <see cref="playOnEnable"/> it plays again when shown.
/// </summary>
public sealed class ParticleSystem : Component
{
    // Cycle
    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 1;
    public bool loop = true;
    /// <summary>Play whenever the system is enabled or its object shown.</summary>
    public bool playOnEnable = true;

    // Emission
    /// <summary>Particles per second while emitting.</summary>
    public float rateOverTime = 10;
    public readonly List<Burst> bursts = new();
    /// <summary>Live particles at most; emission beyond it is dropped.</summary>
    public int maxParticles = 200;
    /// <summary>Particles start at a random point within this distance of the emitter (0: at the emitter).</summary>
    public float emitRadius;

    // Each particle at birth
    public FloatRange lifetime = 1;
    /// <summary>Units per second.</summary>
    public FloatRange startSpeed = 100;
    /// <summary>Direction of emission in degrees (0 right, 90 up), in the object's frame.</summary>
    public float angle = 90;
    /// <summary>Full width of the cone of directions, in degrees (360: all around).</summary>
    public float spread = 30;
    /// <summary>Width and height in units.</summary>
    public FloatRange startSize = 20;
    /// <summary>Degrees.</summary>
    public FloatRange startRotation = 0;
    /// <summary>Degrees per second.</summary>
    public FloatRange angularSpeed = 0;

    // Over each particle's life
    /// <summary>Acceleration in world units per second² (pixels on the interface layer); y is up.</summary>
    public Vector2 gravity;
    /// <summary>Size multiplier at birth and at death, blended linearly between.</summary>
    public (float start, float end) sizeOverLife = (1, 1);
    public ColorGradient colorOverLife = Color.white;
    public Sprite sprite;
    public ParticleSpace simulationSpace = ParticleSpace.Local;

    Particle[] pool;
    int count;
    float cycleTime;
    float burstsFiredUpTo = -1;  // cycle time up to which bursts fired; below 0 before the cycle's first frame
    float rateDebt;              // fraction of a particle owed by the rate
    bool playing, emitting;

    const float EndSlack = 1e-5f;

    /// <summary>The live particles, oldest first.</summary>
    public ReadOnlySpan<Particle> particles => pool == null ? ReadOnlySpan<Particle>.Empty : new ReadOnlySpan<Particle>(pool, 0, count);
    public int particleCount => count;
    /// <summary>Played and not stopped, while it emits or has live particles.</summary>
    public bool isPlaying => playing;
    public bool isEmitting => emitting;
    /// <summary>Seconds into the current cycle.</summary>
    public float time => cycleTime;

    public ParticleSystem AddBurst(float time, int count) { bursts.Add(new Burst(time, count)); return this; }

    /// <summary>Starts a cycle from its beginning; does nothing while the system is emitting.</summary>
    public void Play()
    {
        if (emitting) return;
        playing = emitting = true;
        cycleTime = 0;
        burstsFiredUpTo = -1;
        rateDebt = 0;
    }

    /// <summary>Stops emitting; the live particles finish their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        playing = emitting = false;
        if (clear) count = 0;
    }

    public void Clear() => count = 0;

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int particlesToEmit)
    {
        if (particlesToEmit <= 0 || maxParticles <= 0) return;
        EnsurePool();
        var frame = Frame.Of(transform, simulationSpace);
        for (int i = 0; i < particlesToEmit && count < pool.Length; i++)
        {
            ref var p = ref pool[count++];
            Spawn(ref p, frame);
            Refresh(ref p, frame);
        }
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop(clear: true);

    protected internal override void Update()
    {
        float dt = Time.deltaTime;
        Simulate(dt);
        if (emitting) AdvanceCycle(dt);
        if (playing && !emitting && count == 0) playing = false;
    }

    // ---- Emission ------------------------------------------------------------------------------

    void AdvanceCycle(float dt)
    {
        float firedUpTo = burstsFiredUpTo;
        float before = cycleTime;
        cycleTime += dt;

        if (!loop || duration <= 0)
        {
            bool ended = cycleTime >= duration - EndSlack;
            if (ended) cycleTime = MathF.Max(0, duration);
            burstsFiredUpTo = cycleTime;
            EmitBursts(firedUpTo, cycleTime);
            EmitByRate(cycleTime - before);
            if (ended) emitting = false;
            return;
        }

        // The rest of the cycle that was running, any whole cycles a long frame spans, then the new one.
        while (cycleTime >= duration - EndSlack)
        {
            EmitBursts(firedUpTo, duration);
            firedUpTo = -1;
            cycleTime = MathF.Max(0, cycleTime - duration);
        }
        burstsFiredUpTo = cycleTime;
        EmitBursts(firedUpTo, cycleTime);
        EmitByRate(dt);
    }

    void EmitBursts(float after, float upTo)
    {
        for (int i = 0; i < bursts.Count; i++)
        {
            var b = bursts[i];
            if (b.time > after && b.time <= upTo) Emit(b.count);
        }
    }

    void EmitByRate(float seconds)
    {
        if (rateOverTime <= 0 || seconds <= 0) return;
        rateDebt += rateOverTime * seconds;
        int n = (int)rateDebt;
        rateDebt -= n;
        Emit(n);
    }

    void EnsurePool()
    {
        if (pool != null && pool.Length == maxParticles) return;
        var bigger = new Particle[maxParticles];
        count = Math.Min(count, maxParticles);
        if (pool != null) Array.Copy(pool, bigger, count);
        pool = bigger;
    }

    void Spawn(ref Particle p, in Frame frame)
    {
        float a = (angle + (spread == 0 ? 0 : Rng.Range(-spread / 2, spread / 2))) * Mathf.Deg2Rad;
        var direction = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var offset = emitRadius > 0 ? Rng.insideUnitCircle * emitRadius : Vector2.zero;
        float speed = startSpeed.Pick();

        p = default;
        p.lifetime = lifetime.Pick();
        p.startSize = startSize.Pick();
        p.simRotation = startRotation.Pick();
        p.angularSpeed = angularSpeed.Pick();
        if (simulationSpace == ParticleSpace.Local)
        {
            p.simPosition = offset;
            p.velocity = direction * speed;
        }
        else
        {
            // Leave the emitter in its own frame, then live in the world.
            p.simPosition = frame.emitter + Frame.Turn(offset, frame.emitterAngle);
            p.velocity = Frame.Turn(direction, frame.emitterAngle) * speed;
            p.simRotation += frame.emitterAngle;
        }
    }

    // ---- Simulation ----------------------------------------------------------------------------

    void Simulate(float dt)
    {
        if (count == 0) return;
        var frame = Frame.Of(transform, simulationSpace);
        var g = simulationSpace == ParticleSpace.Local ? frame.ToLocalDirection(gravity) : gravity;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref pool[i];
            p.age += dt;
            if (p.age >= p.lifetime) continue;
            p.velocity += g * dt;
            p.simPosition += p.velocity * dt;
            p.simRotation += p.angularSpeed * dt;
            Refresh(ref p, frame);
            if (kept != i) pool[kept] = p;
            kept++;
        }
        count = kept;
    }

    /// <summary>Works out what the renderer reads from the simulation's state.</summary>
    void Refresh(ref Particle p, in Frame frame)
    {
        float t = p.normalizedAge;
        p.size = p.startSize * Mathf.LerpUnclamped(sizeOverLife.start, sizeOverLife.end, Mathf.Clamp01(t)) * frame.sizeScale;
        p.color = colorOverLife.Evaluate(t);
        p.position = frame.ToWorld(p.simPosition);
        p.rotation = p.simRotation + frame.particleAngle;
    }

    /// <summary>The emitter's placement this frame, for turning simulation space into world space.</summary>
    readonly struct Frame
    {
        readonly Vector2 origin, axisX, axisY;   // world images of the simulation space's origin and unit axes
        public readonly Vector2 emitter;
        public readonly float emitterAngle, particleAngle, sizeScale;

        Frame(Transform t, bool local)
        {
            emitter = t.position;
            emitterAngle = t.eulerAngles.z;
            if (local)
            {
                origin = emitter;
                axisX = (Vector2)t.TransformPoint(Vector3.right) - origin;
                axisY = (Vector2)t.TransformPoint(Vector3.up) - origin;
                particleAngle = emitterAngle;
                sizeScale = MathF.Abs(t.lossyScale.x);
            }
            else
            {
                origin = Vector2.zero; axisX = Vector2.right; axisY = Vector2.up;
                particleAngle = 0;
                sizeScale = 1;
            }
        }

        public static Frame Of(Transform t, ParticleSpace space) => new(t, space == ParticleSpace.Local);

        public Vector2 ToWorld(Vector2 p) => origin + axisX * p.x + axisY * p.y;

        /// <summary>A world direction in simulation space (zero when the object is scaled flat).</summary>
        public Vector2 ToLocalDirection(Vector2 w)
        {
            float det = axisX.x * axisY.y - axisY.x * axisX.y;
            if (MathF.Abs(det) < 1e-12f) return Vector2.zero;
            return new Vector2((w.x * axisY.y - axisY.x * w.y) / det, (axisX.x * w.y - w.x * axisX.y) / det);
        }

        public static Vector2 Turn(Vector2 v, float degrees)
        {
            if (degrees == 0) return v;
            float a = degrees * Mathf.Deg2Rad, c = MathF.Cos(a), s = MathF.Sin(a);
            return new Vector2(c * v.x - s * v.y, s * v.x + c * v.y);
        }
    }
}
