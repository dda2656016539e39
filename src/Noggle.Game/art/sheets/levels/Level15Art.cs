/*
 * Registers the sheep as a single emoji under l15_sheep.
 */
namespace Noggle.Game.Art;

/// <summary>Level 15: the farmer's sheep.</summary>
sealed class Level15Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l15_sheep", new EmojiArt("🐑"), 200);
    }
}
