using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 8: complete the face. The ear, the nose and the eye are dragged onto their places; their
/// pictures snap there on contact (<see cref="Level8_Part"/>). Half a second after any part arrives
/// or leaves, a face with all three parts in place is solved.
/// </summary>
public sealed class Level8 : Component
{
    [ThreadStatic] static Level8 _instance;
    /// <summary>The running level 8; its three parts report to it.</summary>
    public static Level8 instance => Singleton.Live(_instance);

    // Scene-set
    public AutoDestroySelf correctPrefab;
    public DraggableItem kulak, burun, goz;

    public bool kulakSnapped, burunSnapped, gozSnapped;

    protected override void OnCreate() => _instance = this;

    public void SetKulakSnapped(bool snapped) { kulakSnapped = snapped; CheckComplete(); }
    public void SetBurunSnapped(bool snapped) { burunSnapped = snapped; CheckComplete(); }
    public void SetGozSnapped(bool snapped) { gozSnapped = snapped; CheckComplete(); }

    /// <summary>Every change starts its own check; the first one that finds the face whole freezes the parts.</summary>
    void CheckComplete() => this.WaitAndDo(0.5f, () =>
    {
        if (!kulak.enabled || !(kulakSnapped && burunSnapped && gozSnapped)) return;
        kulak.enabled = burun.enabled = goz.enabled = false;
        Instantiate(correctPrefab, transform.position, transform).WinOnDestroyed();
    });
}
