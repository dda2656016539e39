namespace Noggle.Game.Art;

/// <summary>Level 0: the two animals that the common emoji lack.</summary>
sealed class Level0Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l0_sloth", new EmojiArt("🦥"), 200);
        ArtCatalogue.Register("l0_zebra", new EmojiArt("🦓"), 200);
    }
}
