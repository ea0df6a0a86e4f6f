namespace Velmo;

/// <summary>Opens the tutorial's texts and guides, each known by the step that it belongs to and a number.</summary>
public static class TutorialHelper
{
    public static TutorialDialog CreateTutorialDialog(CanvasStack stack, UserTutorialData.Flag flag, int id)
    {
        TutorialDialog dialog = CanvasHelper.PushCanvasTemplate<TutorialDialog>(stack, ResourcePath.UI.TUTORIAL_DIALOG);
        dialog.Initialize(flag, id);
        return dialog;
    }

    public static TutorialGuide CreateTutorialGuide(CanvasStack stack, UserTutorialData.Flag flag, int id) =>
        CanvasHelper.PushCanvasTemplate<TutorialGuide>(stack, GuidePath(flag, id));

    internal static string GuidePath(UserTutorialData.Flag flag, int id) =>
        $"{ResourcePath.UI.TUTORIAL_GUIDE_PREFIX}{(int)flag}_{id}";
}
