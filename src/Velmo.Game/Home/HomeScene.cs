namespace Velmo;

/// <summary>
/// The hub of the game: the world, the touch area over it, the buttons over that, and the windows on top.
/// </summary>
internal static class HomeScene
{
    private static readonly string[] Atlases = ["areas", "accessories", "screens", "pictures", "pieces", "icons"];

    public static void Build(Node scene)
    {
        RenderScene.ExpectedTextures = [.. Atlases.Select(name => Resources.Load<Texture>($"Art/{name}"))];
        HomeWorld world = HomeWorld.Build(scene);
        UiNode root = scene.AddChild(Frame.Scene(
            HomeScreenInput.Create(world.Player).As(out HomeScreenInput screenInput),
            HomeViewTemplate.Build().As(out HomeView view),
            CanvasStack.Create().As(out CanvasStack stack)));

        root.Add(new HomePresenter(view, screenInput, world)
        {
            CanvasStack = stack,
            BackKeyEventDispatcher = root.Add(new BackKeyEventDispatcher()),
        });
    }
}
