/*
 * Lays out the title card with the seal above the game's name, and adds the Launcher, which
 * prefetches and then goes home.
 */
namespace Velmo;

/// <summary>The title card, which the first wave washes away.</summary>
internal static class LaunchScene
{
    public static void Build(Node scene) => scene.AddChild(Frame.Scene(
        Ui.Solid(Theme.Card),
        Ui.Column(0,
            Ui.Image("pictures/seal_happy").Wide(400).Bobbing(),
            new TextStyle(76, Theme.Coral).Plain(Constants.DISPLAY_APP_NAME),
            Theme.Title.In(Theme.Teal).Plain("Poromea"))
            .Aligned(Align.Center).Centered())).Add(new Launcher());
}
