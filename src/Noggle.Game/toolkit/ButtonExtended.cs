using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Turns the pointer on an interface element into events: down, up, enter and exit, and down and up
/// again with the pointer data. The release goes to the pressed element wherever the finger is lifted.
/// </summary>
public sealed class ButtonExtended : PointerHandler
{
    public readonly GameEvent onPress = new();
    public readonly GameEvent onRelease = new();
    public readonly GameEvent onEnter = new();
    public readonly GameEvent onExit = new();
    /// <summary>Raised after <see cref="onPress"/>, with the pointer data.</summary>
    public readonly PointerEvent onPressExtended = new();
    /// <summary>Raised after <see cref="onRelease"/>, with the pointer data.</summary>
    public readonly PointerEvent onReleaseExtended = new();

    public override void OnPointerDown(PointerEventData data)
    {
        onPress.Invoke();
        onPressExtended.Invoke(data);
    }

    public override void OnPointerUp(PointerEventData data)
    {
        onRelease.Invoke();
        onReleaseExtended.Invoke(data);
    }

    public override void OnPointerEnter(PointerEventData data) => onEnter.Invoke();
    public override void OnPointerExit(PointerEventData data) => onExit.Invoke();
}
