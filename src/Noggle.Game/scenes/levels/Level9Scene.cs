/*
 * Builds the Level9 scene under the puzzle area that LevelScene.Create supplies. Build adds the
 * Level9 component there and hands it the marks and the keypad's display and buttons, while the
 * dice are plain pictures that the component gets no reference to.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>Three dice on a card, the display, and a keypad of 1 to 9, C, 0 and OK.</summary>
static class Level9Scene
{
    [SceneBuilder("Level9")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.lavender);
        var script = level.puzzle.gameObject.AddComponent<Level9>();
        script.correctIconPrefab = Managers.Mark("CorrectMark", "ui_mark_tick", SoundType.correctAnswer, life: 1.5f);
        script.wrongIconPrefab = Managers.Mark("WrongMark", "ui_mark_cross", SoundType.wrongAnswer, life: Constants.wrongIconStayDur);
        script.wrongIconPrefab.fetchTimeFromConstants = true;

        var dice = Ui.Picture(level.puzzle, "DiceCard", "ui_card", new Vector2(0, 430), new Vector2(680, 200));
        // Lets the card art stretch to 680 by 200 instead of keeping its own proportions.
        dice.preserveAspect = false;
        // The index picks both art and place: 1, 2 and 3 give x = -210, 0 and 210, leaving 60
        // between dice 150 wide.
        for (int i = 1; i <= 3; i++)
            Ui.Picture(dice.transform, "Die" + i, "l9_die_" + i, new Vector2((i - 2) * 210, 0), new Vector2(150, 150));

        // Small enough to fit under the dice.
        var pad = Keypad.Build(level.puzzle, displayY: 245, new Keypad.Look
        {
            displaySize = new Vector2(620, 130), displayFontSize = 92,
            keySize = new Vector2(230, 145), keyGap = new Vector2(30, 15), keyFontSize = 64,
        });
        script.inputField = pad.display;
        script.numpadButtons = pad.digits;
        script.clearButton = pad.clear;
        script.okButton = pad.ok;
    }
}
