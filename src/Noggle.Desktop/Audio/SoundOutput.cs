using Noggle.Engine;
using Raylib_cs;

namespace Noggle.Desktop.Audio;

/// <summary>
/// Sends the engine's mixed stereo stream to the sound device through a raylib audio stream. Raylib keeps
/// two buffers of <see cref="FramesPerBuffer"/> frames and asks for one whenever the device has used it up,
/// so sound lags the game by 46 to 93 ms. Filled on the main thread once a frame. With no sound device
/// (a machine without sound, a virtual display) the game runs silently and says so once.
/// </summary>
public sealed class SoundOutput : IDisposable
{
    public const int FramesPerBuffer = 2048;

    readonly float[] buffer = new float[FramesPerBuffer * AudioSystem.channels];
    AudioStream stream;
    bool open, paused;

    public bool isOpen => open;

    public static SoundOutput Open(Action<string> log)
    {
        var output = new SoundOutput();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log("No sound device could be opened: the game runs silently.");
            return output;
        }
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        output.stream = Raylib.LoadAudioStream(AudioSystem.sampleRate, 32, AudioSystem.channels);
        if (!Raylib.IsAudioStreamValid(output.stream))
        {
            log("The sound device would not take a stream: the game runs silently.");
            Raylib.CloseAudioDevice();
            return output;
        }
        Raylib.PlayAudioStream(output.stream);
        output.open = true;
        return output;
    }

    /// <summary>Hands the device every buffer it is waiting for.</summary>
    public unsafe void Pump(AudioSystem audio)
    {
        if (!open || paused) return;
        for (int i = 0; i < 2 && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            audio.Mix(buffer);
            fixed (float* p = buffer) Raylib.UpdateAudioStream(stream, p, FramesPerBuffer);
        }
    }

    /// <summary>While the app is paused nothing plays, as on a phone.</summary>
    public void SetPaused(bool on)
    {
        if (!open || paused == on) return;
        paused = on;
        if (on) Raylib.PauseAudioStream(stream); else Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        if (!open) return;
        open = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
