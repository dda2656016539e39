using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Level 4: clear the clouds off the sun and the flower opens. The rules live on the sun, <see cref="Level4_Sun"/>.</summary>
public sealed class Level4 : Component
{
}
