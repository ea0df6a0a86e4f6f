using SkiaSharp;

namespace Velmo.Bake;

/// <summary>The game's icon as a file of its own, since desktop notifications cannot use an atlas.</summary>
internal sealed class NotificationIconStep : IBakeStep
{
    private const string Source = "art/pictures/app_icon.svg";

    public string Name => "notification icon";

    public IReadOnlyList<string> Inputs => [$"content/{Source}", "tools/Velmo.Bake/Atlas"];

    public void Run(BakeContext context)
    {
        using var drawing = Drawing.Load(context.Content(Source));
        using SKImage icon = drawing.Paint(scale: 1);
        using SKData png = icon.Encode();
        context.Write("Icons/default_icon.png", png.AsSpan());
    }
}
