using static Velmo.AccessoryAttachmentType;

namespace Velmo;

/// <summary>
/// The accessories. Each model is made in place for its point of the body, and fits adult and baby alike.
/// </summary>
internal static class AccessoryTemplates
{
    public static void Define()
    {
        Define(Head, "straw_hat", "sailor_cap", "flower_crown", "party_hat", "crown");
        Define(Neck, "bow_tie", "scarf", "bell_collar");
        Define(Hip, "swim_ring", "tail_ribbon");
        Define(ForeLegL, "shell_bracelet");
        Define(ForeLegR, "star_bangle");
        Define(HindLegL, "pearl_anklet");
        Define(HindLegR, "flower_anklet");
    }

    /// <param name="name">The accessory's name in the master table.</param>
    public static void Prefetch(string name) => Resources.Prefetch<Model>(ModelPath(name));

    private static string ModelPath(string name) => $"Models/Accessory/{name}";

    private static void Define(AccessoryAttachmentType point, params string[] names)
    {
        foreach (string name in names)
        {
            Resources.Define(ResourcePath.ACCESSORY_ROOT + name, () =>
                Resources.Load<Model>(ModelPath(name)).Instantiate().Node
                    .Add(new AccessoryView(new AccessoryView.Location(point))));
        }
    }
}
