using Noggle.Engine;
using Noggle.Game.Scenes;

namespace Noggle.Game.Tests;

/// <summary>A stand-in level for tests of the flow: one "Solve" button that spawns a correct mark that passes the level.</summary>
public sealed class TestLevel : Component
{
    public Button solve;
    public int id;

    protected override void Start() => solve.onClick.AddListener(() =>
        Instantiate(GameManager.instance.correctPrefab, solve.transform.position, transform).WinOnDestroyed());

    public static void Build(Scene scene, int id)
    {
        var screen = Ui.Screen("Canvas", Noggle.Game.Art.Palette.sky);
        var level = screen.gameObject.AddComponent<TestLevel>();
        level.id = id;
        level.solve = Ui.Button(screen, "Solve", "ui_button_accent", Vector2.zero, new Vector2(400, 200), "Solve");
    }
}
