namespace Noggle.Engine;

/// <summary>An on/off switch: a click flips <see cref="isOn"/>; <see cref="graphic"/> (the check mark) shows only while on.</summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    public readonly GameEvent<bool> onValueChanged = new();
    public bool interactable = true;
    public Graphic graphic;
    bool on = true;

    public bool isOn
    {
        get => on;
        set { if (on == value) return; SetIsOnWithoutNotify(value); onValueChanged.Invoke(value); }
    }

    public bool isInteractable => interactable && CanvasGroup.AllowsInteraction(gameObject);

    /// <summary>Sets the state and its look without telling the listeners (for restoring saved settings).</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        on = value;
        if (graphic != null) graphic.enabled = value;
    }

    protected internal override void OnCreate() => SetIsOnWithoutNotify(on);

    public void OnPointerClick(PointerEventData data)
    {
        if (isInteractable) isOn = !isOn;
    }
}
