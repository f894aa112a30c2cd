namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>One sine of a voice: its pitch as a multiple of the note's, its level, and its decay time constant in seconds.</summary>
internal readonly record struct SynthPartial(double Ratio, double Gain, double Decay);
