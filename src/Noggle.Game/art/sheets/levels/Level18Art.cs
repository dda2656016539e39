using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 18: the seasick monkey, a green-faced copy of the common monkey with dizzy stars.</summary>
sealed class Level18Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l18_monkey_sick", new LayeredArt(
            new ArtLayer(new EmojiArt("🐵")) { tint = Color.Lerp(Palette.success, Color.white, 0.35f) },
            new ArtLayer(new EmojiArt("💫"), 0.42f, 0.3f, -0.32f),
            new ArtLayer(new EmojiArt("💦"), 0.3f, -0.36f, -0.26f)), 200);
    }
}
