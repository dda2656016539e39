namespace Noggle.Game.Art;

/// <summary>Level 13: someone who would like more sleep.</summary>
sealed class Level13Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l13_sleepy", new EmojiArt("😴"), 240);
    }
}
