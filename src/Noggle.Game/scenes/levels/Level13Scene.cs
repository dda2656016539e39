/*
 * Shows a pulsing sleepy face above three month buttons with translated labels. Level13 sits on
 * the puzzle area and is handed the buttons and both feedback marks; no click listener is attached
 * here.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Level 13: a sleepy face over three months to choose from.</summary>
static class Level13Scene
{
    [SceneBuilder("Level13")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.lavender);
        var script = level.puzzle.gameObject.AddComponent<Level13>();
        var t = Strings.cur;

        var sleepy = Ui.Picture(level.puzzle, "Sleepy", "l13_sleepy", new Vector2(0, 340), new Vector2(260, 260));
        // A loop count of -1 with Yoyo swells the face to 1.06 and back without end.
        sleepy.transform.TweenScale(1.06f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        // Rows are 210 apart and 170 high, leaving 40 between buttons. The labels come from
        // numbered text keys, so the key order must keep matching the month fields.
        script.march = Month(level.puzzle, "March", t["custom1_13"], 60);
        script.feb = Month(level.puzzle, "Feb", t["custom2_13"], -150);
        script.may = Month(level.puzzle, "May", t["custom3_13"], -360);

        script.wrong = Managers.Mark("Wrong", "ui_mark_cross", SoundType.wrongAnswer, life: Constants.wrongIconStayDur);
        script.corr = Managers.Mark("Correct", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
    }

    static Button Month(Transform parent, string name, string label, float y) =>
        Ui.Button(parent, name, "ui_button_plain", new Vector2(0, y), new Vector2(620, 170), label, fontSize: 68, labelColor: Palette.text);
}
