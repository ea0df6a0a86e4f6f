namespace Velmo.Bake;

/// <summary>One written note. Start and length count in bars; the force is 1 for an unmarked note.</summary>
internal readonly record struct Note(double Start, double Length, int Pitch, float Force);
