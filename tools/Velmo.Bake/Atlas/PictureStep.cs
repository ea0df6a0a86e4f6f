/*
 * Paints a fixed list of drawings at three times their size and writes each as a PNG, under the
 * name "default" or a name made from its id.
 */
using SkiaSharp;

namespace Velmo.Bake;

/// <summary>The pictures that are shown by id, each as a file of its own.</summary>
internal sealed class PictureStep : IBakeStep
{
    private const string Default = "seal_happy";

    /// <summary>
    /// The place in this list is the id: "seal_sleeping" becomes picture_2. Inserting or reordering
    /// entries would give existing ids other pictures, so new ones belong at the end.
    /// </summary>
    private static readonly string[] ById = ["seal_ball", "seal_swimming", "seal_sleeping", "farewell"];

    public string Name => "pictures";

    public IReadOnlyList<string> Inputs => ["content/art/pictures", "tools/Velmo.Bake/Atlas"];

    public void Run(BakeContext context)
    {
        Write(context, Default, "default");
        for (int id = 0; id < ById.Length; id++)
            Write(context, ById[id], $"picture_{id}");
    }

    private static void Write(BakeContext context, string source, string name)
    {
        using var drawing = Drawing.Load(context.Content($"art/pictures/{source}.svg"));
        using SKImage picture = drawing.Paint(scale: 3);
        using SKData png = picture.Encode();
        context.Write($"Pictures/{name}.png", png.AsSpan());
    }
}
