/*
 * Checks the picture dialog's sizing and closing, and the cache that supplies pictures by id.
 */
namespace Velmo.Tests;

public sealed class PictureDialogTests : HomeWindowTest
{
    /// <summary>
    /// The picture is scaled until it meets 720 in width or 480 in height: 400 by 200 grows by 1.8
    /// to 720 by 360, and 200 by 400 by 1.2 to 240 by 480.
    /// </summary>
    [Theory]
    [InlineData(400, 200, 720, 360)]
    [InlineData(200, 400, 240, 480)]
    public void APictureKeepsItsProportionsAndGoesAtATap(int width, int height, float shownWidth, float shownHeight)
    {
        Game.Launch();
        PictureDialog dialog = Game.Stack.Push(PictureDialog.Create());
        dialog.Initialize(pictureId: 0);

        dialog.ResizeImage(new Texture(width, height, TextureFormat.Rgba, new byte[width * height * 4]));

        Assert.Equal(shownWidth, dialog.Image.UiNode.Size.X, tolerance: 0.01);
        Assert.Equal(shownHeight, dialog.Image.UiNode.Size.Y, tolerance: 0.01);
        Game.Tap(dialog.Image);
        Assert.False(Game.Stack.HasCanvas);
    }

    [Fact]
    public void PicturesAreLoadedOnceAndUnknownOnesShowTheDefault()
    {
        Sprite known = ImageCache.GetOrLoad(1)!;
        // 98 and 99 have no picture of their own, so both give the same default texture.
        Texture fallback = ImageCache.GetOrLoad(98)!.Texture;

        Assert.Same(known, ImageCache.GetOrLoad(1));
        Assert.Same(fallback, ImageCache.GetOrLoad(99)!.Texture);
        Assert.NotSame(fallback, known.Texture);
    }
}
