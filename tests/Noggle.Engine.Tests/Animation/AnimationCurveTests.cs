/*
 * Checks curve values on, between and beyond the keys for each interpolation used here, and how
 * the clip builder's Smooth picks its tracks.
 */
using Noggle.Engine;

public class AnimationCurveTests
{
    // Keys at (0, 0), (1, 10), (2, 5), all with the same interpolation.
    [Theory]
    [InlineData(Interpolation.Linear, -1f, 0f)]
    [InlineData(Interpolation.Linear, 0.5f, 5f)]
    [InlineData(Interpolation.Linear, 1.5f, 7.5f)]
    [InlineData(Interpolation.Linear, 9f, 5f)]
    [InlineData(Interpolation.Step, 0.99f, 0f)]
    [InlineData(Interpolation.Step, 1f, 10f)]
    [InlineData(Interpolation.Step, 1.99f, 10f)]
    [InlineData(Interpolation.Step, 2f, 5f)]
    [InlineData(Interpolation.Smooth, 0.25f, 1.5625f)]
    [InlineData(Interpolation.Smooth, 0.5f, 5f)]
    [InlineData(Interpolation.Smooth, 1.75f, 5.78125f)]
    public void EvaluatesBetweenAndBeyondKeys(Interpolation interpolation, float time, float expected)
    {
        var curve = new AnimationCurve();
        // Added out of order on purpose: the curve keeps its keys sorted.
        curve.AddKey(2, 5, interpolation);
        curve.AddKey(0, 0, interpolation);
        curve.AddKey(1, 10, interpolation);
        // Smooth eases by t * t * (3 - 2t): at 0.25 that is 0.15625, times 10 gives 1.5625. At
        // 1.75 the fall from 10 to 5 has t = 0.75, eased to 0.84375, which gives 5.78125.
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void SmoothAppliesToTheTracksOfThePreviousCallOnly()
    {
        var clip = new AnimationClip("c", 1)
            .Scale("", (0, 0f), (1, 1f)).Smooth()
            .Alpha("", (0, 0f), (1, 1f));
        // Scale adds two tracks, one each for x and y, so two Smooth entries precede Alpha's
        // Linear.
        Assert.Equal(new[] { Interpolation.Smooth, Interpolation.Smooth, Interpolation.Linear },
            clip.tracks.Select(t => t.curve.Keys[0].interpolation));
    }
}
