using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>The block "Frame" of frame.glsl, which all of the world's shaders share.</summary>
internal sealed class FrameUniforms(GL gl) : IDisposable
{
    public const uint BindingPoint = 0;

    // A float could not count the hours finely enough for smooth waves.
    private const double TimePeriod = 1000;
    private const double SecondsPerCloudTurn = 3600;

    // Together they bring a level surface in the sun to about its own colour.
    private const float SunShare = 0.58f;
    private const float AmbientShare = 0.9f;

    private readonly uint _buffer = gl.GenBuffer();

    public void Upload(in WorldView view)
    {
        (Sky sky, Atmosphere air, Matrix4x4 matrix) = (view.Sun.Sky, view.Atmosphere, view.ViewProjection);

        // Water takes the red out of the light.
        Vector3 filter = air.IsUnderwater ? Vector3.Lerp(Vector3.One, Squared(air.ShallowWater), 0.16f) : Vector3.One;
        Color below = air.IsUnderwater ? Color.Lerp(air.DeepWater, sky.AmbientAbove, 0.75f) : sky.AmbientBelow;
        ReadOnlySpan<Vector4> block =
        [
            matrix.X, matrix.Y, matrix.Z, matrix.W,
            new(view.Eye, (float)(Time.Now % TimePeriod)),
            new(view.ToLight, air.Visibility),
            new(sky.ToSun, air.Sway),
            new(Squared(view.Sun.Color) * view.Sun.Intensity * SunShare * filter, air.SurfaceHeight),
            new(Squared(sky.AmbientAbove) * AmbientShare * filter, (float)(Time.Now / SecondsPerCloudTurn % 1)),
            new(Squared(below) * AmbientShare, sky.SeaSheen),
            new(Squared(sky.Zenith), 0),
            new(Squared(air.IsUnderwater ? air.ShallowWater : sky.Horizon), 0),
            new(Squared(sky.Glow), 0),
            new(Squared(sky.Cloud), 0),
            new(Squared(sky.CloudShade), 0),
            new(Squared(air.ShallowWater), 0),
            new(Squared(air.DeepWater), 0),
        ];
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, BindingPoint, _buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, MemoryMarshal.AsBytes(block), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(_buffer);

    private static Vector3 Squared(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);
}
