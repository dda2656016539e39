using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 17: a phone, its battery almost and quite full, and a charger plug.</summary>
sealed class Level17Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l17_phone", new SvgArt("levels/17/phone.svg"), new Vector2(400, 720));
        ArtCatalogue.Register("l17_battery_almost", new SvgArt("levels/17/battery_almost.svg"), new Vector2(240, 120));
        ArtCatalogue.Register("l17_battery_full", new SvgArt("levels/17/battery_full.svg"), new Vector2(240, 120));
        ArtCatalogue.Register("l17_plug", new EmojiArt("🔌"), 200);
    }
}
