using Noggle.Engine;

namespace Noggle.Desktop.Rendering;

/// <summary>
/// Turns the live scene graph into the frame's list of things to draw, back to front: scene sprites and
/// particles through the camera (by sorting order, then hierarchy order), then every canvas (by sorting
/// order, then hierarchy order) with its subtree in hierarchy order. A hidden object draws nothing below it;
/// a disabled graphic or one whose alpha is zero draws nothing. Canvas groups multiply the alpha of their
/// subtree; a pressed button tints its target graphic and shrinks its subtree about its pivot.
/// Knows nothing of the window: everything is placed on the 1080 × 1920 virtual screen.
/// </summary>
public sealed class SceneWalker
{
    public readonly List<DrawItem> items = new(256);
    /// <summary>What the phone screen is cleared with: the camera's background, if there is a camera.</summary>
    public Color background;

    static readonly Color noCameraBackground = new(0.95f, 0.95f, 0.97f);

    readonly List<(int order, int index, DrawItem item)> world = new();
    readonly List<(int order, int index, Transform canvas)> canvases = new();
    readonly Dictionary<Graphic, Button> buttonsByGraphic = new();
    // Kept from frame to frame, so that a steady frame allocates nothing.
    readonly List<Button> buttons = new();
    readonly List<GameObject> roots = new();
    readonly List<Component> components = new();   // one object's, used up before its children are walked
    Camera camera;
    int walkIndex;

    public List<DrawItem> Walk(Runtime rt)
    {
        items.Clear(); world.Clear(); canvases.Clear(); buttonsByGraphic.Clear();
        walkIndex = 0;
        rt.MakeCurrent();
        camera = Camera.main;
        background = camera != null ? camera.backgroundColor : noCameraBackground;
        Component.FindObjectsOfType(buttons);
        foreach (var b in buttons)
            if (b.targetGraphic != null) buttonsByGraphic[b.targetGraphic] = b;

        rt.GetRoots(roots);
        foreach (var root in roots) FindLayers(root.transform);

        world.Sort(static (x, y) => x.order != y.order ? x.order.CompareTo(y.order) : x.index.CompareTo(y.index));
        foreach (var w in world) items.Add(w.item);

        canvases.Sort(static (x, y) => x.order != y.order ? x.order.CompareTo(y.order) : x.index.CompareTo(y.index));
        foreach (var (_, _, canvas) in canvases) WalkInterface(canvas, Affine.identity, 1);
        return items;
    }

    // ---- Scene objects ---------------------------------------------------------------------------

    void FindLayers(Transform t)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.isRemoved) return;
        if (go.GetComponent<Canvas>() is { enabled: true } canvas)
        {
            canvases.Add((canvas.sortingOrder, walkIndex++, t));
            return;
        }
        if (camera != null)
        {
            go.GetComponents(components);
            foreach (var c in components)
            {
                if (c is SpriteRenderer sr) AddSprite(sr);
                else if (c is ParticleSystem ps) AddWorldParticles(ps);
            }
        }
        for (int i = 0; i < t.childCount; i++) FindLayers(t.GetChild(i));
    }

    void AddSprite(SpriteRenderer sr)
    {
        if (!sr.enabled || sr.sprite == null || !(sr.color.a > 0)) return;
        var size = sr.drawnSize;
        var t = sr.transform;
        Vector2 S(float x, float y) => (Vector2)camera.WorldToScreenPoint(t.TransformPoint(new Vector2(x, y)));
        var quad = new Quad(S(-size.x / 2, -size.y / 2), S(-size.x / 2, size.y / 2), S(size.x / 2, size.y / 2), S(size.x / 2, -size.y / 2));
        var uv = new Rect(sr.flipX ? 1 : 0, sr.flipY ? 1 : 0, sr.flipX ? -1 : 1, sr.flipY ? -1 : 1);
        world.Add((sr.sortingOrder, walkIndex++, new DrawItem
        {
            kind = DrawKind.Picture, quad = quad, size = new Vector2(quad.width, quad.height), uv = uv,
            color = sr.color, art = sr.sprite.name, source = sr.gameObject,
        }));
    }

    void AddWorldParticles(ParticleSystem ps)
    {
        if (!ps.enabled || ps.particleCount == 0) return;
        float pixelsPerUnit = Screen.height / (2 * camera.orthographicSize);
        float picture = LargestParticle(ps) * pixelsPerUnit;
        foreach (ref readonly var p in ps.particles)
        {
            if (!(p.color.a > 0) || !(p.size > 0)) continue;
            var centre = (Vector2)camera.WorldToScreenPoint(new Vector3(p.position.x, p.position.y));
            world.Add((0, walkIndex++, Particle(ps, centre, p.size * pixelsPerUnit, picture, p.rotation, p.color)));
        }
    }

    /// <summary>
    /// The size of a system's largest particle. Every particle draws from one picture of that size, shrunk,
    /// so particles of random sizes that shrink as they age do not each rasterise a picture of their own.
    /// </summary>
    static float LargestParticle(ParticleSystem ps)
    {
        float start = MathF.Max(MathF.Abs(ps.startSize.min), MathF.Abs(ps.startSize.max));
        float overLife = MathF.Max(MathF.Abs(ps.sizeOverLife.start), MathF.Abs(ps.sizeOverLife.end));
        float space = ps.simulationSpace == ParticleSpace.Local ? MathF.Abs(ps.transform.lossyScale.x) : 1;
        return start * overLife * space;
    }

    static DrawItem Particle(ParticleSystem ps, Vector2 centre, float size, float picture, float rotation, Color color) => new()
    {
        kind = ps.sprite != null ? DrawKind.Picture : DrawKind.Dot,
        quad = Quad.Centred(centre, size, size, rotation),
        size = new Vector2(MathF.Max(size, picture), MathF.Max(size, picture)),
        uv = new Rect(0, 0, 1, 1),
        color = color,
        art = ps.sprite?.name,
        source = ps.gameObject,
    };

    // ---- The interface layer ---------------------------------------------------------------------

    void WalkInterface(Transform t, Affine extra, float groupAlpha)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.isRemoved) return;
        go.GetComponents(components);
        foreach (var c in components)
        {
            if (c is CanvasGroup { enabled: true } g) groupAlpha *= g.alpha;
            else if (c is Button { enabled: true } b && b.stateScale != 1)
                extra = Affine.ScaleAbout(t.position, b.stateScale).Then(extra);   // inner first, then the outer effects
        }
        if (groupAlpha > 0)
        {
            foreach (var c in components)
            {
                switch (c)
                {
                    case Image image: AddImage(image, extra, groupAlpha); break;
                    case RawImage raw: AddRawImage(raw, extra, groupAlpha); break;
                    case Text text: AddText(text, extra, groupAlpha); break;
                    case ParticleSystem ps: AddInterfaceParticles(ps, extra, groupAlpha); break;
                }
            }
        }
        for (int i = 0; i < t.childCount; i++) WalkInterface(t.GetChild(i), extra, groupAlpha);
    }

    Color Tint(Graphic g, float groupAlpha)
    {
        var c = g.color;
        if (buttonsByGraphic.TryGetValue(g, out var b) && b && b.enabled) c *= b.stateTint;
        c.a *= groupAlpha;
        return c;
    }

    static Quad Corners(RectTransform rt, Rect local, Affine extra)
    {
        Vector2 W(float x, float y) => extra.Apply(rt.TransformPoint(new Vector3(x, y)));
        return new Quad(W(local.xMin, local.yMin), W(local.xMin, local.yMax), W(local.xMax, local.yMax), W(local.xMax, local.yMin));
    }

    void AddImage(Image image, Affine extra, float groupAlpha)
    {
        if (!image.enabled || image.rectTransform == null) return;
        var color = Tint(image, groupAlpha);
        if (!(color.a > 0)) return;
        var rt = image.rectTransform;
        var r = rt.rect;
        var sprite = image.sprite;
        if (sprite != null && image.preserveAspect && sprite.size.x > 0 && sprite.size.y > 0 && r.width > 0 && r.height > 0)
        {
            float k = MathF.Min(r.width / sprite.size.x, r.height / sprite.size.y);
            float w = sprite.size.x * k, h = sprite.size.y * k;
            r = new Rect(r.center.x - w / 2, r.center.y - h / 2, w, h);
        }
        var full = r.size;
        var uv = new Rect(0, 0, 1, 1);
        float fill = Mathf.Clamp01(image.fillAmount);
        if (fill <= 0) return;
        if (fill < 1) { r.width *= fill; uv.width = fill; }
        items.Add(new DrawItem
        {
            kind = sprite != null ? DrawKind.Picture : DrawKind.Fill,
            quad = Corners(rt, r, extra), size = full, uv = uv, color = color,
            art = sprite?.name, source = image.gameObject,
        });
    }

    void AddRawImage(RawImage raw, Affine extra, float groupAlpha)
    {
        if (!raw.enabled || raw.rectTransform == null) return;
        var color = Tint(raw, groupAlpha);
        if (!(color.a > 0)) return;
        var r = raw.rectTransform.rect;
        var uv = raw.uvRect;
        // The whole texture is rasterised so that the part shown comes out at the drawn size.
        var size = new Vector2(r.width / Math.Max(1e-3f, MathF.Abs(uv.width)), r.height / Math.Max(1e-3f, MathF.Abs(uv.height)));
        items.Add(new DrawItem
        {
            kind = raw.texture != null ? DrawKind.Picture : DrawKind.Fill,
            quad = Corners(raw.rectTransform, r, extra), size = size, uv = uv, color = color, repeat = true,
            art = raw.texture?.name, source = raw.gameObject,
        });
    }


    void AddText(Text text, Affine extra, float groupAlpha)
    {
        if (!text.enabled || text.rectTransform == null || string.IsNullOrEmpty(text.text)) return;
        var color = Tint(text, groupAlpha);
        if (!(color.a > 0)) return;
        var r = text.rectTransform.rect;
        if (!(r.width > 0 && r.height > 0)) return;
        items.Add(new DrawItem
        {
            kind = DrawKind.Label, quad = Corners(text.rectTransform, r, extra), size = r.size,
            uv = new Rect(0, 0, 1, 1), color = color, label = text, source = text.gameObject,
        });
    }

    void AddInterfaceParticles(ParticleSystem ps, Affine extra, float groupAlpha)
    {
        if (!ps.enabled || ps.particleCount == 0) return;
        float picture = LargestParticle(ps);
        foreach (ref readonly var p in ps.particles)
        {
            var color = p.color; color.a *= groupAlpha;
            if (!(color.a > 0) || !(p.size > 0)) continue;
            var item = Particle(ps, p.position, p.size, picture, p.rotation, color);
            var q = item.quad;
            item.quad = new Quad(extra.Apply(q.lowerLeft), extra.Apply(q.upperLeft), extra.Apply(q.upperRight), extra.Apply(q.lowerRight));
            items.Add(item);
        }
    }

}
