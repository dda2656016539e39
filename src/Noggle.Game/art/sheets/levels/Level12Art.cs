/*
 * Registers five ball sprites, each a single emoji named by its colour after the l12_ prefix.
 */
namespace Noggle.Game.Art;

/// <summary>Level 12: coloured balls.</summary>
sealed class Level12Art : IArtSheet
{
    public void Register()
    {
        foreach (var (name, emoji) in new[] { ("blue", "🔵"), ("green", "🟢"), ("yellow", "🟡"), ("red", "🔴"), ("purple", "🟣") })
            ArtCatalogue.Register("l12_" + name, new EmojiArt(emoji), 200);
    }
}
