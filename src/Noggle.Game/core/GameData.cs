/*
 * Reads packaged files as text or level lists, and rethrows I/O and JSON failures as a
 * GameDataException carrying the file name.
 */
using System.Text.Json;
using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Reads the game's packaged data files, naming the file in every failure.</summary>
public static class GameData
{
    public static string Read(string fileName)
    {
        // FileNotFoundException derives from IOException, so its catch must come first.
        try { return Packaged.ReadText(fileName); }
        catch (FileNotFoundException) { throw new GameDataException(fileName, "it is missing from the data folder"); }
        catch (IOException e) { throw new GameDataException(fileName, e.Message); }
    }

    /// <summary>A JSON array of level ids.</summary>
    public static List<int> ReadLevelList(string fileName)
    {
        List<int> list;
        try { list = JsonSerializer.Deserialize<List<int>>(Read(fileName)); }
        catch (JsonException e) { throw new GameDataException(fileName, "it is not a JSON array of level numbers: " + e.Message); }
        // The JSON text "null" parses without an exception, hence the null test; [0] is refused,
        // [0, 7] passes.
        if (list == null || list.Count < 2) throw new GameDataException(fileName, "it needs the start screen and at least one more entry");
        return list;
    }
}
