namespace Noggle.Game;

/// <summary>The nose of the level 8 face; its place is tagged "Level8_BurunPos".</summary>
public sealed class Level8_Burun : Level8_Part
{
    protected override string placeTag => "Level8_BurunPos";
    protected override void Report(Level8 level, bool snapped) => level?.SetBurunSnapped(snapped);
}
