using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// A scene object with a 2D collider that follows the pointer in world space while pressed, keeping
/// the pressed point under the pointer. Unlike <see cref="DraggableItem"/>, it raises
/// <see cref="DragStartedEvent"/> before taking the hold offset.
/// </summary>
public sealed class DraggableTrigger : Component
{
    public readonly GameEvent DragStartedEvent = new();
    public readonly GameEvent DragEndedEvent = new();
    public Camera cam;
    /// <summary>Object position minus pointer world position at the press.</summary>
    public Vector3 offset;

    protected override void Start() => cam = Camera.main;

    protected override void OnPointerPressCollider()
    {
        DragStartedEvent.Invoke();
        offset = transform.position - PointerWorld();
    }

    protected override void OnPointerDragCollider()
    {
        var p = offset + PointerWorld();
        transform.position = new Vector3(p.x, p.y, transform.position.z);
    }

    protected override void OnPointerReleaseCollider() => DragEndedEvent.Invoke();

    /// <summary>The pointer in world space at depth 0; without a camera, the screen point (as the engine hits colliders).</summary>
    Vector3 PointerWorld()
    {
        var screen = Input.pointerPosition;
        return cam ? cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0)) : new Vector3(screen.x, screen.y, 0);
    }
}
