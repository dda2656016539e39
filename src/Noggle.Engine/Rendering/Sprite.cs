namespace Noggle.Engine;

/// <summary>
/// A picture by name. The engine does not draw: the desktop program looks the name up in the
/// game's art catalogue and rasterises it at the size it is drawn.
/// </summary>
public sealed class Sprite
{
    public readonly string name;
    /// <summary>Natural size in pixels, used by SetNativeSize and as the default drawing size.</summary>
    public readonly Vector2 size;

    public Sprite(string name, Vector2 size) { this.name = name; this.size = size; }
    public Sprite(string name, float width, float height) : this(name, new Vector2(width, height)) { }

    public override string ToString() => $"Sprite {name}";
}

/// <summary>A picture shown by a raw image, addressed by name like a sprite; its texture rectangle picks a part of it.</summary>
public sealed class Texture
{
    public readonly string name;
    public readonly int width, height;
    public Texture(string name, int width, int height) { this.name = name; this.width = width; this.height = height; }
}
