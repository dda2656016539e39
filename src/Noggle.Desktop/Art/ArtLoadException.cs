namespace Noggle.Desktop.Art;

/// <summary>A sprite could not be drawn: a missing or broken SVG file, a missing font or glyph. The message names the sprite.</summary>
public sealed class ArtLoadException : Exception
{
    public ArtLoadException(string message, Exception inner = null) : base(message, inner) { }
}
