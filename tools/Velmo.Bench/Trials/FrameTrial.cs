namespace Velmo.Bench;

/// <summary>What the median frame costs in each scene.</summary>
internal static class FrameTrial
{
    private const int WarmUp = 90;
    private const int Measured = 240;

    public static void Run(Player player)
    {
        MeasureWorld(player, "home");
        player.GoTo(SceneName.OCEAN);
        MeasureWorld(player, "ocean");
        player.GoTo(SceneName.MINI_GAME);
        PrintAllocation("mini game", Measure(player, GraphicsQualityType.Middle));
    }

    private static void MeasureWorld(Player player, string scene)
    {
        FrameCost[] low = Measure(player, GraphicsQualityType.Low);
        FrameCost[] middle = Measure(player, GraphicsQualityType.Middle);
        Figure.Print($"{scene}: frame at Low", low.Select(frame => frame.Total).Median(), 17, "ms");
        Figure.Print($"{scene}: frame at Middle", middle.Select(frame => frame.Total).Median(), 32, "ms");
        Figure.Print($"{scene}: logic, animation and physics", middle.Select(frame => frame.Logic).Median(), 0.5, "ms");
        PrintAllocation(scene, middle);
    }

    private static FrameCost[] Measure(Player player, GraphicsQualityType quality)
    {
        GraphicSettingManager.Instance!.Apply(quality);
        player.Frames(WarmUp);
        return player.Frames(Measured);
    }

    private static void PrintAllocation(string scene, FrameCost[] frames) =>
        Figure.Print($"{scene}: allocation in the median frame", frames.Select(frame => frame.Bytes).Median(), 0, "B");
}
