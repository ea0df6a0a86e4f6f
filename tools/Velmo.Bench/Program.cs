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

if (args is [Laboratory.ChildOption, string name])
    return trials.GetValueOrDefault(name, Colony.Save)();
if (!args.All(trials.ContainsKey))
{
    Console.Error.WriteLine($"Usage: Velmo.Bench [{string.Join("] [", trials.Keys)}]");
    return 2;
}

Console.WriteLine($"Ten seals, 1280x720, {Environment.ProcessorCount} cores");
using var laboratory = new Laboratory();
string[] chosen = args.Length > 0 ? args : [.. trials.Keys];
return chosen.Prepend("colony").All(laboratory.Run) ? 0 : 1;
