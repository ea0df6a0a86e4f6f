/*
 * Loads the settings, then bakes the listed steps in parallel through one Baker, which skips a
 * step whose stamp still matches. A mistake in the content is printed and fails the run, yet the
 * other steps carry on. Any other exception leaves the loop and ends the program.
 */
using System.Diagnostics;
using Velmo;
using Velmo.Bake;

if (args is not [string repositoryRoot, string outputRoot])
{
    Console.Error.WriteLine("Usage: Velmo.Bake <repository root> <output folder>");
    return 2;
}

AppSettings.Current = AppSettings.Load(Path.Combine(repositoryRoot, "src", "Velmo.Desktop"));

IBakeStep[] steps =
[
    new TableStep(),
    new TextStep(),
    new CopyStep("shaders", "Shaders"),
    new WeatherStep(),
    new AtlasStep(),
    new SceneryStep(),
    new LagoonStep(),
    new NotificationIconStep(),
    new ProgramIconStep(),
    new PictureStep(),
    new LicenseStep(),
    new SoundStep(),
    new SealStep(),
    new PropStep(),
];

var baker = new Baker(Path.GetFullPath(repositoryRoot), Path.GetFullPath(outputRoot));
int exitCode = 0;
Parallel.ForEach(steps, step =>
{
    var watch = Stopwatch.StartNew();
    try
    {
        if (baker.Bake(step))
            Console.WriteLine($"Baked {step.Name} in {watch.Elapsed.TotalSeconds:0.0} s");
    }
    catch (BakeException mistake)
    {
        Console.Error.WriteLine(mistake.Message);
        // Several threads may set this, but to the same value, and it is read after the loop ends.
        exitCode = 1;
    }
});
return exitCode;
