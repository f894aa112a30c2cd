namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>One note of a part: when it starts and how long it is, both in beats.</summary>
internal readonly record struct SynthNote(double Beat, double Hz, double Beats);
