namespace Velmo.Engine;

/// <summary>The table of layer names. A name gets its number when first asked for; "Default" is 0.</summary>
public static class Layers
{
    private const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    public static int NumberOf(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < Capacity ? name : throw new InvalidOperationException("A mask holds 32 layers."));
        return Names.IndexOf(name);
    }
}
