namespace Velmo;

/// <summary>
/// Values of <see cref="Component.Order"/>: a label is ready before anything writes to it, the scene last.
/// </summary>
public static class ExecutionOrder
{
    public const int LABEL = -200;
    public const int LOCALIZED_TEXT_SETTING = -120;
    public const int LANGUAGE_FILTER = -110;
    public const int LOCALIZED_TEXT = -100;
    public const int CANVAS_SCALE_FITTER = -20;
    public const int SAFE_AREA = -10;
    public const int TEXT_COUNT_ANIMATOR = -10;
    public const int SCENE_PRESENTER = -5;
    public const int DEFAULT = 0;
}
