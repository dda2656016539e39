namespace Noggle.Engine;

public enum TextAlignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>A text label drawn in its rectangle with the game's font.</summary>
public sealed class Text : Graphic
{
    public string text = "";
    /// <summary>Size in pixels of the virtual screen.</summary>
    public float fontSize = 48;
    public TextAlignment alignment = TextAlignment.Center;
    public bool bold;
    /// <summary>Break lines at word boundaries to fit the rectangle's width.</summary>
    public bool wrap = true;
    /// <summary>Shrink the size (down to <see cref="minFontSize"/>) until the text fits its rectangle.</summary>
    public bool shrinkToFit = true;
    public float minFontSize = 20;
    public float lineSpacing = 1;
    public Color outlineColor = Color.clear;

    public Text() { raycastTarget = false; color = new Color(0.2f, 0.2f, 0.24f); }
}
