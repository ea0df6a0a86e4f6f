namespace Velmo.Bake;

/// <summary>Bakes the adult and the baby: a model for each skin, and one file of clips that all skins share.</summary>
internal sealed class SealStep : IBakeStep
{
    public string Name => "seal";

    public IReadOnlyList<string> Inputs =>
        ["tools/Velmo.Bake/Seal", "tools/Velmo.Bake/Sculpting", "src/Velmo.World/Unit/SealRig.cs"];

    public void Run(BakeContext context) => Parallel.ForEach([SealRig.Adult, SealRig.Baby], build =>
    {
        var model = new SealModel(build);
        Parallel.For(0, SealRig.Skins.Length, skinId =>
            context.Write(build.ModelPath(skinId) + ".glb", GlbWriter.Write(model.Nodes(Coat.All[skinId]))));

        var recorder = new ActRecorder(model);
        ModelClip[] clips = [.. Repertoire.All.AsParallel().AsOrdered().Select(recorder.Record)];
        context.Write(build.ClipsPath + ".glb", GlbWriter.Write(model.StandIn(), clips));
    });
}
