namespace Velmo.Bench;

/// <summary>What the shades that seat seals and props cost at Low, beside the same frames without them.</summary>
internal static class ShadowTrial
{
    private const int WarmUp = 90;
    private const int Rounds = 8;
    private const int Measured = 40;

    public static void Run(Player player)
    {
        GraphicSettingManager.Instance!.Apply(GraphicsQualityType.Low);
        PipelineSettings low = RenderScene.Pipeline;
        PipelineSettings bare = low with { HasContactShadows = false };
        player.Frames(WarmUp);

        // Turn about, so that a slow spell of the machine falls on both alike.
        List<double> with = [], without = [];
        for (int round = 0; round < Rounds; round++)
        {
            RenderScene.Pipeline = low;
            with.AddRange(player.Frames(Measured).Select(frame => frame.Total));
            RenderScene.Pipeline = bare;
            without.AddRange(player.Frames(Measured).Select(frame => frame.Total));
        }

        RenderScene.Pipeline = low;
        Figure.Print("home: frame at Low without seat shadows", without.Median(), 17, "ms");
        Figure.Print("home: seat shadows at Low, beyond that frame", with.Median() - without.Median(), 1, "ms");
    }
}
