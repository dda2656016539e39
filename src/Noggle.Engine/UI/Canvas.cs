namespace Noggle.Engine;

/// <summary>
/// The root of an interface layer, drawn straight onto the virtual screen: its rectangle covers the
/// screen, so canvas units are screen pixels and an object's world position is its screen pixel.
/// Canvases draw in order of <see cref="sortingOrder"/>, then hierarchy order; UI events reach the top-most first.
/// </summary>
public sealed class Canvas : Component
{
    public int sortingOrder;

    /// <summary>Makes a full-screen canvas object.</summary>
    public static Canvas Create(string name = "Canvas", int sortingOrder = 0)
    {
        var go = GameObject.UI(name);
        var rt = go.transform as RectTransform;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = Screen.size;
        rt.localPosition = new Vector3(Screen.width / 2f, Screen.height / 2f);
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }
}

/// <summary>Fades and blocks a whole subtree of the interface at once.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1;
    public bool interactable = true;
    /// <summary>False lets presses pass through the subtree to whatever lies below it.</summary>
    public bool blocksRaycasts = true;

    /// <summary>Whether no enabled group on the object or above it makes its controls inert.</summary>
    internal static bool AllowsInteraction(GameObject o)
    {
        for (var t = o.transform; t != null; t = t.parent)
        {
            var list = t.gameObject.components;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is CanvasGroup { enabled: true, interactable: false } g && !g.destroyed) return false;
        }
        return true;
    }
}
