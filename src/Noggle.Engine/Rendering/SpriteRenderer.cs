namespace Noggle.Engine;

/// <summary>A sprite drawn in the scene (outside the interface layer), seen through the camera.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite sprite;
    public Color color = Color.white;
    /// <summary>Size in world units at scale 1; the sprite's natural size in pixels / 100 when zero.</summary>
    public Vector2 size;
    public int sortingOrder;
    public bool flipX, flipY;

    public Vector2 drawnSize => size != Vector2.zero ? size : sprite != null ? sprite.size / 100f : Vector2.one;
}
