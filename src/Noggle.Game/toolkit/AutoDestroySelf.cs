using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// A feedback mark: it stays for its life, removes itself, then raises <see cref="OnDestroyedEvent"/>
/// (once). Levels spawn copies of the game manager's correct and wrong templates and chain what
/// comes next: <c>Instantiate(gm.correctPrefab, at, level).WinOnDestroyed();</c>
/// </summary>
public sealed class AutoDestroySelf : Component
{
    public bool fetchTimeFromConstants;
    public float afterSeconds = 3;
    public readonly GameEvent OnDestroyedEvent = new();

    bool expired;
    float afterFinalValue => fetchTimeFromConstants ? Constants.wrongIconStayDur : afterSeconds;

    protected override void Start() => this.WaitAndDo(afterFinalValue, Expire);

    void Expire()
    {
        if (expired) return;
        expired = true;
        Destroy(gameObject);
        OnDestroyedEvent?.Invoke();
    }

    /// <summary>Passes the level when the mark goes.</summary>
    public AutoDestroySelf WinOnDestroyed()
    {
        OnDestroyedEvent.AddListener(() => GameManager.instance?.LevelPassed());
        return this;
    }

    public AutoDestroySelf OnDestroyed(Action action)
    {
        OnDestroyedEvent.AddListener(action);
        return this;
    }

    public AutoDestroySelf SetTime(float time)
    {
        fetchTimeFromConstants = false;
        afterSeconds = time;
        return this;
    }
}
