using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Turns the pointer on a scene collider into events. The release goes to the collider that was
/// pressed, wherever the pointer is lifted.
/// </summary>
public sealed class ButtonTrigger : Component
{
    public readonly GameEvent onPress = new();
    public readonly GameEvent onRelease = new();

    protected override void OnPointerPressCollider() => onPress.Invoke();
    protected override void OnPointerReleaseCollider() => onRelease.Invoke();
}
