namespace Noggle.Game.Art;

/// <summary>
/// A file of sprites for one area of the game (the interface, common emoji, one level...).
/// Every non-abstract class with this interface in the game is found and registered by
/// <see cref="ArtCatalogue.EnsureLoaded"/>, so a new level adds its own sheet and edits no shared list.
/// </summary>
public interface IArtSheet
{
    void Register();
}
