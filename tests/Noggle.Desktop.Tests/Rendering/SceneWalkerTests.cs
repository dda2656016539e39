/*
 * Builds small scenes and checks the flat list of draw items that SceneWalker.Walk makes from
 * them: their order, colour, place on the screen, texture rectangle and kind. Objects join the
 * scene of the Runtime created with the test class, so that field has to exist before a test makes
 * any. Interface tests lay pictures on a canvas whose centre is at (540, 960), and expected
 * positions are worked out from there. Tests that need components to have run, or particles to
 * age, call rt.Step before walking.
 */
using Noggle.Desktop.Rendering;
using Noggle.Engine;

public class SceneWalkerTests
{
    readonly Runtime rt = new();
    readonly SceneWalker walker = new();

    /// <summary>
    /// Makes a UI object with an Image under the given parent. The position is the anchored one, so
    /// zero puts the picture at its parent's centre with the anchors these tests leave untouched.
    /// The local rt is the RectTransform, not the Runtime field of the same name.
    /// </summary>
    static Image Picture(Transform parent, string name, Vector2 at, Vector2 size, Sprite sprite = null)
    {
        var go = GameObject.UI(name, parent);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = size;
        rt.anchoredPosition = at;
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        return image;
    }

    /// <summary>
    /// Names the drawn objects in draw order, so one comparison checks both what is drawn and what
    /// covers what.
    /// </summary>
    string[] Drawn() => walker.Walk(rt).Select(i => i.source.name).ToArray();

    [Fact]
    public void DrawsCanvasesBySortingOrderThenHierarchyAndChildrenAfterParents()
    {
        var top = Canvas.Create("Top", sortingOrder: 5);
        Picture(top.transform, "TopPicture", Vector2.zero, new Vector2(10, 10));
        var first = Canvas.Create("First");
        var parent = Picture(first.transform, "Parent", Vector2.zero, new Vector2(100, 100));
        Picture(parent.transform, "Child", Vector2.zero, new Vector2(10, 10));
        Picture(first.transform, "Sibling", Vector2.zero, new Vector2(10, 10));
        var second = Canvas.Create("Second");
        Picture(second.transform, "Later", Vector2.zero, new Vector2(10, 10));

        // TopPicture was made first but comes last, because its canvas has sorting order 5. First
        // and Second share the default order and keep the order they were created in. Child comes
        // before Sibling, so a subtree is finished before the next sibling starts.
        Assert.Equal(new[] { "Parent", "Child", "Sibling", "Later", "TopPicture" }, Drawn());
    }

    [Fact]
    public void HiddenDisabledAndTransparentThingsDrawNothing()
    {
        var canvas = Canvas.Create();
        var hidden = Picture(canvas.transform, "Hidden", Vector2.zero, new Vector2(10, 10));
        // This picture is active and opaque itself; it must vanish because its parent is inactive.
        Picture(hidden.transform, "UnderHidden", Vector2.zero, new Vector2(10, 10));
        hidden.gameObject.SetActive(false);
        Picture(canvas.transform, "Disabled", Vector2.zero, new Vector2(10, 10)).enabled = false;
        Picture(canvas.transform, "Clear", Vector2.zero, new Vector2(10, 10)).color = new Color(1, 0, 0, 0);
        var faded = Picture(canvas.transform, "Faded", Vector2.zero, new Vector2(10, 10));
        // Here the picture's own colour stays opaque and the group's alpha of 0 is what hides it.
        faded.gameObject.AddComponent<CanvasGroup>().alpha = 0;
        Picture(canvas.transform, "Shown", Vector2.zero, new Vector2(10, 10));

        Assert.Equal(new[] { "Shown" }, Drawn());
    }

    [Fact]
    public void CanvasGroupsMultiplyTheAlphaOfTheirSubtree()
    {
        var canvas = Canvas.Create();
        var outer = Picture(canvas.transform, "Outer", Vector2.zero, new Vector2(100, 100));
        outer.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var inner = Picture(outer.transform, "Inner", Vector2.zero, new Vector2(10, 10));
        inner.color = new Color(1, 1, 1, 0.5f);
        inner.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;

        var items = walker.Walk(rt);
        Assert.Equal(0.5f, items[0].color.a, 3);
        // Outer group 0.5, times inner group 0.5, times the picture's own alpha 0.5, gives 0.125.
        // The outer picture above has an opaque colour, so it gets just its group's 0.5.
        Assert.Equal(0.125f, items[1].color.a, 3);
        // The alpha kept on the image has to agree with the one in the draw item; it is read after
        // the walk.
        Assert.Equal(inner.drawnAlpha, items[1].color.a, 3);
    }

    [Fact]
    public void PlacesRotatedScaledPicturesOnTheScreenAndFitsKeptShapes()
    {
        var canvas = Canvas.Create();
        var sprite = new Sprite("wide", 200, 100);
        var image = Picture(canvas.transform, "Turned", new Vector2(100, 0), new Vector2(200, 200), sprite);
        // The 2:1 sprite must keep its shape inside the square 200 by 200 rectangle, which leaves
        // 200 by 100.
        image.preserveAspect = true;
        image.transform.localScale = new Vector3(2, 2, 1);
        image.transform.localRotationZ = 90;

        var item = Assert.Single(walker.Walk(rt));
        Assert.Equal(DrawKind.Picture, item.kind);
        Assert.Equal("wide", item.art);
        Assert.Equal(new Vector2(200, 100), item.size);        // the fitted shape, unscaled
        // The anchored offset of 100 is added to the canvas centre. The object's own scale and
        // turn do not move its centre.
        var centre = new Vector2(540 + 100, 960);
        Assert.True(Vector2.Distance(centre, item.quad.centre) < 0.01f);
        // Turned a quarter: the 400 px wide (scaled) side now runs up the screen.
        Assert.Equal(400, Vector2.Distance(item.quad.lowerLeft, item.quad.lowerRight), 2);
        // Unscaled, the lower left corner lies at (-100, -50) from the centre. Doubling makes it
        // (-200, -100), and a quarter turn anticlockwise takes (x, y) to (-y, x), giving (100,
        // -200).
        Assert.Equal(centre.y - 200, item.quad.lowerLeft.y, 2);
        Assert.Equal(centre.x + 100, item.quad.lowerLeft.x, 2);
    }

    [Fact]
    public void ARawImageTilesSoThatAScrollingTextureRectangleStaysFilled()
    {
        var canvas = Canvas.Create();
        var raw = GameObject.UI("Tears", canvas.transform).AddComponent<RawImage>();
        raw.texture = new Texture("tears", 100, 100);
        // The rectangle runs from 0.6 to 1.6 vertically, past the texture's edge at 1, so the part
        // beyond must wrap round for the image to stay filled.
        raw.uvRect = new Rect(0, 0.6f, 1, 1);
        Picture(canvas.transform, "Plain", Vector2.zero, new Vector2(100, 100), new Sprite("plain", 100, 100));

        var items = walker.Walk(rt);
        Assert.True(items[0].repeat);
        Assert.Equal(0.6f, items[0].uv.y, 3);
        Assert.False(items[1].repeat);
    }

    [Fact]
    public void AFillBarShowsOnlyItsFraction()
    {
        var canvas = Canvas.Create();
        var bar = Picture(canvas.transform, "Bar", Vector2.zero, new Vector2(400, 50), new Sprite("bar", 400, 50));
        bar.fillAmount = 0.25f;

        var item = Assert.Single(walker.Walk(rt));
        // A quarter of 400 is 100. The quad and the texture rectangle shrink together, so the art
        // is cut off rather than squeezed, while size keeps the full 400 by 50.
        Assert.Equal(100, item.quad.width, 2);
        Assert.Equal(0.25f, item.uv.width, 3);
        Assert.Equal(new Vector2(400, 50), item.size);
    }

    [Fact]
    public void APressedButtonTintsItsPictureAndShrinksItsLabel()
    {
        var canvas = Canvas.Create();
        var image = Picture(canvas.transform, "Button", Vector2.zero, new Vector2(200, 100));
        var button = image.gameObject.AddComponent<Button>();
        var label = GameObject.UI("Label", image.transform).AddComponent<Text>();
        label.text = "Go";
        label.rectTransform.sizeDelta = new Vector2(200, 100);
        rt.Step();
        // The press is handed straight to the button, so this test needs no touch input or hit
        // testing.
        button.OnPointerDown(new PointerEventData { pointerId = 0 });

        var items = walker.Walk(rt);
        Assert.Equal(button.pressedColor.r, items[0].color.r, 3);
        // The label has no scale of its own; it shrinks because it is a child of the pressed
        // button, whose scale reaches its subtree.
        Assert.Equal(200 * button.pressedScale, items[1].quad.width, 2);
        Assert.Equal(DrawKind.Label, items[1].kind);
        Assert.Same(label, items[1].label);
    }

    [Fact]
    public void SceneSpritesGoThroughTheCameraBeforeTheInterface()
    {
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.orthographicSize = 9.6f;                          // 100 screen pixels a unit
        cam.backgroundColor = new Color(0.1f, 0.2f, 0.3f);
        var back = new GameObject("Back").AddComponent<SpriteRenderer>();
        back.sprite = new Sprite("ball", 100, 100);
        back.sortingOrder = 1;
        back.transform.position = new Vector3(2, 0, 0);
        var front = new GameObject("Front").AddComponent<SpriteRenderer>();
        front.sprite = new Sprite("ball", 100, 100);
        front.sortingOrder = 0;
        front.flipX = true;
        Picture(Canvas.Create().transform, "Ui", Vector2.zero, new Vector2(10, 10));

        var items = walker.Walk(rt);
        // The sprite named Front has the lower sorting order, 0, so it is drawn first, underneath
        // Back. The interface follows both.
        Assert.Equal(new[] { "Front", "Back", "Ui" }, items.Select(i => i.source.name));
        // Two units right of the camera at 100 screen pixels a unit is 200 pixels, so 540 becomes
        // 740. The sprite, 100 pixels wide, covers one unit and so 100 pixels on the screen.
        Assert.True(Vector2.Distance(new Vector2(740, 960), items[1].quad.centre) < 0.01f);
        Assert.Equal(100, items[1].quad.width, 2);
        // Mirroring is carried by a negative texture width, so code that reads uv must not take
        // the width to be positive.
        Assert.True(items[0].uv.width < 0, "flipX mirrors the picture");
        Assert.Equal(0.3f, walker.background.b, 3);
    }

    [Fact]
    public void ParticlesOnTheInterfaceAreDrawnWhereTheyAre()
    {
        var canvas = Canvas.Create();
        var go = GameObject.UI("Sparkles", canvas.transform);
        var ps = go.AddComponent<ParticleSystem>();
        // No particles come by themselves, so the count is exactly what Emit asks for, and a start
        // speed of 0 keeps them at the emitter.
        ps.rateOverTime = 0;
        ps.startSize = 30;
        ps.startSpeed = 0;
        rt.Step();
        ps.Emit(3);

        var items = walker.Walk(rt).Where(i => i.source == go).ToArray();
        Assert.Equal(3, items.Length);
        // This system has no sprite, and its particles come out as dots.
        Assert.All(items, i => Assert.Equal(DrawKind.Dot, i.kind));
        Assert.All(items, i => Assert.True(Vector2.Distance(i.quad.centre, new Vector2(540, 960)) < 0.5f));
    }

    [Fact]
    public void ParticlesOfOneSystemShareOnePictureSizeWhateverTheirOwnSize()
    {
        var canvas = Canvas.Create();
        var go = GameObject.UI("Confetti", canvas.transform);
        go.transform.localScale = new Vector3(2, 2, 1);
        var ps = go.AddComponent<ParticleSystem>();
        ps.sprite = new Sprite("strip", 10, 10);
        ps.rateOverTime = 0;
        ps.startSize = (10f, 30f);
        ps.sizeOverLife = (1, 0.5f);
        ps.lifetime = 1;
        ps.startSpeed = 0;
        rt.Step();
        ps.Emit(8);
        // Ages the particles part of the way through their one-second life, so sizeOverLife has
        // begun to shrink them but all eight are still there.
        for (int i = 0; i < 20; i++) rt.Step();

        var items = walker.Walk(rt).Where(i => i.source == go).ToArray();
        Assert.Equal(8, items.Length);
        Assert.Equal(new Vector2(60, 60), items[0].size);   // the largest start size, at full size, on the doubled emitter
        Assert.All(items, i => Assert.Equal(items[0].size, i.size));
        // The quad holds the particle's present size, at most 30 times the emitter's scale of 2,
        // while size above stays the same for the whole system so that the particles can share one
        // picture.
        Assert.All(items, i => Assert.InRange(i.quad.width, 1, 60));
        // Rounding to hundredths keeps tiny float differences from counting as different sizes.
        Assert.True(items.Select(i => MathF.Round(i.quad.width, 2)).Distinct().Count() > 1, "the particles themselves differ in size");
    }

    /// <summary>The renderer walks the scene every frame: once its lists have grown, a walk allocates nothing.</summary>
    [Fact]
    public void ASteadyWalkAllocatesNothing()
    {
        var cam = new GameObject("Camera").AddComponent<Camera>();
        new GameObject("Sprite").AddComponent<SpriteRenderer>().sprite = new Sprite("ball", 100, 100);
        var canvas = Canvas.Create();
        var image = Picture(canvas.transform, "Button", Vector2.zero, new Vector2(200, 100), new Sprite("card", 10, 10));
        image.gameObject.AddComponent<Button>();
        image.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var label = GameObject.UI("Label", image.transform).AddComponent<Text>();
        label.text = "Go";
        label.rectTransform.sizeDelta = new Vector2(200, 100);
        var ps = GameObject.UI("Sparkles", canvas.transform).AddComponent<ParticleSystem>();
        ps.rateOverTime = 0;
        rt.Step();
        ps.Emit(5);

        // Two walks first, so that the lists have grown to the size this scene needs and one-time
        // costs are paid before measuring.
        walker.Walk(rt);
        walker.Walk(rt);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Nothing but the walk may stand between the two readings: a LINQ call or an assertion
        // here could allocate and be counted against the walker.
        var items = walker.Walk(rt);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(3 + 5, items.Count);   // the sprite, the picture, the label and five particles
    }
}
