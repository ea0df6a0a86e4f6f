namespace Velmo.Bench;

/// <summary>What a figure is read against, measured in the same run, so that a slower machine is no miss.</summary>
/// <param name="Value">In the figure's own unit.</param>
internal readonly record struct Reference(string Name, double Value);
