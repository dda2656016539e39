using System.Text.Json;
using Noggle.Game.Art;
using SkiaSharp;

/// <summary>The real program in a real window under a virtual display, judged by its pixels and its files.</summary>
[Collection(WindowCollection.Name)]
public class WindowTests
{
    [WindowFact]
    public void ShowsTheStartScreenAndSavesAScreenshot()
    {
        using var run = new ProgramRun();
        string png = Path.Combine(run.home, "start.png");
        var (code, _, errors) = run.Run("--screenshot", png, "--after", "1");

        Assert.True(code == 0, $"exit code {code}: {errors}");
        Assert.DoesNotContain("Exception", errors);
        using var image = ProgramRun.Load(png);
        Assert.Equal(9.0 / 16, image.Width / (double)(image.Height - 72), 1);   // the phone's shape, less at most the bar
        Assert.True(Pixels.DistinctColours(image) > 50, "the screenshot is nearly flat");
        // The start screen's lavender background fills most of the phone screen, with the title and play button on it.
        double lavender = Pixels.ShareNear(image, Pixels.Sk(Palette.lavender), Pixels.PhoneMiddle(image));
        Assert.InRange(lavender, 0.5, 0.95);
        Assert.True(Pixels.ShareNear(image, Pixels.Sk(Palette.accentDark), Pixels.PhoneMiddle(image), 30) > 0.005, "no title in the accent colour");
    }

    [WindowFact]
    public void EndsCleanlyAfterItsFramesAndKeepsThePlayersData()
    {
        using var run = new ProgramRun();
        var (code, output, errors) = run.Run("--frames", "20", "--lang", "DE", "--timing");

        Assert.True(code == 0, $"exit code {code}: {errors}");
        Assert.DoesNotContain("Exception", errors);
        Assert.Contains("first frame drawn", output);
        // The chosen language is stored, the window's size is remembered, the settings file exists with its defaults.
        using var prefs = JsonDocument.Parse(File.ReadAllText(run.Data("prefs.json")));
        Assert.Equal(4, prefs.RootElement.GetProperty("ints").GetProperty("lang").GetInt32());
        using var window = JsonDocument.Parse(File.ReadAllText(run.Data("window.json")));
        Assert.True(window.RootElement.GetProperty("height").GetInt32() > 300);
        Assert.True(File.Exists(run.Data("settings.json")));
    }

    [WindowFact]
    public void ReportsBadArgumentsWithExitCodeTwo()
    {
        using var run = new ProgramRun();
        var (code, _, errors) = run.Run("--level", "many");
        Assert.Equal(2, code);
        Assert.Contains("--level", errors);
    }

    /// <summary>Drives the window with xdotool: opens help from the device bar, then presses the play control.</summary>
    [WindowFact]
    public void TheMouseReachesTheDeviceBarAndTheGame()
    {
        Xdo.RequireIt();
        using var run = new ProgramRun();
        string before = Path.Combine(run.home, "help.png"), after = Path.Combine(run.home, "after.png");
        using (var p = run.Start("--screenshot", before, "--after", "4"))
        {
            string id = Xdo.WaitForWindow(p);
            Thread.Sleep(1500);
            var (w, h) = Xdo.WindowSize(id);
            Xdo.Click(id, w - 24, h - 20);   // "?" at the right end of the device bar
            Assert.True(p.WaitForExit(60_000));
            Assert.Equal(0, p.ExitCode);
        }
        using (var help = ProgramRun.Load(before))
            Assert.True(Pixels.ShareNear(help, SKColors.White, Pixels.PhoneMiddle(help), 3) > 0.4, "the help card did not open");

        using (var p = run.Start("--screenshot", after, "--after", "4"))
        {
            string id = Xdo.WaitForWindow(p);
            Thread.Sleep(1500);
            var (w, h) = Xdo.WindowSize(id);
            // The play control sits a little below the middle of the phone screen.
            Xdo.Click(id, w / 2, (int)((h - 60) * (0.5 + 200.0 / 1920)));
            Assert.True(p.WaitForExit(60_000));
        }
        // The press went through the game's button to the game manager, which reported the level's start.
        Assert.Contains("Level_Started", File.ReadAllText(run.Data("analytics.log")));
    }
}
