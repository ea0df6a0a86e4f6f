namespace Velmo;

/// <summary>What counts as a tap and what as looking about, at home and in the ocean alike.</summary>
internal static class Gesture
{
    private const float TAP_CENTIMETERS = 0.2f;
    private const int MAX_FINGERS = 2;

    public static bool CanLookAbout => Input.TouchCount <= MAX_FINGERS;

    public static bool IsTap(float movedPixels) =>
        InputUtility.CalcPixelToCentimeter(movedPixels, DeviceOptimizer.ResolutionScale) <= TAP_CENTIMETERS;
}
