namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// One instant of a voiced call: its pitch, its loudness (0 to 1), the two mouth resonances that make the vowel,
/// and how wide those resonances are (1 is an open mouth; below 1 is nasal, above 1 is breathy).
/// </summary>
internal readonly record struct SynthVocalShape(double Hz, double Loud, double F1, double F2, double Width = 1);
