/*
 * Checks a keypad level whose right answer depends on the language, because the question asks for
 * its own number of words. One test recounts the words from the game's string data and compares
 * them with the level's correctAnswer, so a changed translation can't drift away from its answer
 * unnoticed. The others type answers through the keypad and look at the marks, the display and the
 * pass. Each test opens the game in its language first, as that choice fixes both text and answer.
 */
using System.Text.Json;
using Noggle.Engine;
using Xunit;

namespace Noggle.Game.Tests;

public class Level21Tests
{
    static GameHarness Open(string lang)
    {
        var game = GameHarness.WithLevels(new[] { 0, 21, 999 }, lang);
        game.OpenLevelId(21);
        return game;
    }

    static int Marks(string name) => Component.FindObjectsOfType<AutoDestroySelf>().Count(m => m.name == name);

    static void Type(GameHarness game, string digits)
    {
        foreach (char d in digits) game.Tap("Key" + d);
    }

    /// <summary>The question asks how many words it has, so each language has its own answer.</summary>
    [Theory]
    [InlineData("EN", "7")]
    [InlineData("ES", "5")]
    [InlineData("TR", "6")]
    [InlineData("PT", "6")]
    [InlineData("DE", "6")]
    public void TheWordCountOfTheQuestionSolves(string lang, string answer)
    {
        using var game = Open(lang);
        Type(game, answer);
        game.Tap("OkButton");
        Assert.Equal(1, Marks("CorrectMark"));
        // A right answer locks the button at once, before the level has passed, so it can't be
        // submitted again meanwhile.
        Assert.False(game.Find("OkButton").GetComponent<Button>().interactable);
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("TR")]
    [InlineData("ES")]
    [InlineData("PT")]
    [InlineData("DE")]
    public void TheAnswerIsTheNumberOfWordsInTheQuestionAsWritten(string lang)
    {
        // The level's own texts, before or after they are merged into the string tables.
        string data = Path.Combine(AppContext.BaseDirectory, "data"), code = lang.ToLowerInvariant();
        // The fragment wins if it exists. It holds the texts of several languages under lower-case
        // codes such as "en", while strings_en.json has its keys directly at the root, hence the
        // two ways of reaching question_21.
        string fragment = Path.Combine(data, "fragments", "21.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(File.Exists(fragment) ? fragment : Path.Combine(data, $"strings_{code}.json")));
        var texts = File.Exists(fragment) ? doc.RootElement.GetProperty(code) : doc.RootElement;
        string question = texts.GetProperty("question_21").GetString();
        // A piece between spaces counts only if it contains a letter: "How many words ?" gives 3,
        // since the lone question mark is dropped.
        int words = question.Split(' ', StringSplitOptions.RemoveEmptyEntries).Count(w => w.Any(char.IsLetter));

        using var game = Open(lang);
        Assert.Equal(words.ToString(), game.Component<Level21>().correctAnswer);
    }

    /// <summary>
    /// Each answer here is right in some other language: 6 in TR, PT and DE, 5 in ES, 7 in EN. A
    /// level that ignored the chosen language would accept one of them.
    /// </summary>
    [Theory]
    [InlineData("EN", "6")]
    [InlineData("ES", "6")]
    [InlineData("PT", "5")]
    [InlineData("DE", "7")]
    public void AnotherLanguagesAnswerIsWrongAndStaysOnTheDisplay(string lang, string answer)
    {
        using var game = Open(lang);
        Type(game, answer);
        game.Tap("OkButton");
        Assert.Equal(1, Marks("WrongMark"));
        Assert.Equal(answer, game.Component<Level21>().inputField.text);
        game.Wait(3);
        Assert.False(game.passed);
    }

    [Fact]
    public void TheDisplayTakesFiveDigitsAndClears()
    {
        using var game = Open("EN");
        var display = game.Component<Level21>().inputField;
        Type(game, "1234567");
        Assert.Equal("12345", display.text);
        game.Tap("ClearButton");
        Assert.Equal("", display.text);
        // 07 has the value of the right answer but not its text, so it earns a wrong mark.
        Type(game, "07");
        game.Tap("OkButton");
        Assert.Equal(1, Marks("WrongMark"));
        // The wrong answer is still on the display; without clearing, the next key would make it
        // 077.
        game.Tap("ClearButton");
        Type(game, "7");
        game.Tap("OkButton");
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("EN", 21)]
    [InlineData("PT", 2121)]
    public void RandomPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
