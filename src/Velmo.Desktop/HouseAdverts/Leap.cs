namespace Velmo.Desktop;

/// <summary>A jump out of the sea and back in, from left to right, with a splash at each end.</summary>
internal sealed class Leap(UiNode jumper, float start, float end, float reach, float height, float splashWidth)
{
    private const float DEPTH = 200;
    private const float SPLASH_SECONDS = 0.55f;

    private readonly UiNode[] _splashes =
        [Seaside.Prop("adverts/splash", splashWidth), Seaside.Prop("adverts/splash", splashWidth)];

    public UiNode Root => field ??= Ui.Overlay(jumper, _splashes[0], _splashes[1]);

    /// <summary>How far into the jump the surface is broken; it is met again as far from the end.</summary>
    private float Emergence => (1 - MathF.Sqrt(height / (height + DEPTH))) / 2;

    public float TimeAt(float progress) => float.Lerp(start, end, progress);

    public Vector2 PlaceAt(float progress) => new(
        reach * (2 * progress - 1), Seaside.SURFACE - DEPTH + 4 * (height + DEPTH) * progress * (1 - progress));

    public void Pose(float seconds)
    {
        float progress = Maths.Progress(start, end, seconds);
        Vector2 heading = PlaceAt(progress + 0.01f) - PlaceAt(progress);
        jumper.Shift = PlaceAt(progress);
        jumper.Angle = 0.8f * MathF.Atan2(heading.Y, heading.X) * Maths.RadiansToDegrees;
        Splash(_splashes[0], Emergence, seconds);
        Splash(_splashes[1], 1 - Emergence, seconds);
    }

    private void Splash(UiNode splash, float progress, float seconds)
    {
        float age = Maths.Progress(0, SPLASH_SECONDS, seconds - TimeAt(progress) + 0.1f);
        float size = MathF.Sin(age * MathF.PI);
        splash.Scale = new Vector2(0.6f + 0.6f * age, size);
        splash.Shift = PlaceAt(progress) + new Vector2(0, size * splashWidth / 3 - 34);
    }
}
