/*
 * Forwards static calls to the current runtime's physics world, which holds the settings and
 * colliders and does the work; nothing is stored here.
 */
namespace Noggle.Engine;

/// <summary>The running game's 2D physics: gravity and queries. See <see cref="Physics2DWorld"/>.</summary>
public static class Physics2D
{
    /// <summary>
    /// Looked up on each use, so settings and queries follow whichever runtime is current.
    /// </summary>
    static Physics2DWorld world => Runtime.current.physics;

    /// <summary>
    /// All 32 bits set, so the world's test, layerMask &amp; (1 &lt;&lt; layer), passes on every
    /// layer; a mask of 40 passes only layers 3 and 5.
    /// </summary>
    public const int AllLayers = ~0;

    /// <summary>Units per second squared; pixels on the interface layer, so levels there set it large.</summary>
    public static Vector2 gravity { get => world.gravity; set => world.gravity = value; }
    /// <summary>
    /// Also decides whether pointer presses can land on triggers.
    /// </summary>
    public static bool queriesHitTriggers { get => world.queriesHitTriggers; set => world.queriesHitTriggers = value; }

    public static Collider2D OverlapPoint(Vector2 point, int layerMask = AllLayers) => world.OverlapPoint(point, layerMask);
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers) => world.OverlapPointAll(point, layerMask);
    public static int OverlapPoint(Vector2 point, List<Collider2D> results, int layerMask = AllLayers) => world.OverlapPoint(point, results, layerMask);
    public static Collider2D OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers) => world.OverlapCircle(center, radius, layerMask);
    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers) => world.OverlapCircleAll(center, radius, layerMask);
    /// <summary>
    /// The direction is normalized, so (0, 5) with distance 2 reaches 2 units; a negative distance
    /// counts as 0.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        world.Raycast(origin, direction, distance, layerMask);
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        world.RaycastAll(origin, direction, distance, layerMask);
}
