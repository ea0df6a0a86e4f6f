/*
 * Pairs each wearable's name with the function that makes its mesh and with its shading, so that
 * All merely lists them and the meshes are built when Nodes calls Make.
 */
namespace Velmo.Bake;

/// <summary>Something to wear, made in the space of the seal's marker that it hangs from.</summary>
internal sealed record Accessory(string Name, Func<Grain, MeshBuilder> Make, Shading Shading = Shading.Matte)
{
    public static Accessory[] All =>
    [
        new("straw_hat", Hats.StrawHat),
        new("sailor_cap", Hats.SailorCap),
        new("flower_crown", Hats.FlowerCrown),
        new("party_hat", Hats.PartyHat),
        new("crown", Hats.Crown, Shading.Gloss),
        new("bow_tie", Neckwear.BowTie),
        new("scarf", Neckwear.Scarf),
        new("bell_collar", Neckwear.BellCollar, Shading.Gloss),
        new("swim_ring", Hipwear.SwimRing, Shading.Gloss),
        new("tail_ribbon", Hipwear.TailRibbon),
        new("shell_bracelet", Bangles.ShellBracelet, Shading.Gloss),
        new("star_bangle", Bangles.StarBangle, Shading.Gloss),
        new("pearl_anklet", Bangles.PearlAnklet, Shading.Gloss),
        new("flower_anklet", Bangles.FlowerAnklet),
    ];

    /// <summary>
    /// Runs the same function at two grains, so the crown gives a fine node called crown and a
    /// coarse one called crown.lod1, with the same shading.
    /// </summary>
    public ModelNode[] Nodes() =>
    [
        new ModelNode(Name).Add(Make(Grain.Fine), Shading),
        new ModelNode($"{Name}.lod1").Add(Make(Grain.Coarse), Shading),
    ];
}
