using Noggle.Desktop.Phone;

/// <summary>
/// Levels solved with the phone itself, played in the real window as a player plays them: two fingers from
/// a right-click pin and the left button, a shake from the S key or the bar's button, a turn from key 2.
/// Each waits for the pass in the analytics log. Places come from the levels' scenes.
/// </summary>
[Collection(WindowCollection.Name)]
public class DeviceLevelTests
{
    /// <summary>The television's two power buttons: a pinned finger holds one while the left button presses the other.</summary>
    [WindowFact]
    public void TwoFingersSwitchTheTelevisionOn()
    {
        using var level = new LevelInWindow(22);
        var left = level.Puzzle(-300, -330);
        var right = level.Puzzle(300, -330);

        level.RightClick(left);
        level.Hold(right);
        try { level.WaitForPass(); }
        finally { level.Lift(); }
        Assert.DoesNotContain("failed in a frame", level.errorText);
    }

    /// <summary>Shaking makes the fifth monkey seasick; tapping it then solves the level.</summary>
    [WindowFact]
    public void TheShakeKeyShowsTheSeasickMonkey()
    {
        using var level = new LevelInWindow(18);
        level.Key("s");
        level.Tap(level.Puzzle(0, -120));   // the fifth monkey's place on the card
        level.WaitForPass();
        Assert.DoesNotContain("failed in a frame", level.errorText);
    }

    /// <summary>The bar's Shake button shakes too: the bottle's cap flies off.</summary>
    [WindowFact]
    public void TheBarsShakeButtonOpensTheBottle()
    {
        using var level = new LevelInWindow(25);
        level.Tap(level.Bar(DeviceBar.Kind.Shake));
        level.WaitForPass();
        Assert.DoesNotContain("failed in a frame", level.errorText);
    }

    /// <summary>Held upside down, the baby's tears run back and it smiles.</summary>
    [WindowFact]
    public void KeyTwoTurnsThePhoneUpsideDownAndTheTearsRunBack()
    {
        using var level = new LevelInWindow(19);
        level.Key("2");
        level.WaitForPass();
        Assert.DoesNotContain("failed in a frame", level.errorText);
    }
}
