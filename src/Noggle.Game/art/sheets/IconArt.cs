using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>
/// HUD and menu icons, drawn by us as SVG in one style. Each icon comes bare ("icon_hint") and
/// on a round white button ("hud_hint").
/// </summary>
sealed class IconArt : IArtSheet
{
    static readonly string[] icons =
    {
        "settings", "levels", "shop", "heart", "hint", "gift", "video", "skip",
        "sound_on", "sound_off", "music_on", "music_off", "language", "share", "mail", "rate",
        "back", "close", "arrow_left", "arrow_right",
    };

    public void Register()
    {
        var button = ShapeArt.Ellipse(Palette.card).WithGradient(Palette.plain).WithShadow();
        foreach (string icon in icons)
        {
            var art = new SvgArt($"icons/{icon}.svg");
            ArtCatalogue.Register($"icon_{icon}", art, new Vector2(110, 110));
            ArtCatalogue.Register($"hud_{icon}", new LayeredArt(button, new ArtLayer(art, 0.6f, 0, -0.015f)), new Vector2(150, 150));
        }
    }
}
