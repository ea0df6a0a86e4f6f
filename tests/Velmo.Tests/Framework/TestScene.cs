namespace Velmo.Tests;

/// <summary>A scene with a canvas stack, a button under it, and the services that layers rely on.</summary>
internal sealed class TestScene : ScenePresenter
{
    public required SafeButton Button { get; init; }

    public int BackCount { get; private set; }

    public static TestScene Show()
    {
        Scenes.Kept.AddChild(MessageBoxProvider.Create().Node);
        UiNode root = Frame.Scene(
            Frame.Safe(Buttons.Round("help").Anchored(Anchor.TopLeft).As(out SafeButton button)),
            CanvasStack.Create().As(out CanvasStack stack));
        TestScene scene = root.Add(new TestScene
        {
            Button = button,
            CanvasStack = stack,
            BackKeyEventDispatcher = root.Add(new BackKeyEventDispatcher()),
        });
        Scenes.Root.AddChild(root);
        return scene;
    }

    protected override void OnBack() => BackCount++;
}
