using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 16: a sleeper in bed and the ringing of his alarm clock.</summary>
sealed class Level16Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l16_sleeper", new EmojiArt("🛌"), 520);
        ArtCatalogue.Register("l16_zzz", new EmojiArt("💤"), 160);
        ArtCatalogue.Register("l16_ringing", new SvgArt("levels/16/ringing.svg"), new Vector2(560, 280));
    }
}
