namespace Noggle.Engine;

/// <summary>
/// Tweens of the usual properties, made from the component they change:
/// <c>transform.TweenMove(target, 0.75f)</c>, <c>card.TweenAnchorPosY(0, 0.3f)</c>, <c>image.TweenFade(0, 2)</c>.
/// The component is the tween's target: Tweens.Kill(component) stops them, and removing it ends them quietly.
/// Angles are degrees about the screen axis, taken literally (0 to 270 turns three quarters).
/// </summary>
public static class TweenShortcuts
{
    // ---- Transform: position, rotation, scale ----------------------------------------------------

    /// <summary>World position.</summary>
    public static Tween TweenMove(this Transform t, Vector3 to, float duration) =>
        Make(t, () => t.position, v => t.position = v, to, duration);

    public static Tween TweenMoveX(this Transform t, float to, float duration) =>
        Make(t, () => t.position.x, x => { var p = t.position; p.x = x; t.position = p; }, to, duration);

    public static Tween TweenMoveY(this Transform t, float to, float duration) =>
        Make(t, () => t.position.y, y => { var p = t.position; p.y = y; t.position = p; }, to, duration);

    public static Tween TweenLocalMove(this Transform t, Vector3 to, float duration) =>
        Make(t, () => t.localPosition, v => t.localPosition = v, to, duration);

    public static Tween TweenLocalMoveX(this Transform t, float to, float duration) =>
        Make(t, () => t.localPosition.x, x => { var p = t.localPosition; p.x = x; t.localPosition = p; }, to, duration);

    public static Tween TweenLocalMoveY(this Transform t, float to, float duration) =>
        Make(t, () => t.localPosition.y, y => { var p = t.localPosition; p.y = y; t.localPosition = p; }, to, duration);

    /// <summary>World rotation to an angle in degrees.</summary>
    public static Tween TweenRotate(this Transform t, float degrees, float duration) =>
        Make(t, () => t.eulerAngles.z, a => t.eulerAngles = new Vector3(0, 0, a), degrees, duration);

    /// <summary>Local rotation to an angle in degrees.</summary>
    public static Tween TweenLocalRotate(this Transform t, float degrees, float duration) =>
        Make(t, () => t.localRotationZ, a => t.localRotationZ = a, degrees, duration);

    /// <summary>Turns by an angle from wherever it is (a relative local rotation).</summary>
    public static Tween TweenRotateBy(this Transform t, float degrees, float duration) =>
        t.TweenLocalRotate(degrees, duration).SetRelative();

    /// <summary>Local scale.</summary>
    public static Tween TweenScale(this Transform t, Vector3 to, float duration) =>
        Make(t, () => t.localScale, v => t.localScale = v, to, duration);

    /// <summary>Local scale, the same on every axis.</summary>
    public static Tween TweenScale(this Transform t, float to, float duration) =>
        t.TweenScale(new Vector3(to, to, to), duration);

    public static Tween TweenScaleX(this Transform t, float to, float duration) =>
        Make(t, () => t.localScale.x, x => { var s = t.localScale; s.x = x; t.localScale = s; }, to, duration);

    public static Tween TweenScaleY(this Transform t, float to, float duration) =>
        Make(t, () => t.localScale.y, y => { var s = t.localScale; s.y = y; t.localScale = s; }, to, duration);

    // ---- RectTransform: anchored position and size ------------------------------------------------

    public static Tween TweenAnchorPos(this RectTransform t, Vector2 to, float duration) =>
        Make(t, () => t.anchoredPosition, v => t.anchoredPosition = v, to, duration);

    public static Tween TweenAnchorPosX(this RectTransform t, float to, float duration) =>
        Make(t, () => t.anchoredPosition.x, x => t.anchoredPosition.x = x, to, duration);

    public static Tween TweenAnchorPosY(this RectTransform t, float to, float duration) =>
        Make(t, () => t.anchoredPosition.y, y => t.anchoredPosition.y = y, to, duration);

    /// <summary>The rectangle's size (its anchors stay as they are).</summary>
    public static Tween TweenSize(this RectTransform t, Vector2 to, float duration) =>
        Make(t, () => t.size, v => t.size = v, to, duration);

    // ---- Colour and alpha --------------------------------------------------------------------------

    /// <summary>The tint of a picture, raw picture or text.</summary>
    public static Tween TweenColor(this Graphic g, Color to, float duration) =>
        Make(g, () => g.color, c => g.color = c, to, duration);

    /// <summary>The alpha of a picture, raw picture or text; its red, green and blue stay.</summary>
    public static Tween TweenFade(this Graphic g, float to, float duration) =>
        Make(g, () => g.color.a, a => g.color.a = a, to, duration);

    /// <summary>The alpha of a whole subtree.</summary>
    public static Tween TweenFade(this CanvasGroup g, float to, float duration) =>
        Make(g, () => g.alpha, a => g.alpha = a, to, duration);

    // ---- Makers ------------------------------------------------------------------------------------

    static Tween Make(Component target, Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float, FloatMath>(Check(target), get, set, to, duration);

    static Tween Make(Component target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new ValueTween<Vector2, Vector2Math>(Check(target), get, set, to, duration);

    static Tween Make(Component target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new ValueTween<Vector3, Vector3Math>(Check(target), get, set, to, duration);

    static Tween Make(Component target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new ValueTween<Color, ColorMath>(Check(target), get, set, to, duration);

    static Component Check(Component target) => target ?? throw new ArgumentNullException(nameof(target));
}
