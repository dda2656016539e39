namespace Noggle.Engine;

/// <summary>A 2D shape that raises trigger or collision callbacks on its object.</summary>
public abstract class Collider2D : Component
{
    public bool isTrigger;
}
