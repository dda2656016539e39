namespace Noggle.Game.Art;

/// <summary>Level 19: the baby crying and smiling, and the strip of tears that scrolls down its cheeks.</summary>
sealed class Level19Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l19_baby_crying", new SvgArt("levels/19/baby_crying.svg"), 560);
        ArtCatalogue.Register("l19_baby_smiling", new SvgArt("levels/19/baby_smiling.svg"), 560);
        // The tears start under the eyes (0.14 and 0.86 of the width) and repeat every texture height.
        ArtCatalogue.Register("l19_tears", new SvgArt("levels/19/tears.svg"), new Engine.Vector2(246, 492));
    }
}
