namespace Noggle.Engine;

/// <summary>
/// A pressable interface element: <see cref="onClick"/> fires when a finger that pressed it is lifted
/// over it. While pressed it shows a pressed look; when not interactable (itself, or through a
/// canvas group above it), a disabled look, and presses do nothing.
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

    /// <summary>The fingers holding the button down.</summary>
    readonly List<int> pressingFingers = new(1);

    public bool isPressed => pressingFingers.Count > 0;

    /// <summary>Interactable itself and not made inert by a canvas group above it.</summary>
    public bool isInteractable => interactable && CanvasGroup.AllowsInteraction(gameObject);

    protected internal override void OnCreate()
    {
        targetGraphic ??= GetComponent<Graphic>();
        pressingFingers.Clear(); // a copy of a held button starts released
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (isInteractable && !pressingFingers.Contains(data.pointerId)) pressingFingers.Add(data.pointerId);
    }

    public void OnPointerUp(PointerEventData data) => pressingFingers.Remove(data.pointerId);
    public void OnPointerEnter(PointerEventData data) { }
    public void OnPointerExit(PointerEventData data) { }

    public void OnPointerClick(PointerEventData data)
    {
        if (isInteractable && isActiveAndEnabled) onClick.Invoke();
    }

    protected internal override void OnDisable() => pressingFingers.Clear();

    /// <summary>The tint the renderer applies over the target graphic's own colour.</summary>
    public Color stateTint => !isInteractable ? disabledColor : isPressed ? pressedColor : normalColor;
    public float stateScale => isInteractable && isPressed ? pressedScale : 1;
}
