namespace Noggle.Engine;

/// <summary>Where a particle system keeps its particles.</summary>
public enum ParticleSpace
{
    /// <summary>Particles move with the system's object (and turn and scale with it).</summary>
    Local,
    /// <summary>Particles stay where they were emitted when the object moves.</summary>
    World,
}

/// <summary>
/// One live particle. The public fields are what the renderer draws, already in world units
/// (pixels of the virtual screen on the interface layer); the rest is the simulation's own state.
/// </summary>
public struct Particle
{
    /// <summary>Centre in world units.</summary>
    public Vector2 position;
    /// <summary>Width and height in world units.</summary>
    public float size;
    /// <summary>Degrees, counter-clockwise.</summary>
    public float rotation;
    public Color color;
    /// <summary>Seconds since emission, and the seconds the particle lives.</summary>
    public float age, lifetime;

    public readonly float normalizedAge => lifetime <= 0 ? 1 : age / lifetime;

    // Simulation space (local or world), see ParticleSystem.simulationSpace.
    internal Vector2 simPosition, velocity;
    internal float simRotation, angularSpeed, startSize;
}
