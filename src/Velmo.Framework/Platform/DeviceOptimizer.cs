namespace Velmo;

/// <summary>
/// Lowers the resolution on screens that are denser than the chosen quality needs. The display takes a factor of its
/// native size rather than a size, so the choice still holds after the window is resized.
/// </summary>
public static class DeviceOptimizer
{
    public const float MIDDLE_DPI_TARGET = 320;
    public const float LOW_DPI_TARGET = 200;

    static DeviceOptimizer() => ProcessState.OnReset(() => ResolutionScale = 1);

    public static GraphicsQualityType DefaultQualityType =>
        Device.Current.Display.IsLowestTier ? GraphicsQualityType.Middle : GraphicsQualityType.High;

    /// <summary>The factor last applied; 1 at the native resolution.</summary>
    public static float ResolutionScale { get; private set; } = 1;

    /// <returns>The quality applied, which is the device's default unless a real one was asked for.</returns>
    public static GraphicsQualityType OptimizeResolution(GraphicsQualityType type) => UpdateResolution(
        type is >= GraphicsQualityType.Low and <= GraphicsQualityType.High ? type : DefaultQualityType);

    public static GraphicsQualityType UpdateResolution(GraphicsQualityType type)
    {
        float target = type == GraphicsQualityType.Middle ? MIDDLE_DPI_TARGET : LOW_DPI_TARGET;
        ResolutionScale = type != GraphicsQualityType.High && target <= Screen.Dpi ? target / Screen.Dpi : 1;
        Device.Current.Display.SetResolutionScale(ResolutionScale);
        return type;
    }
}
