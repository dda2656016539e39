using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// Small builders for interface objects, so that a scene reads from top to bottom the way the
/// screen looks. Positions are pixels from the parent's centre (x right, y up) unless an anchor
/// is given; the screen is 1080 × 1920.
/// </summary>
public static class Ui
{
    static readonly Dictionary<string, Sprite> sprites = new();

    /// <summary>A sprite of the art catalogue, at its natural size.</summary>
    public static Sprite Sprite(string art)
    {
        lock (sprites)
        {
            if (!sprites.TryGetValue(art, out var s))
                sprites[art] = s = new Sprite(art, ArtCatalogue.Get(art).naturalSize);
            return s;
        }
    }

    /// <summary>A full-screen canvas with a plain background colour.</summary>
    public static RectTransform Screen(string name, Color background, int sortingOrder = 0)
    {
        var canvas = Canvas.Create(name, sortingOrder).rectTransform;
        var bg = Stretch(canvas, "Background");
        var image = bg.gameObject.AddComponent<Image>();
        image.color = background;
        image.raycastTarget = false;
        return canvas;
    }

    /// <summary>An empty rectangle.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)GameObject.UI(name, parent).transform;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>An empty rectangle that fills its parent, less an inset.</summary>
    public static RectTransform Stretch(Transform parent, string name, float inset = 0) =>
        ((RectTransform)GameObject.UI(name, parent).transform).Stretch(inset);

    /// <summary>A rectangle anchored to a point of the parent (0..1 each way), e.g. (0.5, 1) for the top edge.</summary>
    public static RectTransform Anchored(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rt = Rect(parent, name, position, size);
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = pivot ?? anchor;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>
    /// A picture of the art catalogue; its natural size unless a size is given. Drawn shapes (cards,
    /// pills, bars) stretch to fill the rectangle; emoji and drawings keep their proportions.
    /// </summary>
    public static Image Picture(Transform parent, string name, string art, Vector2 position, Vector2? size = null, bool raycastTarget = false)
    {
        var sprite = Sprite(art);
        var rt = Rect(parent, name, position, size ?? sprite.size);
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.preserveAspect = ArtCatalogue.Get(art).recipe is not ShapeArt;
        image.raycastTarget = raycastTarget;
        return image;
    }

    /// <summary>A flat coloured rectangle.</summary>
    public static Image Panel(Transform parent, string name, Color color, Vector2 position, Vector2 size)
    {
        var image = Rect(parent, name, position, size).gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>A text label in the game's font.</summary>
    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, float fontSize = 56,
        Color? color = null, TextAlignment alignment = TextAlignment.Center, bool bold = false)
    {
        var label = Rect(parent, name, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        if (color != null) label.color = color.Value;
        label.alignment = alignment;
        label.bold = bold;
        return label;
    }

    /// <summary>A button drawn with a picture, optionally with a label on it; <paramref name="onClick"/> is the scene's own listener.</summary>
    public static Button Button(Transform parent, string name, string art, Vector2 position, Vector2? size = null,
        string label = null, float fontSize = 56, Color? labelColor = null, Action onClick = null)
    {
        var image = Picture(parent, name, art, position, size, raycastTarget: true);
        image.preserveAspect = false;
        var button = image.gameObject.AddComponent<Button>();
        if (label != null)
        {
            var text = Label(image.transform, "Label", label, Vector2.zero, image.rectTransform.size - new Vector2(40, 20), fontSize, labelColor ?? Color.white, bold: true);
            text.rectTransform.Stretch(20);
            text.wrap = false;   // a long word shrinks to fit rather than breaking between letters
        }
        if (onClick != null) button.onClick.AddPersistentListener(onClick);
        return button;
    }
}
