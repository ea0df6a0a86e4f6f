/*
 * Goes through the art folders one by one: loads the drawings, has AtlasSheet arrange them, and
 * writes the picture and the table under the folder's name.
 */
namespace Velmo.Bake;

/// <summary>Turns each folder of SVG drawings in <c>content/art</c> into one picture and a table of sprites.</summary>
internal sealed class AtlasStep : IBakeStep
{
    public string Name => "art";

    public IReadOnlyList<string> Inputs => ["content/art", "tools/Velmo.Bake/Atlas"];

    public void Run(BakeContext context)
    {
        foreach (string folder in Directory.EnumerateDirectories(context.Content("art")))
        {
            var drawings = new List<Drawing>();
            try
            {
                // The file system promises no order, so sorting by ordinal value keeps the sheet
                // the same from one machine to the next.
                foreach (string file in Directory.EnumerateFiles(folder, "*.svg").Order(StringComparer.Ordinal))
                    drawings.Add(Drawing.Load(file));
                if (drawings.Count == 0)
                    continue;

                AtlasSheet sheet = AtlasSheet.Arrange(drawings)
                    ?? throw new BakeException(folder, 1, "The drawings do not fit into one atlas. Split the folder.");
                string name = Path.GetFileName(folder);
                context.Write($"Art/{name}.png", sheet.ToPng());
                context.Write($"Art/{name}.json", sheet.ToJson());
            }
            finally
            {
                // Runs after a skipped folder and a failure too. The drawings must live until
                // here, because ToPng paints them only when it is called.
                drawings.ForEach(drawing => drawing.Dispose());
            }
        }
    }
}
