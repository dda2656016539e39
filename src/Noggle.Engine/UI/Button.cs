namespace Noggle.Engine;

/// <summary>
/// A pressable interface element: <see cref="onClick"/> fires when a finger that pressed it is lifted
/// over it. While pressed it shows a pressed look; when not interactable, a disabled look.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public readonly GameEvent onClick = new();
    public bool interactable = true;
    /// <summary>The graphic that shows the state; the image on the same object by default.</summary>
    public Graphic targetGraphic;
    public Color normalColor = Color.white;
    public Color pressedColor = new(0.85f, 0.85f, 0.85f);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.6f);
    /// <summary>How much the button shrinks while pressed (1 = not at all).</summary>
    public float pressedScale = 0.94f;

    public bool isPressed { get; private set; }
    int pressingFingers;

    protected internal override void OnCreate() => targetGraphic ??= GetComponent<Graphic>();

    public void OnPointerDown(PointerEventData data) { if (interactable) { pressingFingers++; isPressed = true; } }
    public void OnPointerUp(PointerEventData data) { if (pressingFingers > 0 && --pressingFingers == 0) isPressed = false; }
    public void OnPointerEnter(PointerEventData data) { }
    public void OnPointerExit(PointerEventData data) { }

    public void OnPointerClick(PointerEventData data)
    {
        if (interactable && isActiveAndEnabled) onClick.Invoke();
    }

    protected internal override void OnDisable() { pressingFingers = 0; isPressed = false; }

    /// <summary>The tint the renderer applies over the target graphic's own colour.</summary>
    public Color stateTint => !interactable ? disabledColor : isPressed ? pressedColor : normalColor;
    public float stateScale => interactable && isPressed ? pressedScale : 1;
}
