namespace Velmo;

// The dialogs that open over the feeding window.
public sealed partial class FeedingPresenter
{
    private void OpenFeedExplain() => OpenMessageBoxOkWithKey("ui_explain_feed_body");

    private void OpenExerciseExplain() => OpenMessageBoxOkWithKey("ui_explain_exercise_body");

    private void OnCamera() => PushCanvasTemplate<ShareToSnsDialog>(ResourcePath.UI.SHARE_TO_SNS_WINDOW)
        .Initialize(GameService.CameraController.WorldCamera);

    private void OnChangeName()
    {
        if (_session?.Unit.Data is not { } data)
            return;
        var dialog = PushCanvasTemplate<NameInputDialog>(ResourcePath.UI.NAME_INPUT_DIALOG);
        dialog.Initialize(data.Name, TextProvider.Find("ui_name_input_title"), TextProvider.Find("ui_button_change"));
        dialog.OnResult = name =>
        {
            if (name == data.Name)
                return;
            data.UpdateName(name);
            Player.Save();
            view.UpdateUnitName(name);
        };
    }
}
