namespace Noggle.Game.Sounds;

/// <summary>One cycle of a periodic wave. <paramref name="phase"/> is in cycles, in [0, 1); the result is in [-1, 1].</summary>
public delegate float Wave(float phase);

/// <summary>The oscillator shapes. Every wave starts at 0 on phase 0, so a tone never starts with a jump.</summary>
public static class Waves
{
    const float Tau = MathF.PI * 2;

    static readonly Table sine = new(p => MathF.Sin(Tau * p));

    /// <summary>Pure and round: bells, chimes, bass thumps.</summary>
    public static readonly Wave Sine = sine.Read;

    /// <summary>Sine with a few soft odd harmonics: flutes, mallets, gentle bass.</summary>
    public static readonly Wave Triangle = p =>
    {
        float q = p + 0.25f;
        if (q >= 1) q -= 1;
        return 1 - 4 * MathF.Abs(q - 0.5f);
    };

    /// <summary>A sine pushed towards a square: hollow and reedy, without a square's buzz. Good for little brass.</summary>
    public static readonly Wave SoftSquare = new Table(p => MathF.Tanh(3 * MathF.Sin(Tau * p)) / MathF.Tanh(3)).Read;

    /// <summary>sin(2π · phase) from a table, for phase in [0, 2): several times faster than <see cref="MathF.Sin"/>
    /// and far more accurate than anyone can hear.</summary>
    internal static float Sin(float phase) => sine.Read(phase);

    /// <summary>One cycle of a wave, sampled finely and read back with linear interpolation.</summary>
    sealed class Table
    {
        const int Size = 4096;
        readonly float[] values = new float[Size + 1];

        public Table(Func<float, float> wave)
        {
            for (int i = 0; i <= Size; i++) values[i] = wave(i / (float)Size);
        }

        public float Read(float phase)
        {
            float x = phase * Size;
            int i = (int)x;
            float fraction = x - i;
            i &= Size - 1;
            return values[i] + (values[i + 1] - values[i]) * fraction;
        }
    }
}
