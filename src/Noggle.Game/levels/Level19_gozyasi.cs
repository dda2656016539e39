using Noggle.Engine;

namespace Noggle.Game;

/// <summary>The baby's tears: their texture scrolls down the picture for ever.</summary>
public sealed class Level19_gozyasi : Component
{
    /// <summary>Texture heights per second.</summary>
    public float speed = 1;
    public RawImage rawImage;

    protected override void OnCreate() => rawImage ??= GetComponent<RawImage>();

    protected override void Update()
    {
        var r = rawImage.uvRect;
        rawImage.uvRect = new Rect(0, r.y + speed * Time.deltaTime, r.width, r.height);
    }
}
