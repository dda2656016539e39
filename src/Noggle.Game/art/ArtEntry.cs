using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>A named sprite: its recipe and the size in virtual pixels it is designed to be shown at.</summary>
public sealed record ArtEntry(string name, ArtRecipe recipe, Vector2 naturalSize);
