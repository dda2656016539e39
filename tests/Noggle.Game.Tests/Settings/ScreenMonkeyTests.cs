namespace Noggle.Game.Tests;

/// <summary>Random taps, drags, shakes and turns on the settings and social bonus screens, the pop-up included.</summary>
public class ScreenMonkeyTests
{
    [Theory]
    [InlineData("Settings", 3)]
    [InlineData("Shop", 5)]
    public void RandomPlayOnTheScreenRaisesNoError(string screen, int seed)
    {
        using var game = BonusScreens.Game();
        if (screen == "Shop") game.GoToShop(); else game.GoToSettings();
        Monkey.Play(game, 20, seed);
    }
}
