namespace Velmo.Bench;

/// <summary>What the shades that seat seals and props cost at Low, beside the same frames without them.</summary>
internal static class ShadowTrial
{
    private const int WarmUp = 90;
    // The shades cost a few per cent of a frame, about what a busy machine moves a frame by: many short rounds, paired,
    // bring that out of the noise.
    private const int Rounds = 80;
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
        double frame = without.Median();
        double[] sorted = [.. extra.Order()];
        string spread = $"middle half of the rounds {sorted[Rounds / 4]:0.##} to {sorted[Rounds * 3 / 4]:0.##} ms";
        Figure.Print("home: frame at Low without seat shadows", frame, 17, "ms");
        Figure.Print(
            "home: seat shadows at Low, beyond that frame", extra.Median(), 1, "ms",
            new Reference("that frame", frame), spread);
    }
}
