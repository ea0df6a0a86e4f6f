namespace Velmo.Engine;

/// <summary>
/// The one register of state that lives as long as the process. A class with mutable static fields says in its static
/// constructor how to put them back, so that the harness can start the whole game afresh in the same process.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);

    public static void Reset()
    {
        // By index: a reset may touch a class for the first time, which then registers its own.
        for (int i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
