using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Forwards the object's trigger and collision callbacks as events, each with the callback's
/// argument, once per callback. Filtering (by tag or name) is the listener's business.
/// </summary>
public sealed class TriggerEmitter : Component
{
    public readonly Collider2DEvent onTriggerEnter = new();
    public readonly Collider2DEvent onTriggerStay = new();
    public readonly Collider2DEvent onTriggerExit = new();
    public readonly Collision2DEvent onCollisionEnter = new();
    public readonly Collision2DEvent onCollisionStay = new();
    public readonly Collision2DEvent onCollisionExit = new();

    protected override void OnTriggerEnter2D(Collider2D other) => onTriggerEnter.Invoke(other);
    protected override void OnTriggerStay2D(Collider2D other) => onTriggerStay.Invoke(other);
    protected override void OnTriggerExit2D(Collider2D other) => onTriggerExit.Invoke(other);
    protected override void OnCollisionEnter2D(Collision2D collision) => onCollisionEnter.Invoke(collision);
    protected override void OnCollisionStay2D(Collision2D collision) => onCollisionStay.Invoke(collision);
    protected override void OnCollisionExit2D(Collision2D collision) => onCollisionExit.Invoke(collision);
}
