/*
 * Checks the geometry that fits a 9:16 phone with a device bar below it into a window, and the
 * mapping between window pixels, where y runs down, and the virtual screen, where it runs up.
 */
using Noggle.Desktop.Window;
using Noggle.Engine;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(300, 1400)]
    public void ThePhoneKeepsItsShapeAboveTheBarAndInsideTheWindow(int w, int h)
    {
        var box = new Letterbox(w, h);
        Assert.Equal(9 / 16f, box.phone.width / box.phone.height, 3);
        Assert.True(box.phone.x >= -0.01f && box.phone.right <= w + 0.01f);
        Assert.True(box.phone.bottom <= box.bar.y + 0.01f);
        Assert.Equal(h, box.bar.bottom, 2);
        Assert.True(box.phone.width > w * 0.9f - 1 || box.phone.height > (h - box.bar.height) * 0.99f, "the phone fills one way");
    }

    [Fact]
    public void MapsWindowPixelsToTheVirtualScreenWithYUp()
    {
        var box = new Letterbox(1920, 1080);
        var topLeft = box.ToVirtual(box.phone.x, box.phone.y);
        Assert.Equal(0, topLeft.x, 2);
        Assert.Equal(Screen.height, topLeft.y, 2);
        var p = new Vector2(300, 500);
        var w = box.ToWindow(p);
        Assert.True(Vector2.Distance(p, box.ToVirtual(w.X, w.Y)) < 0.01f);
        // The window is far wider than the phone, so its corner pixel lies in the border.
        Assert.False(box.InPhone(1, 1));
    }

    [Theory]
    [InlineData(1920, 1080, 540, 960)]
    [InlineData(1280, 1024, 518, 921)]
    [InlineData(800, 600, 303, 540)]
    public void FirstOpensAt540By960OrTheLargestNineBySixteenThatFits(int sw, int sh, int w, int h)
    {
        // In the two smaller cases the height is nine tenths of the screen's: 600 gives 540, and
        // 540 * 9 / 16 = 303.75 is cut to 303.
        Assert.Equal((w, h), Letterbox.FirstWindowSize(sw, sh));
    }
}
