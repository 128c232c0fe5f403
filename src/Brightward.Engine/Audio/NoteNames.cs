/*
 * Turns a note name into a MIDI number, and a MIDI number into hertz; the melody reader adds its
 * transposition between the two calls.
 */
namespace Brightward.Engine;

/// <summary>Reads note names such as "C4", "F#3" or "Bb5" as MIDI numbers.</summary>
internal static class NoteNames
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A..G

    internal static bool TryParse(string name, out int midi)
    {
        midi = 0;
        if (name.Length < 2) return false;
        char letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G') return false;
        int semitone = Semitones[letter - 'A'];
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        if (i >= name.Length || !int.TryParse(name.AsSpan(i), System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture, out int octave) || octave > 9)
            return false;
        // C4 gives 12 * 5 + 0 = 60. An accidental may cross the octave: Cb4 gives 59, the same as
        // B3.
        midi = 12 * (octave + 1) + semitone;
        return true;
    }

    /// <summary>
    /// Takes a double so that fractional transpositions work.
    /// </summary>
    internal static double Frequency(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);
}
