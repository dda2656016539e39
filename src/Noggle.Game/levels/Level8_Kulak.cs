namespace Noggle.Game;

/// <summary>The ear of the level 8 face; its place is tagged "Level8_KulakPos".</summary>
public sealed class Level8_Kulak : Level8_Part
{
    protected override string placeTag => "Level8_KulakPos";
    protected override void Report(Level8 level, bool snapped) => level?.SetKulakSnapped(snapped);
}
