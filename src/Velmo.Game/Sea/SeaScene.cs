namespace Velmo;

/// <summary>The ocean: the world, the touch area over it, the way back top left and a caption at the foot.</summary>
internal static class SeaScene
{
    // As at home, a drag across a window of the usual size turns the view by about 120 degrees.
    private const float RADIANS_PER_CENTIMETER = 0.063f;

    public static void Build(Node scene)
    {
        int swimmerCount = UserData.Instance.GetCurrentArea().UnitCount;
        SeaWorld world = SeaWorld.Build(scene, swimmerCount);
        UiNode root = scene.AddChild(Frame.Scene(
            TouchArea(world).As(out SeaScreenInput screenInput),
            Frame.Safe(
                Buttons.Round("back").With(new GuideTarget(GuideSpot.SeaBack)).Anchored(Anchor.TopLeft)
                    .As(out SafeButton back),
                Caption(swimmerCount > 0 ? "ui_sea_caption" : "ui_sea_empty").Anchored(Anchor.Bottom)
                    .As(out UiNode caption)),
            CanvasStack.Create().As(out CanvasStack stack)));

        // That no seal lives here stays true, and stays said.
        if (swimmerCount > 0)
            root.Add(new SeaHint(caption, screenInput));
        root.Add(new SeaView());
        root.Add(new SeaPresenter(world.UnitPath, screenInput, back)
        {
            CanvasStack = stack,
            BackKeyEventDispatcher = root.Add(new BackKeyEventDispatcher()),
        });
    }

    private static SeaScreenInput TouchArea(SeaWorld world) =>
        Ui.Overlay().With(new EmptyGraphics()).Add(new SeaScreenInput(world.WorldCamera, world.LookTarget)
        {
            CameraRotationSpeed = InputUtility.CalcPixelToCentimeter(
                new Vector2(RADIANS_PER_CENTIMETER), DeviceOptimizer.ResolutionScale),
            MaxAngleDegree = 35,
        });

    private static UiNode Caption(string key) =>
        Ui.Row(8, Ui.Image("icons/waves").Sized(30), Theme.Caption.Localized(key))
            .Padded(new Insets(14, 0, 20, 0)).High(44).Rounded(Theme.Card.WithAlpha(0.88f));
}
