namespace Velmo.Bake;

/// <summary>Bakes the things that the player handles and that the seals wear.</summary>
internal sealed class PropStep : IBakeStep
{
    public string Name => "props";

    // Collars and belts are measured on the seal's body.
    public IReadOnlyList<string> Inputs =>
    [
        "tools/Velmo.Bake/Props", "tools/Velmo.Bake/Sculpting",
        "tools/Velmo.Bake/Seal/Model", "src/Velmo.World/Unit/SealRig.cs",
    ];

    public void Run(BakeContext context) => Parallel.Invoke(
        () => context.Write("Models/Prop/fish.glb", GlbWriter.Write(Fish.Nodes())),
        () => context.Write("Models/Prop/hand.glb", GlbWriter.Write([Hand.Node()])),
        () => context.Write("Models/Prop/clam.glb", GlbWriter.Write([Clam.Node()], ClamClips.All)),
        () => Parallel.ForEach(Accessory.All, accessory =>
            context.Write($"Models/Accessory/{accessory.Name}.glb", GlbWriter.Write(accessory.Nodes()))));
}
