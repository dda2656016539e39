/*
 * Builds a counting puzzle: five bobbing sheep above a number display with minus, plus and submit
 * buttons. Level15 sits on the puzzle area and receives the display's text, the three buttons and
 * the two marks. Nothing here links the number of sheep to the script, which gets no reference to
 * them.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Level 15: a flock of sheep, a counter with minus and plus, and the answer button.</summary>
static class Level15Scene
{
    [SceneBuilder("Level15")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.sage);
        var script = level.puzzle.gameObject.AddComponent<Level15>();

        for (int i = 0; i < 5; i++)
        {
            // Sheep stand 180 apart from x = -360 to 360; i % 2 lifts the second and fourth from y
            // = 360 to 400.
            var sheep = Ui.Picture(level.puzzle, "Sheep" + i, "l15_sheep", new Vector2(-360 + i * 180, 360 + (i % 2) * 40), new Vector2(170, 170));
            // The target is each sheep's own height plus 16, so the staggering survives. Durations
            // run from 0.5 to 0.78, which lets the flock drift out of step.
            sheep.rectTransform.TweenAnchorPosY(sheep.rectTransform.anchoredPosition.y + 16, 0.5f + i * 0.07f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }

        var display = Ui.Picture(level.puzzle, "Display", "ui_card", new Vector2(0, 60), new Vector2(320, 240));
        display.preserveAspect = false;
        // The display is a plain text label that starts at "0", not an editable field.
        script.inputField = Ui.Label(display.transform, "InputField", "0", Vector2.zero, new Vector2(280, 200), fontSize: 140, color: Palette.text, bold: true);

        script.minusButton = Ui.Button(level.puzzle, "MinusButton", "ui_button_round", new Vector2(-320, 60), new Vector2(190, 190), "−", fontSize: 110, labelColor: Palette.text);
        script.plusButton = Ui.Button(level.puzzle, "PlusButton", "ui_button_round", new Vector2(320, 60), new Vector2(190, 190), "+", fontSize: 110, labelColor: Palette.text);
        script.submitButton = Ui.Button(level.puzzle, "SubmitButton", "ui_button_accent", new Vector2(0, -260), new Vector2(520, 170), Strings.cur["custom1_15"], fontSize: 68);

        script.wrongIconPrefab = Managers.Mark("Wrong", "ui_mark_cross", SoundType.wrongAnswer, life: Constants.wrongIconStayDur);
        script.correctIconPrefab = Managers.Mark("Correct", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
    }
}
