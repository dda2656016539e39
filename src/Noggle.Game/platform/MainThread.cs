using System.Collections.Concurrent;

namespace Noggle.Game.Platform;

/// <summary>
/// Work handed to the game thread from elsewhere (advert callbacks): queued, then run by the game
/// manager at the start of its next frame.
/// </summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action action) => queue.Enqueue(action);

    public void RunPending()
    {
        while (queue.TryDequeue(out var a)) a();
    }

    public int pending => queue.Count;
}
