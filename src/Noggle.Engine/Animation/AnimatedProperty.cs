namespace Noggle.Engine;

/// <summary>The property of a target object that an animation track writes.</summary>
public enum AnimatedProperty
{
    /// <summary>transform.localPosition.x</summary>
    PositionX,
    /// <summary>transform.localPosition.y</summary>
    PositionY,
    /// <summary>rectTransform.anchoredPosition.x (interface objects)</summary>
    AnchoredX,
    /// <summary>rectTransform.anchoredPosition.y (interface objects)</summary>
    AnchoredY,
    /// <summary>transform.localRotationZ, in degrees</summary>
    RotationZ,
    /// <summary>transform.localScale.x</summary>
    ScaleX,
    /// <summary>transform.localScale.y</summary>
    ScaleY,
    /// <summary>Colour channels of the target's graphic or sprite renderer.</summary>
    ColorR, ColorG, ColorB, ColorA,
    /// <summary>gameObject.SetActive: shown while the value is above one half (stepped keys).</summary>
    Active,
    /// <summary>The sprite of the target's image or sprite renderer (stepped keys).</summary>
    Sprite,
}
