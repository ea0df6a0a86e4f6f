/*
 * Photographs the given cameras, shows the picture scaled to fit, and shares it as a JPEG file on
 * request. Initialize must run first: it takes the capture, which this dialog then owns, and wires
 * the buttons. The share button encodes the capture to a temporary file and passes its path to the
 * platform. OnDestroy releases the texture and deletes the file if one was saved.
 */
namespace Velmo;

/// <summary>Shows a picture of the world, and hands it to the platform as a JPEG file.</summary>
public sealed class ShareToSnsDialog : DialogBoxBase
{
    private const int JPEG_QUALITY = 75;

    private Texture? _capturedTexture;
    private bool _isImageSaved;

    public static string TEMPORAL_IMAGE_PATH =>
        Path.Combine(PlatformUtil.WritablePath, "__eecxoaddqhuzsjxwlpknic__.ymc");

    public required Image Image { get; init; }

    /// <summary>The room for the picture, which keeps the shape of the screen.</summary>
    public required Vector2 MaxImageSize { get; init; }

    public required SafeButton CloseButton { get; init; }

    public required SafeButton ShareButton { get; init; }

    public required InputBlocker Blocker { get; init; }

    public void Initialize(Camera worldCamera) => Initialize([worldCamera]);

    public void Initialize(IReadOnlyList<Camera> cameras)
    {
        _capturedTexture = ScreenCapture.Capture(cameras);
        Image.Sprite = Sprite.Whole(_capturedTexture);
        // The smaller ratio decides, so the whole picture fits without distortion. A 1600 by 1200
        // sprite in 576 by 324 gives 0.36 and 0.27, hence 432 by 324.
        Vector2 fit = MaxImageSize / Image.Sprite.Size;
        Vector2 size = Image.Sprite.Size * MathF.Min(fit.X, fit.Y);
        Image.Sized(size.X, size.Y);

        CloseButton.OnClicked = Blocker.OnClicked = OnReceiveBackKeyEvent;
        ShareButton.OnClicked = OnShare;
    }

    public override void OnReceiveBackKeyEvent() => RemoveFromStack();

    // That is after the close animation, and also when the scene or the program ends first.
    protected override void OnDestroy()
    {
        if (_capturedTexture is { } picture)
            RenderScene.Release(picture);
        (Image.Sprite, _capturedTexture) = (null, null);
        // The file is kept until now because the path, not the bytes, was handed to the platform.
        if (_isImageSaved)
            FileUtility.DeleteFile(TEMPORAL_IMAGE_PATH);
    }

    private void OnShare()
    {
        // One successful save serves all later presses, while a failed one is tried again on the
        // next press.
        _isImageSaved = _isImageSaved || TrySaveImage();
        if (_isImageSaved)
        {
            string message = TextProvider.Find("share_image_body");
            PlatformUtil.ShareImage(message, TEMPORAL_IMAGE_PATH, TextProvider.Find("share_image_permission"));
        }
        else if (CanvasStack is { } stack)
        {
            CanvasHelper.OpenMessageBoxOkWithKey(stack, "share_image_error", null);
        }
    }

    private bool TrySaveImage()
    {
        // A failure to encode or write becomes false, so that the player gets the error box
        // instead of an exception.
        try
        {
            return _capturedTexture is { } picture
                && FileUtility.WriteAllBytes(TEMPORAL_IMAGE_PATH, ScreenCapture.EncodeToJpeg(picture, JPEG_QUALITY))
                == FileUtility.FileSaveResult.Success;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
