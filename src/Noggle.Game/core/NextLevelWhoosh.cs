using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Plays the whoosh of the level-complete screen; its animation calls <see cref="PlayWoohs"/>.</summary>
public sealed class NextLevelWhoosh : Component
{
    public void PlayWoohs() => AudioManager.instance?.PlaySound(SoundType.swish);
}
