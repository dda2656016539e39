/*
 * Paints one shape recipe onto a Skia canvas. Draw shrinks the box to leave room for a shadow,
 * gets the edge path from Outline, then lays down shadow, outline colour and fill. Outline builds
 * the path by kind; stars and regular polygons start as corners on a unit circle, which Fit scales
 * into the body and AddRounded joins. Sizes in the recipe are fractions: shadow sizes of the full
 * box's short side, the others of the shrunken body's. Bad corner counts raise ArgumentException,
 * which SpriteRasterizer rethrows with the art's name.
 */
using Noggle.Game.Art;
using SkiaSharp;

namespace Noggle.Desktop.Art;

/// <summary>Draws a <see cref="ShapeArt"/> into a box: shadow, then fill (flat or gradient), then outline inside the edge.</summary>
static class ShapePainter
{
    public static void Draw(SKCanvas canvas, ShapeArt shape, SKRect box)
    {
        float boxShort = Math.Min(box.Width, box.Height);
        var body = box;
        if (shape.shadow != null)
        {
            // The margin comes off all four sides: a 100×60 box with reach 0.1 loses 6 on each,
            // leaving a body of 88×48.
            float inset = shape.shadow.reach * boxShort;
            body.Inflate(-inset, -inset);
        }
        // A reach of 0.5 or more uses up the short side, so nothing is drawn, not even the shadow.
        if (body.Width <= 0 || body.Height <= 0) return;

        using var path = Outline(shape, body);
        if (shape.shadow is { } shadow)
        {
            // The lower limit keeps the blur sigma positive, so a blur of 0 still gives a shadow,
            // with a nearly hard edge.
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = shadow.color.ToSk(),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.01f, shadow.blur * boxShort)),
            };
            // Save and Restore confine the offset to the shadow; otherwise the fill would shift
            // with it.
            canvas.Save();
            canvas.Translate(0, shadow.offsetY * boxShort);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }

        using var fill = new SKPaint { IsAntialias = true, Color = shape.fill.ToSk() };
        // The gradient spans the body rather than the box, so the shadow margin takes up none of
        // its range.
        if (shape.gradientBottom is { } bottom)
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom),
                new[] { shape.fill.ToSk(), bottom.ToSk() }, SKShaderTileMode.Clamp);

        float outlineWidth = shape.outlineWidth * Math.Min(body.Width, body.Height);
        if (shape.outline is not { } outline || outlineWidth <= 0)
        {
            canvas.DrawPath(path, fill);
            return;
        }

        // The outline lies inside the edge: paint the whole shape in the outline colour, then the fill inside
        // a band of the outline's width. Two clean antialiased edges, no fringe where they meet.
        using var outlinePaint = new SKPaint { IsAntialias = true, Color = outline.ToSk() };
        canvas.DrawPath(path, outlinePaint);
        // A stroke is centred on the edge, so only half its width lies inside. For an outline of
        // 2.4 the band is 4.8 wide, and subtracting it from the path pulls the fill in by 2.4.
        using var band = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = outlineWidth * 2, StrokeJoin = SKStrokeJoin.Round };
        using var bandPath = band.GetFillPath(path);
        using var inner = bandPath == null ? null : path.Op(bandPath, SKPathOp.Difference);
        if (inner != null) canvas.DrawPath(inner, fill);
    }

    /// <summary>The shape's edge inside the body box.</summary>
    static SKPath Outline(ShapeArt shape, SKRect body)
    {
        float shortSide = Math.Min(body.Width, body.Height);
        using var path = new SKPathBuilder();
        switch (shape.kind)
        {
            case ShapeKind.RoundedRect:
                // At the limit of 0.5 the corners meet: a square becomes a circle, a longer box a
                // capsule.
                float r = Math.Clamp(shape.cornerRadius, 0, 0.5f) * shortSide;
                path.AddRoundRect(body, r, r, SKPathDirection.Clockwise);
                break;
            case ShapeKind.Ellipse:
                path.AddOval(body, SKPathDirection.Clockwise);
                break;
            case ShapeKind.Ring:
                // Here inner is the ring's thickness: 0.25 on an 88×48 body gives a band of 12 and
                // a 64×24 hole. At 0.5 the hole vanishes and a full ellipse remains.
                float band = Math.Clamp(shape.inner, 0, 0.5f) * shortSide;
                path.AddOval(body, SKPathDirection.Clockwise);
                var hole = body;
                hole.Inflate(-band, -band);
                if (hole.Width > 0 && hole.Height > 0) path.AddOval(hole, SKPathDirection.Clockwise);
                // Both ovals run clockwise, so the winding rule would fill the hole; even-odd
                // leaves it open.
                path.FillType = SKPathFillType.EvenOdd;
                break;
            case ShapeKind.Star:
                if (shape.count < 3) throw new ArgumentException($"A star needs at least 3 points, not {shape.count}.");
                AddRounded(path, Fit(StarCorners(shape.count, shape.inner), body), shape.cornerRadius * shortSide);
                break;
            case ShapeKind.Polygon:
                SKPoint[] corners;
                // Explicit points win over count and are placed as fractions of the body without
                // Fit, so (0.5, 0) is the middle of its top edge.
                if (shape.points != null)
                    corners = shape.points.Select(p => new SKPoint(body.Left + p.x * body.Width, body.Top + p.y * body.Height)).ToArray();
                else if (shape.count >= 3)
                    corners = Fit(RegularCorners(shape.count), body);
                else
                    throw new ArgumentException($"A polygon needs at least 3 sides, not {shape.count}.");
                if (corners.Length < 3) throw new ArgumentException($"A polygon needs at least 3 corners, not {corners.Length}.");
                AddRounded(path, corners, shape.cornerRadius * shortSide);
                break;
        }
        // A kind without a case yields an empty path. The caller owns the detached path and
        // disposes it.
        return path.Detach();
    }

    /// <summary>Star corners around the origin, the first point straight up.</summary>
    static SKPoint[] StarCorners(int points, float innerRatio)
    {
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            // Tips and notches alternate, so the step is half the angle between tips: five points
            // give ten corners 36° apart. The start at -90° points up because y grows downwards.
            double a = -Math.PI / 2 + i * Math.PI / points;
            float radius = i % 2 == 0 ? 1 : Math.Clamp(innerRatio, 0.05f, 1);
            corners[i] = new SKPoint((float)Math.Cos(a) * radius, (float)Math.Sin(a) * radius);
        }
        return corners;
    }

    /// <summary>Regular polygon corners around the origin, one corner straight up.</summary>
    static SKPoint[] RegularCorners(int sides)
    {
        var corners = new SKPoint[sides];
        for (int i = 0; i < sides; i++)
        {
            double a = -Math.PI / 2 + i * 2 * Math.PI / sides;
            corners[i] = new SKPoint((float)Math.Cos(a), (float)Math.Sin(a));
        }
        return corners;
    }

    /// <summary>Scales points uniformly so that their bounds fill the box as much as they can, centred.</summary>
    static SKPoint[] Fit(SKPoint[] points, SKRect box)
    {
        float minX = points.Min(p => p.X), maxX = points.Max(p => p.X);
        float minY = points.Min(p => p.Y), maxY = points.Max(p => p.Y);
        // Needs points with some extent both ways, which three or more generated corners have. A
        // triangle spans 1.73×1.5, so in a 100×100 box k is about 57.7 and the height comes to
        // 86.6.
        float k = Math.Min(box.Width / (maxX - minX), box.Height / (maxY - minY));
        float dx = box.MidX - (minX + maxX) / 2 * k, dy = box.MidY - (minY + maxY) / 2 * k;
        return points.Select(p => new SKPoint(p.X * k + dx, p.Y * k + dy)).ToArray();
    }

    /// <summary>A closed polygon whose corners are rounded by tangent arcs of the given radius.</summary>
    static void AddRounded(SKPathBuilder path, SKPoint[] corners, float radius)
    {
        int n = corners.Length;
        if (radius <= 0) { path.AddPoly(corners, true); return; }
        var last = corners[n - 1];
        // Starting halfway along the last edge gives the first arc a straight run into corner 0.
        // Each ArcTo then rounds corner i towards the next, and Close completes the edge it began
        // on.
        path.MoveTo((last.X + corners[0].X) / 2, (last.Y + corners[0].Y) / 2);
        for (int i = 0; i < n; i++)
            path.ArcTo(corners[i], corners[(i + 1) % n], radius);
        path.Close();
    }
}
