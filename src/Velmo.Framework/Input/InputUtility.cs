namespace Velmo;

/// <summary>Between pixels and distances on the glass.</summary>
public static class InputUtility
{
    public const float CENTIMETER_PER_INCH = 2.54f;

    public static float CalcCentimeterToPixels(float centimeters) => Screen.Dpi * centimeters / CENTIMETER_PER_INCH;

    public static float CalcPixelToCentimeter(float pixels, float resolutionScale) =>
        CENTIMETER_PER_INCH / Screen.Dpi * pixels / resolutionScale;

    public static Vector2 CalcPixelToCentimeter(Vector2 pixels, float resolutionScale) =>
        pixels * CalcPixelToCentimeter(1, resolutionScale);

    public static float CalcDeltaCentimeter(PointerEvent pointer, float resolutionScale) =>
        CalcPixelToCentimeter(pointer.Delta.Length(), resolutionScale);

    /// <returns>The point between two fingers, and the pixels by which they have moved apart in this frame.</returns>
    public static (Vector2 Center, float DeltaDistance) PinchInOut(PointerEvent touch1, PointerEvent touch2)
    {
        float before = Vector2.Distance(touch1.Position - touch1.Delta, touch2.Position - touch2.Delta);
        return ((touch1.Position + touch2.Position) / 2, Vector2.Distance(touch1.Position, touch2.Position) - before);
    }
}
