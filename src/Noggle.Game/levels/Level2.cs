using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 2: drag the torch to the burner that lights everything. The rules live in the torch
/// (<see cref="Level2_Mesale"/>) and the burners (<see cref="Level2_Burner"/>); this marks the level object.
/// </summary>
public sealed class Level2 : Component
{
}
