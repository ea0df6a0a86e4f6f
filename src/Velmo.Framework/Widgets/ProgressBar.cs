namespace Velmo;

/// <summary>A bar whose sprite changes with how full it is.</summary>
public sealed class ProgressBar(Image progressBar, params ProgressBar.ProgressImage[] images) : Component
{
    private Routine? _animationRoutine;

    public float AnimationDuration { get; init; } = 1;

    public float FillAmount => progressBar.FillAmount;

    public void UpdateProgress(int percent, bool withAnimation)
    {
        (float initial, float target) = (FillAmount, Maths.Clamp01(percent * 0.01f));
        _animationRoutine?.Stop();
        if (withAnimation && Node.IsLive)
            _animationRoutine = this.Tween(AnimationDuration, t => UpdateFillAmount(float.Lerp(initial, target, t)));
        else
            UpdateFillAmount(target);
    }

    public void UpdateFillAmount(float progress)
    {
        progressBar.FillAmount = progress;
        foreach (ProgressImage image in images)
        {
            if (image.Start <= progress && progress < image.End)
                progressBar.Sprite = image.Sprite;
        }
    }

    /// <summary>The sprite for fills from the start up to, but not including, the end.</summary>
    public sealed record ProgressImage(Sprite Sprite, float Start, float End);
}
