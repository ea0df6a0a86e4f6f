/*
 * Bakes each entry of a table of names and node builders into its own GLB file; the builders run
 * in parallel, and only when the step does, so none may change state that another uses.
 */
namespace Velmo.Bake;

/// <summary>Bakes the ocean scene's lagoon and the creatures that live there.</summary>
internal sealed class LagoonStep : IBakeStep
{
    /// <summary>
    /// Names have to differ, because each becomes a file name and parallel writes would otherwise
    /// share a path.
    /// </summary>
    private static readonly (string Name, Func<IEnumerable<ModelNode>> Nodes)[] Models =
    [
        ("lagoon", () => Lagoon.Lay().Nodes()),
        ("shadow", () => [new ModelNode("shadow").Add(Seabed.Shadow(), Shading.Glow)]),
        ("butterflyfish", ReefFish.Butterflyfish),
        ("clownfish", ReefFish.Clownfish),
        ("damselfish", ReefFish.Damselfish),
        ("sardine", ReefFish.Sardine),
        ("jellyfish", Drifters.Jellyfish),
        ("turtle", Drifters.Turtle),
        ("whale", Drifters.Whale),
    ];

    public string Name => "lagoon";

    public IReadOnlyList<string> Inputs =>
        ["tools/Velmo.Bake/Scenery", "tools/Velmo.Bake/Sculpting", "src/Velmo.World/Sea/Lagoon/LagoonPlan.cs"];

    public void Run(BakeContext context) => Parallel.ForEach(Models, model =>
        context.Write($"{LagoonPlan.MODELS}{model.Name}.glb", GlbWriter.Write(model.Nodes())));
}
