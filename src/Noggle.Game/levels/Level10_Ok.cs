using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Marks the arrow of level 10.</summary>
public sealed class Level10_Ok : Component { }
