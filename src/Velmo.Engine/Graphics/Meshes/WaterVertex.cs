namespace Velmo.Engine;

/// <summary>What the vertex colours of a water surface carry. The water shader undoes this.</summary>
public static class WaterVertex
{
    /// <param name="depth">Metres of water under the vertex: clear at 0, deep blue from 4 on.</param>
    /// <param name="shoreDistance">Metres to the waterline, from -2 under the land to 8 out at sea.</param>
    /// <returns>The linear colour, as it stands in a model file.</returns>
    public static Vector4 Encode(float depth, float shoreDistance) =>
        new(Maths.Progress(0, 4, depth), Maths.Progress(-2, 8, shoreDistance), 0, 1);
}
