namespace Noggle.Engine;

/// <summary>
/// Every playing voice of the running game, mixed into one stereo stream of 44100 Hz.
///
/// Two clocks per voice:
/// - The cursor is where the mixer reads; only <see cref="Mix"/> moves it, so a test that mixes
///   hears the clip from its first sample however many frames ran before.
/// - The clock is game time: <see cref="Step"/> moves it every frame and each mix sets it back to
///   the cursor, so while a mixer runs the two never drift more than a buffer apart, and with no
///   mixer (headless play, no sound device) the clock alone carries the voice.
/// The clock decides <see cref="AudioSource.isPlaying"/>: a non-looping voice stops counting once
/// its clock reaches the clip's end, so isPlaying turns false after the clip's length of game
/// time whether or not anyone mixes. The mixer still plays out the last samples it has not read
/// yet; a voice leaves the mix when its cursor passes the end, or, if no one mixes, half a second
/// after its clock did. Mixing past the end also ends the voice.
///
/// Threads: the desktop program calls <see cref="Mix"/> from its audio thread while the game
/// changes sources. Everything that touches voices (Play, Stop, Pause, one-shots, time, isPlaying,
/// Step, Mix) holds <see cref="sync"/>; one mix holds it for one buffer, a few microseconds per
/// voice. Plain settings (volume, mute, pitch, loop, output group, group volumes) are single
/// fields that the mixer reads once per buffer.
///
/// Steady state allocates nothing: voice objects are reused and the voice list keeps its capacity.
/// </summary>
public sealed class AudioSystem
{
    /// <summary>Frames per second of the mixed stream.</summary>
    public const int sampleRate = 44100;
    /// <summary>The mixed stream is stereo, interleaved left, right.</summary>
    public const int channels = 2;
    /// <summary>Samples above this are eased towards 1 instead of clipping hard.</summary>
    public const float softClipKnee = 0.8f;
    /// <summary>How long a voice whose game time is over may wait for the mixer to read its last samples.</summary>
    const double drainSeconds = 0.5;

    readonly Runtime rt;
    internal readonly object sync = new();
    readonly List<Voice> voices = new(64);
    readonly Stack<Voice> spareOneShots = new();

    internal AudioSystem(Runtime rt) { this.rt = rt; }

    /// <summary>Voices in the mix, sounding or draining.</summary>
    public int voiceCount { get { lock (sync) return voices.Count; } }

    /// <summary>
    /// Renders the next frames of every playing voice into <paramref name="stereo"/> (interleaved
    /// left, right; its length / 2 frames), overwriting it, and advances the voices.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        lock (sync)
        {
            stereo.Clear();
            int frames = stereo.Length / channels;
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                var v = voices[i];
                if (v.owner.paused) continue;
                if (!Render(v, stereo, frames)) Retire(v);
            }
            for (int i = 0; i < stereo.Length; i++) stereo[i] = SoftClip(stereo[i]);
        }
    }

    /// <summary>Adds one voice into the buffer; false when it played past its end.</summary>
    static bool Render(Voice v, Span<float> output, int frames)
    {
        var src = v.source;
        var clip = v.clip;
        int length = clip.samples;
        double step = v.step;
        bool loop = v.looping;
        float gain = src.mute ? 0f : src.volume * v.volumeScale * AudioMixerGroup.ChainGain(src.outputAudioMixerGroup);
        double pos = v.cursor;

        if (gain == 0f) pos += step * frames;   // silent: keep time only
        else
        {
            var data = clip.data;
            bool stereoClip = clip.channels == 2;
            for (int f = 0; f < frames; f++)
            {
                if (pos >= length)
                {
                    if (!loop) break;
                    pos %= length;
                }
                int a = (int)pos;
                int b = a + 1 < length ? a + 1 : loop ? 0 : a;
                float t = (float)(pos - a);
                if (stereoClip)
                {
                    float l = data[2 * a], r = data[2 * a + 1];
                    output[2 * f] += (l + (data[2 * b] - l) * t) * gain;
                    output[2 * f + 1] += (r + (data[2 * b + 1] - r) * t) * gain;
                }
                else
                {
                    float s = data[a];
                    s = (s + (data[b] - s) * t) * gain;
                    output[2 * f] += s;
                    output[2 * f + 1] += s;
                }
                pos += step;
            }
        }

        if (pos >= length)
        {
            if (!loop) return false;
            pos %= length;
        }
        v.cursor = v.clock = pos;
        return true;
    }

    /// <summary>Unchanged up to the knee, then eased so that no sample ever exceeds 1.</summary>
    internal static float SoftClip(float x)
    {
        float m = MathF.Abs(x);
        if (m <= softClipKnee) return x;
        const float room = 1f - softClipKnee;
        float y = softClipKnee + room * MathF.Tanh((m - softClipKnee) / room);
        return x < 0 ? -y : y;
    }

    /// <summary>
    /// Moves every voice's game-time clock on by one frame and ends the ones whose clip is over.
    /// Runtime calls it once per frame, at the start of the frame, so a sound started in a frame
    /// counts its time from the next one.
    /// </summary>
    internal void Step(float dt)
    {
        lock (sync)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                var v = voices[i];
                if (v.owner.paused) continue;
                var clip = v.clip;
                int length = clip.samples;
                v.clock += dt * (v.step * sampleRate);
                if (v.looping)
                {
                    if (v.clock >= length) v.clock %= length;
                    continue;
                }
                // Half a frame of slack absorbs the rounding of float frame times.
                if (v.clock >= length - 0.5) Silence(v);
                if (v.clock >= length + drainSeconds * clip.sampleRate) Retire(v);
            }
        }
    }

    // ---- Voices (callers hold sync) ------------------------------------------------------------

    internal void Begin(Voice v, AudioClip clip, float volumeScale)
    {
        v.clip = clip;
        v.volumeScale = volumeScale;
        v.cursor = v.clock = 0;
        if (!v.sounding)
        {
            v.sounding = true;
            if (v.oneShot) v.owner.oneShots++;
        }
        if (!v.active)
        {
            v.index = voices.Count;
            voices.Add(v);
        }
    }

    internal Voice TakeOneShot(AudioSource.Playback owner)
    {
        if (!spareOneShots.TryPop(out var v)) v = new Voice(oneShot: true);
        v.owner = owner;
        return v;
    }

    /// <summary>The voice stops counting as playing; the mixer may still read its last samples.</summary>
    static void Silence(Voice v)
    {
        if (!v.sounding) return;
        v.sounding = false;
        if (v.oneShot) v.owner.oneShots--;
    }

    /// <summary>Takes a voice out of the mix.</summary>
    internal void Retire(Voice v)
    {
        Silence(v);
        if (!v.active) return;
        int last = voices.Count - 1;
        var moved = voices[last];
        voices[v.index] = moved;
        moved.index = v.index;
        voices.RemoveAt(last);
        v.index = -1;
        if (v.oneShot) { v.clip = null; v.owner = null; spareOneShots.Push(v); }
    }

    internal void RetireAll(AudioSource.Playback owner)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
            if (voices[i].owner == owner) Retire(voices[i]);
    }
}
