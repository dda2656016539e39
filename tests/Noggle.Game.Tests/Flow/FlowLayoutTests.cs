/*
 * Reaches each screen by playing to it, in every language, and measures what is on display. All
 * cases first pass index 4, which ends on the level-complete screen; the other two screens are
 * opened from there. Texts are compared through world-space boxes made by Box, and buttons through
 * their own size.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

/// <summary>The three screens keep their text off the screen edge and inside its card or button, and every control is big enough to hit.</summary>
public class FlowLayoutTests
{
    const float EdgeMargin = 30;
    const float MinTarget = 140;

    /// <summary>
    /// Crosses three screens with five languages, giving 15 cases.
    /// </summary>
    public static IEnumerable<object[]> Screens() =>
        from screen in new[] { "Levels", "NextLevel", "LevelRate" }
        from lang in new[] { "EN", "TR", "ES", "PT", "DE" }
        select new object[] { screen, lang };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TextStaysInsideAndTargetsAreLargeEnough(string screen, string lang)
    {
        // The 13 entries end at index 12, so unlocking 8 and marking 3 as skipped gives the level
        // pages open, skipped and locked indices to lay out.
        using var game = GameHarness.WithLevels(Flow.Ids(13), lang, seed: s => { s.SetInt("lastUnlockedLevel", 8); s.SetInt("skipped3", 1); });
        Flow.Pass(game, 4);
        if (screen == "Levels") { game.gm.OpenLevelsPanel(); game.Step(); }
        if (screen == "LevelRate") Flow.TapAndLoad(game, "NextButton");
        game.Wait(0.5f);
        Assert.Equal(screen, game.scene);

        foreach (var text in Component.FindObjectsOfType<Text>())
        {
            if (string.IsNullOrEmpty(text.text)) continue;
            var box = Box(text.rectTransform);
            Assert.True(box.xMin >= EdgeMargin && box.xMax <= Screen.width - EdgeMargin && box.yMin >= EdgeMargin && box.yMax <= Screen.height - EdgeMargin,
                $"{text.name} \"{text.text}\" comes within {EdgeMargin}px of the screen edge: {box}");
            // Only an image on the direct parent counts as the holder; a text without one is
            // checked against the screen edge alone.
            var holder = text.transform.parent?.GetComponent<Image>();
            if (holder) Assert.True(Inside(box, Box(holder.rectTransform)), $"{text.name} \"{text.text}\" sticks out of {holder.name}");
        }
        foreach (var button in Component.FindObjectsOfType<Button>())
        {
            var size = button.rectTransform.size;
            Assert.True(size.x >= MinTarget && size.y >= MinTarget, $"{button.name} is only {size.x} × {size.y}");
        }
    }

    static Rect Box(RectTransform r)
    {
        var c = new Vector3[4];
        r.GetWorldCorners(c);
        // Taking the extremes of all four corners gives an upright box even if the element is
        // rotated or mirrored.
        float xMin = c.Min(p => p.x), yMin = c.Min(p => p.y);
        return new Rect(xMin, yMin, c.Max(p => p.x) - xMin, c.Max(p => p.y) - yMin);
    }

    /// <summary>
    /// Half a pixel of slack on each side keeps rounding from failing a text that exactly fills its
    /// holder.
    /// </summary>
    static bool Inside(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMin >= outer.yMin - 0.5f && inner.yMax <= outer.yMax + 0.5f;
}
