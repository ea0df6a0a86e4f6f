/*
 * Finds the pipeline settings for a quality in a list given at construction, hands them to the
 * renderer, and has DeviceOptimizer adjust the resolution for the same quality.
 */
namespace Velmo;

/// <summary>Turns a graphics quality into pipeline settings and a resolution.</summary>
public sealed class GraphicSettingManager(
    PipelineSettings defaultPipeline, params GraphicSettingManager.Setting[] settings)
    : SingletonComponent<GraphicSettingManager>
{
    public static GraphicSettingManager Create() => new Node(nameof(GraphicSettingManager)).Add(
        new GraphicSettingManager(
            PipelineSettings.Middle,
            new(GraphicsQualityType.Low, PipelineSettings.Low),
            new(GraphicsQualityType.Middle, PipelineSettings.Middle),
            new(GraphicsQualityType.High, PipelineSettings.High)));

    /// <summary>Changes nothing when <see cref="Find"/> fails.</summary>
    public void Apply(GraphicsQualityType type)
    {
        RenderScene.Pipeline = Find(type);
        DeviceOptimizer.OptimizeResolution(type);
    }

    /// <exception cref="ArgumentOutOfRangeException">No setting covers the quality.</exception>
    public PipelineSettings Find(GraphicsQualityType type)
    {
        // The first match wins if a quality is listed twice.
        Setting setting = Array.Find(settings, entry => entry.QualityType == type)
            ?? throw new ArgumentOutOfRangeException(nameof(type));
        // An entry without a pipeline of its own gets the default, whereas a quality without an
        // entry has already thrown.
        return setting.Pipeline ?? defaultPipeline;
    }

    public sealed record Setting(GraphicsQualityType QualityType, PipelineSettings? Pipeline);
}
