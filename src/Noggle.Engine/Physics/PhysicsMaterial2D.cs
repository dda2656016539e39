namespace Noggle.Engine;

/// <summary>
/// Surface of a collider or body. Two surfaces in contact use the geometric mean of their frictions
/// and the larger of their bouncinesses.
/// </summary>
public sealed class PhysicsMaterial2D
{
    public float friction = 0.4f;
    /// <summary>0: no bounce; 1: bounces back at the speed it came.</summary>
    public float bounciness;

    public PhysicsMaterial2D() { }
    public PhysicsMaterial2D(float friction, float bounciness) { this.friction = friction; this.bounciness = bounciness; }

    internal static readonly PhysicsMaterial2D defaultMaterial = new();
}
