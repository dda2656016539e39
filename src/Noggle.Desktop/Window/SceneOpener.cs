using Noggle.Engine;
using Noggle.Game;

namespace Noggle.Desktop.Window;

/// <summary>
/// Opens a registered scene by name (<c>--scene</c>, the game benchmark). A level in the language's list opens
/// through its place there, as when the player picks it, so its header and progress are those of that level.
/// </summary>
public static class SceneOpener
{
    /// <summary>Asks for the scene; it is built at the start of the next step. Throws for a name that is not registered.</summary>
    public static void Open(string name)
    {
        if (!SceneManager.Exists(name)) throw new ArgumentException($"No scene named '{name}' is registered.");
        var game = GameManager.instance;
        int index = game != null && LevelId(name) is int id ? game.currentLanguageLevelList.IndexOf(id) : -1;
        if (index > 0) game.OpenLevel(index);
        else SceneManager.LoadScene(name);
    }

    /// <summary>The level id of "Level12" or a language's own "Level12_TR"; null for any other scene.</summary>
    public static int? LevelId(string name)
    {
        if (!name.StartsWith("Level", StringComparison.Ordinal)) return null;
        var digits = name.AsSpan(5);
        int end = digits.IndexOf('_');
        if (end >= 0) digits = digits[..end];
        return digits.Length > 0 && int.TryParse(digits, System.Globalization.NumberStyles.None, null, out int id) ? id : null;
    }
}
