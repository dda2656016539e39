namespace Noggle.Engine;

/// <summary>
/// An orthographic camera for scene objects outside the interface layer. It shows
/// 2 × orthographicSize world units from bottom to top, centred on its position.
/// </summary>
public sealed class Camera : Component
{
    public float orthographicSize = 5f;
    public Color backgroundColor = new(0.95f, 0.95f, 0.97f);

    /// <summary>The first enabled camera tagged "MainCamera", or else the first enabled camera.</summary>
    [ThreadStatic] static List<Camera> found;   // reused: the renderer asks every frame

    public static Camera main
    {
        get
        {
            var cameras = found ??= new List<Camera>();
            Runtime.current.CollectObjectsOfType(cameras, includeInactive: false);
            Camera main = null;
            foreach (var c in cameras)
            {
                if (c.CompareTag("MainCamera")) { main = c; break; }
                main ??= c;
            }
            cameras.Clear();
            return main;
        }
    }

    float unitsPerPixel => 2 * orthographicSize / Screen.height;

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = transform.position;
        return new Vector3(p.x + (screen.x - Screen.width / 2f) * unitsPerPixel, p.y + (screen.y - Screen.height / 2f) * unitsPerPixel, screen.z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = transform.position;
        return new Vector3((world.x - p.x) / unitsPerPixel + Screen.width / 2f, (world.y - p.y) / unitsPerPixel + Screen.height / 2f, world.z - p.z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.x / Screen.width, screen.y / Screen.height, screen.z);
    public Vector3 ViewportToScreenPoint(Vector3 v) => new(v.x * Screen.width, v.y * Screen.height, v.z);
}
