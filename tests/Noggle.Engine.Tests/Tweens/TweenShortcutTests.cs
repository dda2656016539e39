/*
 * Checks that the tween shortcuts on transforms, graphics and canvas groups reach their end value
 * and leave the rest of the property alone. The main test collects a table of cases, each with a
 * function that makes the tween, one that reads the property, and the expected result. It then
 * starts all the tweens, runs one second and compares through Same. A second test checks which
 * object a tween reports as its target.
 */
using Noggle.Engine;

public class TweenShortcutTests
{
    /// <summary>Each shortcut changes its own property, to its end, and only its part of it.</summary>
    [Fact]
    public void EachShortcutTweensItsPropertyToTheEnd()
    {
        var rt = new Runtime();
        var canvas = Canvas.Create();
        // Moved and turned so that world and local values differ. A child at local (1, 2, 3) is
        // turned by 90° to (-2, 1, 3) and ends up at world (98, 1, 3), which is where the
        // untouched axes in the world-space cases come from.
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(100, 0);
        parent.localEulerAngles = new Vector3(0, 0, 90);

        var cases = new List<(string name, Func<Tween> make, Func<object> read, object expected)>();
        // Wraps the typed reader so that vectors, floats and colors fit in one list. Nothing is
        // tweened yet; make is only stored.
        void Case<T>(string name, Func<Tween> make, Func<T> read, T expected) => cases.Add((name, make, () => read(), expected));

        // The starting values differ from axis to axis, so a shortcut that writes the wrong axis,
        // or one too many, fails its case.
        Transform T(string name)
        {
            var t = new GameObject(name, parent).transform;
            t.localPosition = new Vector3(1, 2, 3);
            t.localScale = new Vector3(2, 3, 1);
            return t;
        }
        RectTransform R(string name)
        {
            var r = (RectTransform)GameObject.UI(name, canvas.transform).transform;
            r.anchoredPosition = new Vector2(5, 6);
            r.sizeDelta = new Vector2(50, 60);
            return r;
        }

        // The two-argument Vector3 has z = 0, so the move must also bring z down from 3.
        var move = T("move"); Case("TweenMove", () => move.TweenMove(new Vector3(7, 8), 1), () => move.position, new Vector3(7, 8));
        var moveX = T("moveX"); Case("TweenMoveX", () => moveX.TweenMoveX(50, 1), () => moveX.position, new Vector3(50, 1, 3));
        var moveY = T("moveY"); Case("TweenMoveY", () => moveY.TweenMoveY(50, 1), () => moveY.position, new Vector3(98, 50, 3));
        var local = T("local"); Case("TweenLocalMove", () => local.TweenLocalMove(new Vector3(4, 4), 1), () => local.localPosition, new Vector3(4, 4));
        var localX = T("localX"); Case("TweenLocalMoveX", () => localX.TweenLocalMoveX(9, 1), () => localX.localPosition, new Vector3(9, 2, 3));
        var localY = T("localY"); Case("TweenLocalMoveY", () => localY.TweenLocalMoveY(9, 1), () => localY.localPosition, new Vector3(1, 9, 3));
        // The target is a world angle: 180 less the parent's 90 leaves 90 locally.
        // TweenLocalRotate below takes its angle as it is.
        var turn = T("turn"); Case("TweenRotate", () => turn.TweenRotate(180, 1), () => turn.localRotationZ, 90f);
        var localTurn = T("localTurn"); Case("TweenLocalRotate", () => localTurn.TweenLocalRotate(-90, 1), () => localTurn.localRotationZ, -90f);
        // Adds to the current angle, 10 + 270 = 280. The result is not wrapped to -80, so the turn
        // goes the long way round.
        var by = T("by"); by.localRotationZ = 10; Case("TweenRotateBy", () => by.TweenRotateBy(270, 1), () => by.localRotationZ, 280f);
        var scale = T("scale"); Case("TweenScale", () => scale.TweenScale(new Vector3(1, 1, 2), 1), () => scale.localScale, new Vector3(1, 1, 2));
        // The float overload sets z as well, here from 1 to 1.5.
        var uniform = T("uniform"); Case("TweenScale(float)", () => uniform.TweenScale(1.5f, 1), () => uniform.localScale, new Vector3(1.5f, 1.5f, 1.5f));
        var scaleX = T("scaleX"); Case("TweenScaleX", () => scaleX.TweenScaleX(4, 1), () => scaleX.localScale, new Vector3(4, 3, 1));
        var scaleY = T("scaleY"); Case("TweenScaleY", () => scaleY.TweenScaleY(4, 1), () => scaleY.localScale, new Vector3(2, 4, 1));

        var anchor = R("anchor"); Case("TweenAnchorPos", () => anchor.TweenAnchorPos(new Vector2(-1, -2), 1), () => anchor.anchoredPosition, new Vector2(-1, -2));
        var anchorX = R("anchorX"); Case("TweenAnchorPosX", () => anchorX.TweenAnchorPosX(375, 1), () => anchorX.anchoredPosition, new Vector2(375, 6));
        var anchorY = R("anchorY"); Case("TweenAnchorPosY", () => anchorY.TweenAnchorPosY(-1500, 1), () => anchorY.anchoredPosition, new Vector2(5, -1500));
        var size = R("size"); Case("TweenSize", () => size.TweenSize(new Vector2(10, 20), 1), () => size.size, new Vector2(10, 20));

        var image = R("image").gameObject.AddComponent<Image>();
        image.color = new Color(1, 0.5f, 0.25f, 1);
        Case("TweenColor", () => image.TweenColor(Color.clear, 1), () => image.color, Color.clear);
        var text = R("text").gameObject.AddComponent<Text>();
        // Read before any tween exists, so the expected value keeps the text's own red, green and
        // blue and changes only alpha.
        var textColor = text.color;
        Case("TweenFade(Graphic)", () => text.TweenFade(0.25f, 1), () => text.color, textColor.WithAlpha(0.25f));
        var raw = R("raw").gameObject.AddComponent<RawImage>();
        Case("TweenFade(RawImage)", () => raw.TweenFade(0, 1), () => raw.color, Color.white.WithAlpha(0));
        var group = R("group").gameObject.AddComponent<CanvasGroup>();
        Case("TweenFade(CanvasGroup)", () => group.TweenFade(0, 1), () => group.alpha, 0f);

        // ToList makes the tweens now. Left lazy, the query would create each one in the loop
        // below, after the time has already run, and none would be complete.
        var made = cases.Select(c => (c, tween: c.make())).ToList();
        rt.Run(1);
        foreach (var (c, tween) in made)
        {
            // The case name is the failure message, as one test covers the whole table.
            Assert.True(tween.isComplete, c.name);
            var actual = c.read();
            Assert.True(Same(c.expected, actual), $"{c.name}: expected {c.expected}, got {actual}");
        }
    }

    /// <summary>
    /// Picks the comparison by the runtime types of both values. Vectors may differ by a short
    /// distance and colors by a small sum over the four channels. A pair without an arm of its own
    /// counts as different, so a new property type fails until it gets one.
    /// </summary>
    static bool Same(object expected, object actual) => (expected, actual) switch
    {
        (Vector3 e, Vector3 a) => (e - a).magnitude < 1e-3f,
        (Vector2 e, Vector2 a) => (e - a).magnitude < 1e-3f,
        (float e, float a) => MathF.Abs(e - a) < 1e-3f,
        (Color e, Color a) => MathF.Abs(e.r - a.r) + MathF.Abs(e.g - a.g) + MathF.Abs(e.b - a.b) + MathF.Abs(e.a - a.a) < 1e-4f,
        _ => false,
    };

    [Fact]
    public void TheComponentIsTheTarget()
    {
        var rt = new Runtime();
        var go = GameObject.UI("card");
        var image = go.AddComponent<Image>();
        Assert.Same(go.transform, ((RectTransform)go.transform).TweenAnchorPosY(0, 1).target);
        Assert.Same(image, image.TweenFade(0, 1).target);
        // Value only feeds numbers to a callback, so there is no object to report.
        Assert.Null(Tweens.Value(0, 1, 1, _ => { }).target);
    }
}
