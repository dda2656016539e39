namespace Noggle.Engine;

/// <summary>A sprite drawn in its rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite sprite;
    /// <summary>Keep the sprite's shape inside the rectangle instead of stretching it.</summary>
    public bool preserveAspect;
    /// <summary>For fill bars and timers: the drawn fraction, 0 to 1, filled from the left.</summary>
    public float fillAmount = 1;

    /// <summary>Sizes the rectangle to the sprite's natural size.</summary>
    public void SetNativeSize()
    {
        if (sprite != null && rectTransform != null) rectTransform.size = sprite.size;
    }
}

/// <summary>A texture drawn in its rectangle; <see cref="uvRect"/> picks the part shown (fractions of the texture).</summary>
public sealed class RawImage : Graphic
{
    public Texture texture;
    public Rect uvRect = new(0, 0, 1, 1);
}
