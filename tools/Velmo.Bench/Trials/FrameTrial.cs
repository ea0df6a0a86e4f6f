namespace Velmo.Bench;

/// <summary>What the median frame costs in each scene, beside the same scene drawn bare.</summary>
/// <remarks>
/// The bare frame draws the same world again without ticking the game and without the interface. A full frame holds
/// a bare one, so it cannot cost less: the aim is that the bare frame is at least 0.8 of it, which leaves a fifth
/// for logic, animation, physics and the interface.
/// </remarks>
internal static class FrameTrial
{
    private const int WarmUp = 45;
    private const int Measured = 120;

    // A bare frame stands for four fifths of a full one.
    private const double MostOverBare = 1 / 0.8;

    // The reference work runs between frames now and then, so that both see the same load on the machine.
    private const int FramesPerWorkload = 8;

    private static readonly GraphicsQualityType[] Qualities = [GraphicsQualityType.Low, GraphicsQualityType.Middle];

    private static string Cores => Laboratory.Setting == Setting.FourCores ? ", four cores" : "";

    public static void Run(Player player)
    {
        MeasureWorld(player, "home");
        player.GoTo(SceneName.OCEAN);
        MeasureWorld(player, "ocean");
        player.GoTo(SceneName.MINI_GAME);
        PrintAllocation("mini game", Measure(player, GraphicsQualityType.Middle).Frames);
    }

    private static void MeasureWorld(Player player, string scene)
    {
        foreach (GraphicsQualityType quality in Qualities)
        {
            (FrameCost[] frames, Reference bare, Reference workload) = Measure(player, quality);
            string name = $"{scene}{Cores}: frame at {quality}";
            Figure.Print($"{name}, bare", bare.Value, null, "ms");
            Figure.PrintRatio(name, frames.Select(frame => frame.Total).Median(), "ms", bare, MostOverBare);
            if (quality != GraphicsQualityType.Middle)
                continue;
            double logic = frames.Select(frame => frame.Logic).Median();
            Figure.Print($"{scene}{Cores}: logic, animation and physics", logic, 0.3, "ms", workload);
            PrintAllocation(scene, frames);
        }
    }

    private static (FrameCost[] Frames, Reference Bare, Reference Workload) Measure(
        Player player, GraphicsQualityType quality)
    {
        GraphicSettingManager.Instance!.Apply(quality);
        player.Frames(WarmUp);
        var frames = new FrameCost[Measured];
        double[] bare = new double[Measured];
        var workload = new List<double>();
        for (int i = 0; i < Measured; i++)
        {
            frames[i] = player.Frame();
            bare[i] = player.BareFrame();
            if (i % FramesPerWorkload == 0)
                workload.Add(Workload.Measure());
        }
        return (frames, new Reference("bare", bare.Median()), new Reference(Workload.Name, workload.Median()));
    }

    private static void PrintAllocation(string scene, FrameCost[] frames) =>
        Figure.Print($"{scene}: allocation in the median frame", frames.Select(frame => frame.Bytes).Median(), 0, "B");
}
