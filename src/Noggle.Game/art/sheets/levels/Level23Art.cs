/*
 * Registers one level's pictures under "l23_" names: the light's body comes from an SVG file, the
 * lamps and road from shapes built in code.
 */
using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>Level 23: a traffic light with three lamps and a strip of road.</summary>
sealed class Level23Art : IArtSheet
{
    public void Register()
    {
        ArtCatalogue.Register("l23_traffic_light", new SvgArt("levels/23/traffic_light.svg"), new Vector2(240, 768));
        ArtCatalogue.Register("l23_lamp_red", Lamp(Palette.error), 124);
        ArtCatalogue.Register("l23_lamp_yellow", Lamp(Palette.coin), 124);
        ArtCatalogue.Register("l23_lamp_green", Lamp(Palette.success), 124);
        ArtCatalogue.Register("l23_road", ShapeArt.RoundedRect(Palette.textSoft, 0.2f).WithOutline(Palette.text, 0.06f), new Vector2(1000, 150));
        ArtCatalogue.Register("l23_road_line", ShapeArt.Pill(Palette.card), new Vector2(90, 16));
    }

    /// <summary>
    /// The gradient's second colour lies a fifth of the way from the lamp's colour to Palette.text,
    /// so the shading follows each lamp.
    /// </summary>
    static ShapeArt Lamp(Color color) => ShapeArt.Ellipse(color).WithGradient(Color.Lerp(color, Palette.text, 0.2f)).WithOutline(Palette.text, 0.06f);
}
