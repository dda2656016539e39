/*
 * Checks that texts and objects in a level scene follow the language and the level being played.
 * GameAt registers a small scene built by the test under a level's name and opens it by index. The
 * builders hand their objects out through captured variables, which are filled only once the scene
 * loads. Indexes and ids differ on purpose, so a mix-up of the two shows in the text.
 */
using Noggle.Engine;
using Noggle.Game.Scenes;

namespace Noggle.Game.Tests;

public class LocalizeTests
{
    static GameHarness GameAt(int index, string lang, Action<Scene> build)
    {
        // Gives the ids 0, 201 to 214 and 999, so index 12 is id 212.
        var ids = Enumerable.Range(0, 15).Select(i => i == 0 ? 0 : 200 + i).Append(999).ToArray();
        var game = GameHarness.WithLevels(ids, lang);
        // The scene must be registered before OpenLevel looks it up by name. Index 12 needs the
        // name Level212.
        SceneManager.Register("Level" + (200 + index), build);
        game.OpenLevel(index);
        return game;
    }

    [Fact]
    public void TitleShowsTheIndexAndQuestionTheIdsEntry()
    {
        Text title = null, question = null, custom = null, withLevel = null;
        using var game = GameAt(12, "EN", s =>
        {
            var c = Ui.Screen("Canvas", Color.white);
            title = Ui.Label(c, "t", "", Vector2.zero, new Vector2(500, 100));
            // The item type is set after the component is attached, so this works only because
            // LocalizeMe reads it later than that. The same goes for the keys below.
            title.gameObject.AddComponent<LocalizeMe>().itemType = LocalizeMe.ItemType.title;
            question = Ui.Label(c, "q", "", Vector2.zero, new Vector2(500, 100));
            question.gameObject.AddComponent<LocalizeMe>().itemType = LocalizeMe.ItemType.question;
            custom = Ui.Label(c, "c", "", Vector2.zero, new Vector2(500, 100));
            // No item type is set here, so this also checks that the default type looks up
            // customKey.
            custom.gameObject.AddComponent<LocalizeMe>().customKey = "start_play";
            withLevel = Ui.Label(c, "w", "", Vector2.zero, new Vector2(500, 100));
            var l = withLevel.gameObject.AddComponent<LocalizeMe>();
            l.itemType = LocalizeMe.ItemType.customWithLevel;
            // The key itself serves as the format, and {0} receives the id 212, not the index 12.
            l.customKey = "id {0}";
        });
        Assert.Equal(Strings.Format("level_title", 12), title.text);
        Assert.Equal(Strings.cur["question_212"], question.text);
        Assert.Equal(Strings.cur["start_play"], custom.text);
        Assert.Equal("id 212", withLevel.text);
    }

    /// <summary>
    /// Spanish shows neither the en nor the tr object, and German, which has no position of its
    /// own, leaves the item where it was built.
    /// </summary>
    [Theory]
    [InlineData("EN", true, false, "en")]
    [InlineData("ES", false, false, "es")]
    [InlineData("DE", false, false, "stays")]
    public void LevelObjectsFollowTheLanguageBeforeScriptsStart(string lang, bool enShown, bool trShown, string place)
    {
        GameObject en = null, tr = null; Transform item = null; Vector3 seenAtStart = default;
        using var game = GameAt(3, lang, s =>
        {
            var c = Ui.Screen("Canvas", Color.white);
            en = Ui.Rect(c, "en", Vector2.zero, Vector2.one * 10).gameObject;
            tr = Ui.Rect(c, "tr", Vector2.zero, Vector2.one * 10).gameObject;
            item = Ui.Rect(c, "item", new Vector2(0, 0), Vector2.one * 10);
            var posEN = Ui.Rect(c, "posEN", new Vector2(100, 0), Vector2.one);
            var posES = Ui.Rect(c, "posES", new Vector2(-100, 0), Vector2.one);
            var loc = c.gameObject.AddComponent<LocalizeLevel>();
            loc.activateItems = new[] { new LocalizeLevel.ActivateItem { en = en, tr = tr } };
            loc.moveItems = new[] { new LocalizeLevel.MoveItem { item = item, posEN = posEN, posES = posES } };
            // The probe notes the position while scripts start; a move made only after that would
            // pass the final check but fail this one.
            c.gameObject.AddComponent<StartProbe>().read = () => seenAtStart = item.position;
        });
        Assert.Equal(enShown, en.activeSelf);
        Assert.Equal(trShown, tr.activeSelf);
        // Canvas x 0 lies at 540 in world space, so the item is expected at 640, 440 or 540.
        float expected = 540 + place switch { "en" => 100, "es" => -100, _ => 0 };
        Assert.Equal(expected, item.position.x, 3);
        Assert.Equal(expected, seenAtStart.x, 3);
    }

    /// <summary>
    /// Runs a test's callback at the moment Start is called. read must be set while the scene is
    /// being built, since Start calls it without a null check.
    /// </summary>
    sealed class StartProbe : Component
    {
        public Action read;
        protected override void Start() => read();
    }
}
