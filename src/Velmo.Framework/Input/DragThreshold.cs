namespace Velmo;

/// <summary>Makes a drag begin after the same distance on the glass, whatever the screen's density.</summary>
public sealed class DragThreshold : Component
{
    public float ThresholdCentimeter { get; init; } = 0.25f;

    protected override void OnStart() =>
        UiSystem.DragThreshold = Math.Max(1, (int)InputUtility.CalcCentimeterToPixels(ThresholdCentimeter));
}
