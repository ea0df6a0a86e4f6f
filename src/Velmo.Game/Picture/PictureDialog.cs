namespace Velmo;

/// <summary>Shows one of the game's pictures until it is tapped away.</summary>
/// <param name="maxSize">The picture fills this in one direction and keeps its proportions.</param>
public sealed class PictureDialog(Image image, Vector2 maxSize, InputBlocker inputBlocker) : DialogBoxBaseWithSound
{
    public Image Image => image;

    public static PictureDialog Create()
    {
        Image image = Ui.Image(sprite: (Sprite?)null);
        Frame frame = Frame.Popup(Widgets.Card(image.Centered()));

        // Over the card, so that a tap on the picture counts too.
        frame.Root.Containing(InputBlocker.Create().As(out InputBlocker everywhere));
        return frame.Root.Add(
            new PictureDialog(image, new Vector2(720, 480), everywhere) { Animator = frame.Animator });
    }

    public void Initialize(int pictureId)
    {
        image.Sprite = ImageCache.GetOrLoad(pictureId);
        image.Node.IsActive = image.Sprite is not null;
        if (image.Sprite is { } sprite)
            ResizeImage(sprite.Texture);
    }

    public void ResizeImage(Texture texture)
    {
        float height = maxSize.X / texture.Width * texture.Height;
        if (height < maxSize.Y)
            image.Sized(maxSize.X, height);
        else
            image.Sized(maxSize.Y / texture.Height * texture.Width, maxSize.Y);
    }

    public override void OnReceiveBackKeyEvent() => RemoveFromStack();

    protected override void OnWake() => inputBlocker.OnClicked = OnReceiveBackKeyEvent;
}
