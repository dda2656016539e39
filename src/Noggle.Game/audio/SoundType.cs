namespace Noggle.Game;

/// <summary>The game's ten interface and feedback sounds.</summary>
public enum SoundType
{
    babyCry = 0,
    babyLaugh = 1,
    buttonClick = 2,
    dailyGift = 3,
    getCouns = 4,
    konfeti = 5,
    swish = 6,
    tick = 7,
    wrongAnswer = 8,
    correctAnswer = 9,
}
