/*
 * Checks the curves of Easing.Evaluate by their ends, by known points and by the symmetries that
 * tie the In, Out and InOut forms of a family together. The Back curves are also measured for how
 * far they pass the end, and a last test runs real tweens to see that SetEase hands its overshoot
 * on to the curve.
 */
using Noggle.Engine;

public class EasingTests
{
    /// <summary>
    /// Taken from the enum itself, so a newly added Ease is covered without touching the test.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEasingStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0, Easing.Evaluate(ease, 0), 5);
        Assert.Equal(1, Easing.Evaluate(ease, 1), 5);
    }

    /// <summary>
    /// Expected values follow from the usual formulas. InCirc at 0.6 is 1 - sqrt(1 - 0.36) = 0.2,
    /// InExpo at 0.5 is 2^-5 = 0.03125, and OutBounce touches 1 at 1/2.75 and 2/2.75 with a dip to
    /// 0.75 midway.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1f)]
    [InlineData(Ease.OutBounce, 2 / 2.75f, 1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    [InlineData(Ease.OutElastic, 0.075f, 1f)]
    public void KnownPoints(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 1e-4f);

    /// <summary>Each In curve is its Out curve turned half round, and each InOut is symmetric about the middle.</summary>
    [Theory]
    [InlineData(Ease.InSine)] [InlineData(Ease.InQuad)] [InlineData(Ease.InCubic)] [InlineData(Ease.InQuart)]
    [InlineData(Ease.InQuint)] [InlineData(Ease.InExpo)] [InlineData(Ease.InCirc)] [InlineData(Ease.InBack)]
    [InlineData(Ease.InElastic)] [InlineData(Ease.InBounce)]
    public void InOutAndInOutOfOneFamilyAgree(Ease inEase)
    {
        // Relies on the enum listing each family as In, Out, InOut in a row. The name check below
        // catches a broken order: "InQuad" without "In" must end "InOutQuad".
        var outEase = inEase + 1;
        var inOut = inEase + 2;
        Assert.EndsWith(inEase.ToString()[2..], inOut.ToString());
        // InOutBack pulls back further than InBack: its overshoot is scaled by 1.525.
        float halfOvershoot = inEase == Ease.InBack ? Easing.DefaultOvershoot * 1.525f : Easing.DefaultOvershoot;
        // Adding 0.05 twenty times may land just above 1, so the bound leaves room for that last
        // step.
        for (float t = 0; t <= 1.0001f; t += 0.05f)
        {
            // With InQuad at t = 0.25: OutQuad(0.75) = 0.9375, and 1 - 0.9375 = 0.0625 = 0.25².
            Assert.Equal(1 - Easing.Evaluate(outEase, 1 - t), Easing.Evaluate(inEase, t), 1e-4f);
            Assert.Equal(1 - Easing.Evaluate(inOut, 1 - t), Easing.Evaluate(inOut, t), 1e-4f);
            // The first half of InOut is the In curve at double speed and half height:
            // InOutQuad(0.25) = InQuad(0.5) / 2 = 0.125.
            if (t < 0.5f) Assert.Equal(Easing.Evaluate(inEase, 2 * t, halfOvershoot) / 2, Easing.Evaluate(inOut, t), 1e-4f);
        }
    }

    [Fact]
    public void BackEasingsPassTheirEndsByTheOvershoot()
    {
        // Highest value over samples 0.001 apart. It starts from 0, so a dip below zero does not
        // show.
        float Peak(Ease e, float s) { float m = 0; for (float t = 0; t <= 1; t += 0.001f) m = MathF.Max(m, Easing.Evaluate(e, t, s)); return m; }
        float pop = Peak(Ease.OutBack, 1.05f), standard = Peak(Ease.OutBack, Easing.DefaultOvershoot);
        Assert.InRange(pop, 1.01f, standard - 0.01f);
        Assert.InRange(standard, 1.09f, 1.11f);   // the usual 10 % past the end
        Assert.Equal(1, Peak(Ease.OutBack, 0), 3);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.3f) < 0);
    }

    [Fact]
    public void ATweenUsesTheOvershootItIsGiven()
    {
        var rt = new Runtime();
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        a.TweenMoveX(100, 1).SetEase(Ease.OutBack);
        b.TweenMoveX(100, 1).SetEase(Ease.OutBack, 1.05f);
        rt.Run(0.6f);
        Assert.Equal(100 * Easing.Evaluate(Ease.OutBack, 0.6f), a.position.x, 2);
        Assert.Equal(100 * Easing.Evaluate(Ease.OutBack, 0.6f, 1.05f), b.position.x, 2);
        // At 0.6 both curves are already past the end, b at about 103.7, so the two overshoots can
        // be told apart.
        Assert.True(a.position.x > b.position.x && b.position.x > 100);
    }
}
