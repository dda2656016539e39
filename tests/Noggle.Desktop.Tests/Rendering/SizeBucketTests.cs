/*
 * Checks the steps in which pictures are rasterised: SizeBucket.Index picks a bucket for a scale,
 * ScaleOf turns it back into a scale, and Pixels applies it to a width and height.
 */
using Noggle.Desktop.Rendering;

public class SizeBucketTests
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.47f)]
    [InlineData(1f)]
    [InlineData(1.33f)]
    [InlineData(3.9f)]
    public void RasterisesAtMostAQuarterOctaveAboveTheDrawnScale(float scale)
    {
        float raster = SizeBucket.ScaleOf(SizeBucket.Index(scale));
        // A quarter octave is a factor of 2^(1/4), about 1.1892; the bounds leave a little room
        // for float rounding.
        Assert.InRange(raster / scale, 0.9999f, 1.1893f);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.3f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(1.1f, 1f)]      // a pop's overshoot keeps the full-size picture
    [InlineData(1.18f, 1f)]
    [InlineData(1.3f, 1.1892f)]
    [InlineData(2f, 2f)]
    [InlineData(3f, 2.8284f)]
    public void ObjectsRasteriseAtFullSizeOrAStepBelowTheirGrowth(float objectScale, float rasterised)
    {
        Assert.Equal(rasterised, SizeBucket.ObjectScale(objectScale), 3);
    }

    [Fact]
    public void NearbyScalesShareABucketSoResizingRarelyRasterisesAgain()
    {
        // Covers 0.5 to 1 in steps of 0.005. That is one octave, so quarter steps touch about five
        // buckets, not 101.
        var buckets = Enumerable.Range(0, 101).Select(i => SizeBucket.Index(0.5f + i * 0.005f)).Distinct().Count();
        Assert.InRange(buckets, 2, 5);   // a window growing from half to full size
    }

    [Fact]
    public void KeepsTheShapeAndStaysUnderTheTextureLimit()
    {
        var (w, h) = SizeBucket.Pixels(620, 200, SizeBucket.Index(0.5f));
        Assert.Equal(620 / 200f, w / (float)h, 1);
        // Doubling 5000 would give 10000 pixels, so the width is held at the limit and the thin
        // side must not fall to zero.
        var (bw, bh) = SizeBucket.Pixels(5000, 100, SizeBucket.Index(2));
        Assert.Equal(SizeBucket.MaxPixels, bw);
        Assert.True(bh >= 1);
        Assert.Equal((1, 1), SizeBucket.Pixels(0, 0, SizeBucket.Index(0)));
    }
}
