using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Carries the name of a changed value ("coins", "lastUnlockedLevel").</summary>
public sealed class StringEvent : GameEvent<string> { }
/// <summary>Carries the pointer data of an interface press or release.</summary>
public sealed class PointerEvent : GameEvent<PointerEventData> { }
/// <summary>Carries the other collider of a trigger contact.</summary>
public sealed class Collider2DEvent : GameEvent<Collider2D> { }
/// <summary>Carries the record of a solid contact.</summary>
public sealed class Collision2DEvent : GameEvent<Collision2D> { }
