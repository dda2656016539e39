/*
 * Builds level 3: a figure to study, a count with minus, plus and OK buttons, and a hidden card
 * that explains the total. Build creates the controls and passes them to the Level3 script.
 * Explanation assembles the card, using Sign for its plain symbols and counts, and returns it
 * inactive for the script to hold.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// Level 3: "How many triangles are there?" A square cut by both diagonals holds 4 small triangles
/// and 4 halves: 8. The explanation card covers the square when the answer is found.
///
///        ┌─────┐
///        │ ╲ ╱ │   the square
///        │ ╱ ╲ │
///        └─────┘
///    (−)  [ 0 ]  (+)
///       [   OK   ]
/// </summary>
static class Level3Scene
{
    /// <summary>
    /// Shared by the square and the explanation card, so moving the figure keeps the card centred
    /// over it.
    /// </summary>
    static readonly Vector2 figureAt = new(0, 270);

    [SceneBuilder("Level3")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.lavender);
        var script = level.puzzle.gameObject.AddComponent<Level3>();

        Ui.Picture(level.puzzle, "Square", "l3_square", figureAt, new Vector2(480, 480));
        // Called after the square is made, so the card is drawn on top of it once shown.
        script.explainStuff = Explanation(level.puzzle);

        var display = Ui.Picture(level.puzzle, "CountCard", "ui_card", new Vector2(0, -160), new Vector2(300, 200));
        display.preserveAspect = false;
        script.inputField = Ui.Label(display.transform, "InputField", "0", Vector2.zero, new Vector2(260, 170), fontSize: 110, color: Palette.text, bold: true);
        script.minusButton = Ui.Button(level.puzzle, "MinusButton", "ui_button_round", new Vector2(-310, -160), new Vector2(170, 170), "−", fontSize: 110, labelColor: Palette.accentDark);
        script.plusButton = Ui.Button(level.puzzle, "PlusButton", "ui_button_round", new Vector2(310, -160), new Vector2(170, 170), "+", fontSize: 110, labelColor: Palette.accentDark);
        script.submitButton = Ui.Button(level.puzzle, "SubmitButton", "ui_button_accent", new Vector2(0, -410), new Vector2(460, 170), "OK", fontSize: 80);
    }

    /// <summary>4 small triangles + 4 halves = 8, on a card over the square; hidden until the answer is found.</summary>
    static GameObject Explanation(RectTransform puzzle)
    {
        // Centred at y = 270 and 520 high, the card ends at y = 10, above the count card, whose
        // top edge is at -60.
        var image = Ui.Picture(puzzle, "Explanation", "ui_card", figureAt, new Vector2(1000, 520));
        image.preserveAspect = false;
        var card = image.rectTransform;

        Ui.Picture(card, "SmallTriangles", "l3_small", new Vector2(-330, 40), new Vector2(250, 250));
        Sign(card, "SmallCount", "4", new Vector2(-330, -170));
        Sign(card, "Plus", "+", new Vector2(-150, 40));

        var halves = Ui.Rect(card, "Halves", new Vector2(40, 40), new Vector2(250, 250));
        string[] names = { "half_top_left", "half_top_right", "half_bottom_left", "half_bottom_right" };
        // Odd or even i sets the side and i < 2 the row, so names must keep this order: i = 1
        // gives (63, 63), top right, and i = 2 gives (-63, -63), bottom left. Centres 126 apart
        // with pictures 116 wide leave a gap of 10.
        for (int i = 0; i < names.Length; i++)
            Ui.Picture(halves, "Half" + (i + 1), "l3_" + names[i], new Vector2(i % 2 == 0 ? -63 : 63, i < 2 ? 63 : -63), new Vector2(116, 116));
        Sign(card, "HalvesCount", "4", new Vector2(40, -170));

        Sign(card, "Equals", "=", new Vector2(230, 40));
        Ui.Label(card, "Total", "8", new Vector2(360, 40), new Vector2(170, 200), fontSize: 160, color: Palette.success, bold: true);

        // Hidden only after its children are in place; they appear with it when it is activated.
        card.gameObject.SetActive(false);
        return card.gameObject;
    }

    static void Sign(RectTransform card, string name, string text, Vector2 at) =>
        Ui.Label(card, name, text, at, new Vector2(140, 120), fontSize: 100, color: Palette.text, bold: true);
}
