using Velmo.Bench;

// Each trial is a fresh process of this program, which runs the game as the desktop program does.
var trials = new Dictionary<string, Func<int>>
{
    ["start"] = () => StartTrial.Run("start"),
    ["frames"] = () => Player.Play(FrameTrial.Run),
    ["windows"] = () => Player.Play(WindowTrial.Run),
    ["memory"] = () => Player.Play(MemoryTrial.Run),
    ["minimised"] = MinimisedTrial.Run,
    ["shadows"] = () => Player.Play(ShadowTrial.Run),

    // Last, since every trial after them would start from the crowded save.
    ["crowd"] = Colony.Crowd,
    ["crowded"] = () => StartTrial.Run("crowded start"),
};

// The cold start comes first, and leaves the shaders compiled for every start after it.
var settings = new Dictionary<string, Setting[]>
{
    ["start"] = [Setting.Cold, Setting.Second, Setting.Warm, Setting.FourCores],
    ["frames"] = [Setting.Warm, Setting.FourCores],
};

if (args is [Laboratory.ChildOption, string name])
    return trials.GetValueOrDefault(name, Colony.Save)();
if (!args.All(trials.ContainsKey))
{
    Console.Error.WriteLine($"Usage: Velmo.Bench [{string.Join("] [", trials.Keys)}]");
    return 2;
}

Console.WriteLine($"Ten seals, 1280x720, {Environment.ProcessorCount} cores, {Load()}");
if (!IsPrecompiled(typeof(Velmo.GameStart).Assembly))
    Console.WriteLine("The game beside the benchmark is not precompiled, as after a build of the whole solution: the start "
        + "and each first frame include compiling it. Build the benchmark on its own, as `dotnet run --project` does.");
using var laboratory = new Laboratory();
string[] chosen = args.Length > 0 ? args : [.. trials.Keys];
bool isComplete = laboratory.Run("colony", Setting.Cold) && chosen.All(trial =>
    settings.GetValueOrDefault(trial, [Setting.Warm]).All(setting => laboratory.Run(trial, setting)));
Console.WriteLine($"At the end, {Load()}");
return isComplete ? 0 : 1;

// A precompiled image carries the native code's header beside its metadata.
static bool IsPrecompiled(System.Reflection.Assembly assembly)
{
    using var image = new System.Reflection.PortableExecutable.PEReader(File.OpenRead(assembly.Location));
    return image.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
}

// Other work on the machine slows every figure; the ratios to the references less so.
static string Load() => File.Exists("/proc/loadavg")
    ? $"load average {string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3))}"
    : "load unknown";
