/*
 * Covers sharing a screenshot and asking for a store review. For sharing, a fake capturer supplies
 * a picture with known colours, the dialog writes it to a file when Share is tapped, and the fake
 * plugin records the path it was handed. For reviews, the player's answer and the availability of
 * the in-app flow decide what is launched.
 */
using SkiaSharp;

namespace Velmo.Tests;

public sealed class ShareAndReviewTests
{
    [Fact]
    public void TheCaptureIsWrittenOnceAsAJpegAndDeletedWithTheDialogAlongWithTheRenderersCopy()
    {
        using var scene = new ServicesScene();
        ShareToSnsDialog dialog = OpenShareDialog(scene);
        Texture shown = dialog.Image.Sprite!.Texture;
        string path = ShareToSnsDialog.TEMPORAL_IMAGE_PATH;
        // The picture is only in memory until Share is tapped.
        Assert.Empty(scene.Game.Files.Contents);

        scene.Tap(dialog.ShareButton);
        scene.Tap(dialog.ShareButton);

        // Two taps share twice but reuse the file written by the first.
        Assert.Equal([path, path], scene.Game.Plugin.Shared.Select(shared => shared.ImagePath));
        Assert.Equal(1, scene.Game.Files.WriteCount);
        // FF D8 are the bytes that open a JPEG.
        Assert.Equal([0xFF, 0xD8], scene.Game.Files.Contents[path][..2]);
        using var picture = SKBitmap.Decode(scene.Game.Files.Contents[path]);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // Red near the top and black near the bottom show that the picture is not upside down. The
        // limits are loose because JPEG does not keep colours exactly.
        Assert.True(picture.GetPixel(9, 9) is { Red: > 240, Blue: < 16 } && picture.GetPixel(9, 700).Red < 16);

        scene.PressBack();
        Assert.Empty(scene.Game.Files.Contents);
        // Closing must free the texture as well as the file, or each capture would stay in
        // graphics memory.
        Assert.Contains(shown, RenderScene.Released);
    }

    [Fact]
    public void APictureThatCannotBeWrittenIsNotSharedButCanBeTriedAgain()
    {
        using var scene = new ServicesScene();
        ShareToSnsDialog dialog = OpenShareDialog(scene);
        // Fails every file operation until the hook is set back to null.
        scene.Game.Files.BeforeOperation = _ => throw new IOException("Disk full");

        scene.Tap(dialog.ShareButton);
        Assert.Equal(TextProvider.Find("share_image_error"), scene.Message);
        Assert.Empty(scene.Game.Plugin.Shared);

        scene.Game.Files.BeforeOperation = null;
        scene.Ok();
        scene.Tap(dialog.ShareButton);
        Assert.Single(scene.Game.Plugin.Shared);
    }

    /// <summary>
    /// A declined request launches nothing; an accepted one opens the in-app flow, or the store
    /// page where there is no flow.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, true, 1, 0)]
    [InlineData(true, false, 0, 1)]
    public void AReviewNeedsAYesAndFallsBackOnTheStorePage(bool agrees, bool hasFlow, int flows, int storePages)
    {
        using var scene = new ServicesScene();
        scene.Game.Review.IsAvailable = hasFlow;

        AppReviewRequest.RequestReviewWithConfirm(scene.Stack);
        scene.Settle();
        if (agrees)
            scene.Ok();
        else
            scene.PressBack();

        Assert.Equal((flows, storePages), (scene.Game.Review.Launches, scene.Game.Plugin.ReviewCount));
    }

    private static ShareToSnsDialog OpenShareDialog(ServicesScene scene)
    {
        // Set before Initialize, after which the dialog already shows the captured picture.
        RenderScene.Capturer = new RedAboveBlack();
        ShareToSnsDialog dialog = scene.Open<ShareToSnsDialog>(ResourcePath.UI.SHARE_TO_SNS_WINDOW);
        dialog.Initialize(new Node().Add(new Camera()));
        return dialog;
    }

    private sealed class RedAboveBlack : ICameraCapturer
    {
        public Texture Capture(IReadOnlyList<Camera> cameras, int width, int height)
        {
            byte[] pixels = new byte[width * height * 4];
            // Four bytes a pixel: the first half of the rows gets red 255, the rest 0, and alpha
            // is always 255.
            for (int i = 0; i < pixels.Length; i += 4)
                (pixels[i], pixels[i + 3]) = (i < pixels.Length / 2 ? byte.MaxValue : byte.MinValue, byte.MaxValue);
            return new Texture(width, height, TextureFormat.Rgba, pixels);
        }
    }
}
