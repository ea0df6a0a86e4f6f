namespace Velmo.Bench;

/// <summary>What the shades that seat seals and props cost at Low, beside the same frames without them.</summary>
internal static class ShadowTrial
{
    private const int WarmUp = 90;
    private const int Rounds = 24;
    private const int Measured = 15;

    public static void Run(Player player)
    {
        GraphicSettingManager.Instance!.Apply(GraphicsQualityType.Low);
        PipelineSettings low = RenderScene.Pipeline;
        PipelineSettings bare = low with { HasContactShadows = false };
        player.Frames(WarmUp);

        // Turn about, and compare within each round, so that a slow spell of the machine falls on both alike.
        List<double> without = [], extra = [];
        for (int round = 0; round < Rounds; round++)
        {
            RenderScene.Pipeline = low;
            double shaded = player.Frames(Measured).Select(frame => frame.Total).Median();
            RenderScene.Pipeline = bare;
            without.Add(player.Frames(Measured).Select(frame => frame.Total).Median());
            extra.Add(shaded - without[^1]);
        }

        RenderScene.Pipeline = low;
        Figure.Print("home: frame at Low without seat shadows", without.Median(), 17, "ms");
        Figure.Print("home: seat shadows at Low, beyond that frame", extra.Median(), 1, "ms");
    }
}
