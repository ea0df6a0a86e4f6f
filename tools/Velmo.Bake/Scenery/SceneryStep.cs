namespace Velmo.Bake;

/// <summary>Bakes each area into one model that holds its scenery and the markers that the game reads.</summary>
internal sealed class SceneryStep : IBakeStep
{
    private static readonly Func<Site>[] AreasById = [SandyBeach.Lay, RockyCove.Lay, IceFloe.Lay, PierGarden.Lay];

    public string Name => "scenery";

    public IReadOnlyList<string> Inputs => ["tools/Velmo.Bake/Scenery", "tools/Velmo.Bake/Sculpting"];

    public void Run(BakeContext context) => Parallel.For(0, AreasById.Length, id =>
        context.Write($"Models/Area/area_{id}.glb", GlbWriter.Write(SiteModel.Nodes(AreasById[id]()))));
}
