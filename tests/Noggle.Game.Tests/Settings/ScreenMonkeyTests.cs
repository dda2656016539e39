namespace Noggle.Game.Tests;

/// <summary>Random taps, drags, shakes and turns starting on the settings and social bonus screens.</summary>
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
