namespace Noggle.Game;

/// <summary>The eye of the level 8 face; its place is tagged "Level8_GozPos".</summary>
public sealed class Level8_Goz : Level8_Part
{
    protected override string placeTag => "Level8_GozPos";
    protected override void Report(Level8 level, bool snapped) => level?.SetGozSnapped(snapped);
}
