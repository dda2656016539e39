namespace Noggle.Engine;

/// <summary>A solid contact between two colliders, as seen from one of them.</summary>
public sealed class Collision2D
{
    public Collider2D collider;
    public Collider2D otherCollider;
    public GameObject gameObject => collider?.gameObject;
    public Transform transform => collider?.transform;
}
