using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// Level 2: "Light all the burners with a single touch of the torch!" Every burner hangs on one gas
/// pipe; its pilot nozzle at the left end lights all of them.
///
///    🔦 (torch in its holder)
///
///         🔥    🔥    🔥    🔥
///    ▲    ▂▂    ▂▂    ▂▂    ▂▂     burners on the worktop
///    ╚════╩═════╩═════╩═════╝      the gas pipe
/// </summary>
static class Level2Scene
{
    static readonly float[] burnerX = { -170, 20, 210, 400 };
    const float burnerY = -190, pipeY = -380;
    static readonly Vector2 pilotAt = new(-400, -300);

    [SceneBuilder("Level2")]
    static void Build(Scene scene)
    {
        var level = LevelScene.Create(scene, Palette.peach);
        level.puzzle.gameObject.AddComponent<Level2>();

        // The worktop and the gas pipe under it.
        Ui.Picture(level.puzzle, "Worktop", "ui_card", new Vector2(0, -350), new Vector2(1000, 260)).preserveAspect = false;
        Ui.Picture(level.puzzle, "Pipe", "l2_pipe", new Vector2(0, pipeY), new Vector2(840, 34)).preserveAspect = false;
        foreach (float x in burnerX)
            Ui.Picture(level.puzzle, "Riser", "l2_pipe", new Vector2(x, (pipeY + burnerY) / 2 - 20), new Vector2(30, burnerY - pipeY - 40)).preserveAspect = false;

        // The burners, then the pilot that lights every flame.
        var flames = new List<GameObject>();
        for (int i = 0; i < burnerX.Length; i++)
        {
            var flame = Flame(level.puzzle, "Flame" + (i + 1), new Vector2(burnerX[i], burnerY + 95), 150);
            Burner(level.puzzle, "Burner" + (i + 1), "l2_burner", new Vector2(burnerX[i], burnerY), new Vector2(160, 106), flame);
            flames.Add(flame);
        }
        flames.Add(Flame(level.puzzle, "PilotFlame", pilotAt + new Vector2(0, 120), 120));
        Burner(level.puzzle, "Pilot", "l2_pilot", pilotAt, new Vector2(150, 150), flames.ToArray()).isEverything = true;

        // The torch, held by its bracket until the first drag.
        var torch = Ui.Picture(level.puzzle, "Torch", "l2_torch", new Vector2(-300, 250), new Vector2(110, 300), raycastTarget: true).rectTransform;
        Ui.Picture(torch, "TorchFlame", "fire", new Vector2(0, 180), new Vector2(130, 130), raycastTarget: true);
        var holder = Ui.Picture(level.puzzle, "TorchHolder", "l2_holder", new Vector2(-340, 200), new Vector2(180, 120));

        var drag = torch.gameObject.AddComponent<DraggableItem>();
        drag.constrainPosition = true;
        drag.constaintsRect = level.puzzle;
        var head = torch.gameObject.AddComponent<BoxCollider2D>();
        head.isTrigger = true;
        head.offset = new Vector2(0, 110);
        head.size = new Vector2(110, 120);
        torch.tag = "Player";
        torch.gameObject.AddComponent<Level2_Mesale>().mesaleTutan = holder.gameObject;
    }

    static GameObject Flame(RectTransform puzzle, string name, Vector2 at, float size)
    {
        var flame = Ui.Picture(puzzle, name, "fire", at, new Vector2(size, size)).gameObject;
        flame.SetActive(false);
        return flame;
    }

    static Level2_Burner Burner(RectTransform puzzle, string name, string art, Vector2 at, Vector2 size, params GameObject[] flames)
    {
        var burner = Ui.Picture(puzzle, name, art, at, size).gameObject;
        burner.tag = "Enemy";
        burner.AddComponent<BoxCollider2D>().isTrigger = true;
        var script = burner.AddComponent<Level2_Burner>();
        script.burnPoints = flames;
        return script;
    }
}
