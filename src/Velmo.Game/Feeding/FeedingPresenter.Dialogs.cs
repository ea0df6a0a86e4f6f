/*
 * Opens the message boxes, windows and dialogs that lie over the feeding window, and applies what
 * comes back from them to the seal of the running session. Handlers that need the seal leave at
 * once when no session is running. A rename keeps the window open, while a move to another area
 * closes it.
 */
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
        NameInputDialog dialog = PushCanvasTemplate<NameInputDialog>(ResourcePath.UI.NAME_INPUT_DIALOG);
        dialog.Initialize(data.Name, TextProvider.Find("ui_name_input_title"), TextProvider.Find("ui_button_change"));
        dialog.OnResult = name =>
        {
            // An unchanged name costs neither a save nor a redraw.
            if (name == data.Name)
                return;
            data.UpdateName(name);
            Player.Save();
            view.UpdateUnitName(DisplayName.Of(data));
        };
    }

    private void OpenEquipWindow()
    {
        if (_session is not { } session)
            return;
        view.PlayCloseAnimation(null);
        PushCanvasTemplate<AccessorySelectWindow>(ResourcePath.UI.ACCESSORY_SELECT_DIALOG)
            .WhenGone(() =>
            {
                // Gives the camera back to this seal before the controls slide in again.
                session.ActivateCamera();
                view.PlayOpenAnimation(null);
            })
            .Initialize(session.Unit);
    }

    private void OpenMoveArea()
    {
        if (_session?.Unit is not { } unit)
            return;
        AreaMoveDialog dialog = PushCanvasTemplate<AreaMoveDialog>(ResourcePath.UI.AREA_MOVE_DIALOG);
        dialog.OnUnitMoved = area => MoveUnit(unit, area);
        dialog.Initialize(unit.Data);
    }

    private void MoveUnit(UnitView unit, AreaTable area)
    {
        // A refused move changes nothing here: the player is told which area is full, and the
        // feeding window stays.
        if (!Player.MoveUnit(unit.Data, area))
        {
            string areaName = DisplayName.Of(area, Player.GetAreaName(area.Id));
            OpenMessageBoxOk(TextProvider.Format("ui_area_move_full", areaName));
            return;
        }
        Player.Save();
        // Closing comes before the removal, because ending the session still puts the seal's view
        // into its idle state.
        OnReceiveBackKeyEvent();
        GameService.UnitManager.Remove(unit);
    }
}
