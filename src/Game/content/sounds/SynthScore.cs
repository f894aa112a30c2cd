using System.Globalization;

namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// Parts written as text so a tune reads like sheet music: "E5/1 G5/.5 r/1 C4+E4/2" is a pitch (or a
/// chord joined with +, or r for a rest), a slash and a length in beats.
/// </summary>
internal static class SynthScore
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static List<SynthNote> Parse(string part)
    {
        var notes = new List<SynthNote>();
        double beat = 0;
        foreach (string token in part.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] halves = token.Split('/');
            if (halves.Length != 2) throw new FormatException($"'{token}' is not pitch/beats");
            double beats = double.Parse(halves[1], CultureInfo.InvariantCulture);
            if (halves[0] != "r")
            {
                foreach (string pitch in halves[0].Split('+'))
                    notes.Add(new SynthNote(beat, Hz(pitch), beats));
            }

            beat += beats;
        }
        return notes;
    }

    /// <summary>Total length of a part in beats, rests included.</summary>
    public static double Beats(string part) =>
        part.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Sum(token => double.Parse(token.Split('/')[1], CultureInfo.InvariantCulture));

    /// <summary>Equal-tempered pitch of a name such as "C5", "F#4" or "Bb3" (A4 = 440 Hz).</summary>
    public static double Hz(string name)
    {
        int letter = name[0] - 'A';
        if (letter is < 0 or > 6) throw new FormatException($"'{name}' is not a pitch");
        int semitone = Semitones[letter];
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        int octave = int.Parse(name.AsSpan(i), CultureInfo.InvariantCulture);
        int midi = 12 * (octave + 1) + semitone;
        return 440 * Math.Pow(2, (midi - 69) / 12.0);
    }
}
