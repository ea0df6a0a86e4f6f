namespace Velmo.Bake;

/// <summary>Something to wear, made in the space of the seal's marker that it hangs from.</summary>
internal sealed record Accessory(string Name, Func<Grain, MeshBuilder> Make, Finish Finish = Finish.Matte)
{
    public static Accessory[] All =>
    [
        new("straw_hat", Hats.StrawHat),
        new("sailor_cap", Hats.SailorCap),
        new("flower_crown", Hats.FlowerCrown),
        new("party_hat", Hats.PartyHat),
        new("crown", Hats.Crown, Finish.Gloss),
        new("bow_tie", Neckwear.BowTie),
        new("scarf", Neckwear.Scarf),
        new("bell_collar", Neckwear.BellCollar, Finish.Gloss),
        new("swim_ring", Hipwear.SwimRing, Finish.Gloss),
        new("tail_ribbon", Hipwear.TailRibbon),
        new("shell_bracelet", Bangles.ShellBracelet, Finish.Gloss),
        new("star_bangle", Bangles.StarBangle, Finish.Gloss),
        new("pearl_anklet", Bangles.PearlAnklet, Finish.Gloss),
        new("flower_anklet", Bangles.FlowerAnklet),
    ];

    public ModelNode[] Nodes() =>
    [
        new ModelNode(Name).Add(Make(Grain.Fine), Finish),
        new ModelNode($"{Name}.lod1").Add(Make(Grain.Coarse), Finish),
    ];
}
