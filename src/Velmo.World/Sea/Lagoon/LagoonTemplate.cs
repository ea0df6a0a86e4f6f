namespace Velmo;

/// <summary>Builds the place where the seals swim.</summary>
internal static class LagoonTemplate
{
    public static Node Create()
    {
        var root = new Node("Lagoon");
        root.Add(new Sun());
        root.Add(Atmosphere.Underwater(SeaUnit.WATER_Y));
        return root;
    }
}
