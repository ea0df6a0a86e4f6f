namespace Velmo.Bake;

/// <summary>An instrument's seat in the band.</summary>
/// <param name="Instrument">What is played.</param>
/// <param name="Decibels">Its level against the other players.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
/// <param name="Room">How much of it goes into the reverb, from 0 to 1.</param>
internal sealed record Player(IInstrument Instrument, float Decibels = 0, float Pan = 0, float Room = 0.3f);
