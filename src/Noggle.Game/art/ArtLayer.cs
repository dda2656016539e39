using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>
/// One layer of a <see cref="LayeredArt"/>: the recipe is drawn in the whole box scaled by
/// <see cref="scale"/> about its centre, then moved by <see cref="offset"/> (both fractions of the whole box,
/// y down), turned by <see cref="rotation"/> degrees clockwise, optionally mirrored, multiplied by
/// <see cref="tint"/> and faded by <see cref="alpha"/>.
/// </summary>
public sealed record ArtLayer(ArtRecipe recipe)
{
    public Vector2 offset { get; init; } = Vector2.zero;
    public Vector2 scale { get; init; } = Vector2.one;
    public float rotation { get; init; }
    public bool flipX { get; init; }
    public Color? tint { get; init; }
    public float alpha { get; init; } = 1;

    public ArtLayer(ArtRecipe recipe, float scale, float offsetX = 0, float offsetY = 0) : this(recipe)
    {
        this.scale = new Vector2(scale, scale);
        offset = new Vector2(offsetX, offsetY);
    }

    public static implicit operator ArtLayer(ArtRecipe recipe) => new(recipe);
}
