namespace Velmo.Bake;

/// <summary>Bakes the small things that the player handles.</summary>
internal sealed class PropStep : IBakeStep
{
    public string Name => "props";

    public IReadOnlyList<string> Inputs => ["tools/Velmo.Bake/Props", "tools/Velmo.Bake/Sculpting"];

    public void Run(BakeContext context) => Parallel.Invoke(
        () => context.Write("Models/Prop/fish.glb", GlbWriter.Write(Fish.Nodes())),
        () => context.Write("Models/Prop/hand.glb", GlbWriter.Write([Hand.Node()])));
}
