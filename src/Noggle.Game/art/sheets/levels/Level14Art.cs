namespace Noggle.Game.Art;

/// <summary>Level 14: curiosity as a question mark, and the cat after it.</summary>
sealed class Level14Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l14_curiosity", new EmojiArt("❓"), 200);
        ArtCatalogue.Register("l14_dead_cat", new SvgArt("levels/14/dead_cat.svg"), 380);
    }
}
