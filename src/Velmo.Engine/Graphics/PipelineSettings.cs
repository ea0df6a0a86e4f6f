namespace Velmo.Engine;

/// <summary>What the 3D picture may cost. The interface is not affected.</summary>
/// <param name="MostRows">In a taller window the picture is drawn this high and then enlarged.</param>
/// <param name="Samples">Samples a pixel for smooth edges; 1 is none.</param>
/// <param name="MeshDetail">Above 1 fine meshes are kept further away, below 1 they are given up sooner.</param>
public sealed record PipelineSettings(int MostRows, int Samples, ShadowQuality Shadows, float MeshDetail)
{
    public static readonly PipelineSettings Low = new(720, 1, ShadowQuality.Blobs, 0.6f);
    public static readonly PipelineSettings Middle = new(900, 4, ShadowQuality.Soft, 1);
    public static readonly PipelineSettings High = new(2160, 4, ShadowQuality.Fine, 3);

    /// <summary>Whether soft shades seat what moves on the ground. Off only to measure what they cost.</summary>
    public bool HasContactShadows { get; init; } = true;

    /// <summary>Whether figures cast shadows of their own shape into the maps, rather than blobs alone.</summary>
    public bool HasFigureShadows => Shadows != ShadowQuality.Blobs;

    /// <summary>The picture's size against that of a window so many pixels high.</summary>
    public float RenderScaleAt(int height) => MathF.Min(1, (float)MostRows / height);
}
