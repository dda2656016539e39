/*
 * Builds level 18: a card with a grid of six monkey buttons, plus a seventh button that starts
 * inactive. Build attaches Level18 to the puzzle and fills its fields.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Six monkeys on a card, in two rows; the sick one waits, hidden, in the fifth monkey's place.</summary>
static class Level18Scene
{
    [SceneBuilder("Level18")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.sage);
        var script = level.puzzle.gameObject.AddComponent<Level18>();
        script.wrong = Managers.Mark("WrongMark", "ui_mark_cross", SoundType.wrongAnswer, Constants.wrongIconStayDur);
        script.wrong.fetchTimeFromConstants = true;
        script.corr = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, 1.5f);

        var card = Ui.Picture(level.puzzle, "Card", "ui_card", new Vector2(0, 40), new Vector2(960, 720)).rectTransform;
        card.GetComponent<Image>().preserveAspect = false;

        script.monkeys = new Button[6];
        for (int i = 0; i < 6; i++)
        {
            // The remainder picks the column and i < 3 the row: i = 4 gives (4 % 3 - 1) * 290 = 0
            // and -160, the middle of the bottom row.
            var at = new Vector2((i % 3 - 1) * 290, i < 3 ? 160 : -160);
            script.monkeys[i] = Ui.Button(card, "Monkey" + (i + 1), "monkey", at, new Vector2(240, 240));
        }
        // Copies the position from monkeys[4], so the loop must have run first.
        script.monkeySick = Ui.Button(card, "MonkeySick", "l18_monkey_sick", script.monkeys[4].GetComponent<RectTransform>().anchoredPosition, new Vector2(240, 240));
        script.monkeySick.gameObject.SetActive(false);
    }
}
