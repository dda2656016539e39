/*
 * Registers the level's three sprites under l10_ names: bow and arrow from SVG files, the target
 * as a single emoji.
 */
using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 10: a bow, its arrow and a target.</summary>
sealed class Level10Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l10_bow", new SvgArt("levels/10/bow.svg"), new Vector2(200, 520));
        ArtCatalogue.Register("l10_arrow", new SvgArt("levels/10/arrow.svg"), new Vector2(420, 105));
        ArtCatalogue.Register("l10_target", new EmojiArt("🎯"), 200);
    }
}
