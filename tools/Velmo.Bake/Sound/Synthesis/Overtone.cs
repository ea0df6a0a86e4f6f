namespace Velmo.Bake;

/// <summary>One sine wave of a struck instrument.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Level">Its amplitude at the strike.</param>
/// <param name="Decay">The seconds in which it falls to about a third, on middle C.</param>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);
