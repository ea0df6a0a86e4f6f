namespace Velmo.Bake;

/// <summary>Makes the sound of single notes.</summary>
internal interface IInstrument
{
    /// <summary>The mono samples of a note held for so many seconds. They rise from silence and return to it.</summary>
    float[] Play(double hertz, double seconds, float force, Random random);
}
