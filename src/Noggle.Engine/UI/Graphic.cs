namespace Noggle.Engine;

/// <summary>Something drawn on the interface layer, in its rectangle, tinted by <see cref="color"/>.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.white;
    /// <summary>Whether presses stop at this graphic (and go to the nearest handler up its hierarchy).</summary>
    public bool raycastTarget = true;

    /// <summary>The alpha this graphic is drawn with: its own times that of every canvas group above it.</summary>
    public float drawnAlpha
    {
        get
        {
            float a = color.a;
            for (var t = transform; t != null; t = t.parent)
                if (t.gameObject.GetComponent<CanvasGroup>() is { enabled: true } g) a *= g.alpha;
            return a;
        }
    }
}
