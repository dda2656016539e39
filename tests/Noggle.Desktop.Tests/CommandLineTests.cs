/*
 * Checks the two outcomes of CommandLine.Parse: options with a null error, or null options with a
 * message.
 */
using Noggle.Desktop;

public class CommandLineTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        var o = CommandLine.Parse(new[] { "--data-dir", "/tmp/x", "--lang", "tr", "--level", "7", "--screenshot", "a.png", "--after", "2.5", "--frames", "30" }, out var error);
        Assert.Null(error);
        Assert.Equal("/tmp/x", o.dataDir);
        // The language is given in lower case and comes back in upper case.
        Assert.Equal("TR", o.lang);
        Assert.Equal(7, o.level);
        Assert.Equal("a.png", o.screenshot);
        Assert.Equal(2.5f, o.screenshotAfter);
        Assert.Equal(30, o.frames);
        // Parsed separately because --scene is refused together with --level.
        Assert.Equal("Level5", CommandLine.Parse(new[] { "--scene", "Level5" }, out _).scene);
    }

    /// <summary>
    /// Besides bad values, unknown options and missing values, --after is refused without
    /// --screenshot.
    /// </summary>
    [Theory]
    [InlineData("--lang", "FR")]
    [InlineData("--level", "-1")]
    [InlineData("--level", "x")]
    [InlineData("--frames", "0")]
    [InlineData("--after", "NaN")]
    [InlineData("--bogus")]
    [InlineData("--data-dir")]
    [InlineData("--after", "2")]
    [InlineData("--scene")]
    [InlineData("--scene", "Settings", "--level", "3")]
    public void RejectsBadArguments(params string[] args)
    {
        Assert.Null(CommandLine.Parse(args, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }
}
