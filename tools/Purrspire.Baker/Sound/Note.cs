namespace Purrspire.Baker;

/// <summary>One note of a score: times in seconds, pitches in hertz, pan from -1 (left) to 1.</summary>
public sealed record Note(Instrument Instrument, float Start, float Length, float Pitch, float EndPitch, float Gain, float Pan);
