namespace Noggle.Game.Art;

/// <summary>
/// How to draw one sprite, independent of any drawing library. The desktop rasteriser turns a recipe
/// into pixels at whatever size the sprite is shown, so recipes describe shapes in fractions of their box:
/// (0, 0) is the top-left corner, (1, 1) the bottom-right, y grows downwards.
/// </summary>
public abstract record ArtRecipe;

/// <summary>One emoji glyph, centred and fitted in the box. A single code point, optionally followed by U+FE0F.</summary>
public sealed record EmojiArt(string emoji) : ArtRecipe;

/// <summary>An SVG file under art/svg/ (e.g. "icons/settings.svg"), fitted in the box keeping its aspect.</summary>
public sealed record SvgArt(string file) : ArtRecipe;

/// <summary>Recipes drawn on top of each other, the first at the bottom.</summary>
public sealed record LayeredArt(params ArtLayer[] layers) : ArtRecipe;
