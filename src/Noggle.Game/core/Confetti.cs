using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Fires its confetti emitters with the confetti sound; an animation event calls <see cref="Burst"/>.</summary>
public sealed class Confetti : Component
{
    public ParticleSystem[] emitters = Array.Empty<ParticleSystem>();

    public void Burst()
    {
        AudioManager.instance?.PlaySound(SoundType.konfeti);
        foreach (var emitter in emitters)
            if (emitter) emitter.Play();
    }
}
