namespace Noggle.Game.Sounds;

/// <summary>Musical pitches: MIDI numbers (60 = middle C, 69 = A 440 Hz) and note names such as "C4", "F#5", "Bb3".</summary>
public static class Note
{
    static readonly int[] LetterSemitones = { 9, 11, 0, 2, 4, 5, 7 };   // A B C D E F G, from C

    public static float Hz(float midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);

    public static float Hz(string name) => Hz(Midi(name));

    /// <summary>MIDI number of a note name: letter, optional '#' or 'b', octave (C4 = 60).</summary>
    public static int Midi(string name)
    {
        if (string.IsNullOrEmpty(name) || char.ToUpperInvariant(name[0]) is < 'A' or > 'G')
            throw new ArgumentException($"Not a note name: '{name}'", nameof(name));
        int semitone = LetterSemitones[char.ToUpperInvariant(name[0]) - 'A'];
        int i = 1;
        if (i < name.Length && name[i] == '#') { semitone++; i++; }
        else if (i < name.Length && name[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(name.AsSpan(i), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int octave))
            throw new ArgumentException($"Not a note name: '{name}'", nameof(name));
        return (octave + 1) * 12 + semitone;
    }
}
