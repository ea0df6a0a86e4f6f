namespace Velmo.Bake;

/// <summary>A mistake in the content. The message has the form that editors and MSBuild link to its line.</summary>
internal sealed class BakeException(string file, int line, string problem)
    : Exception($"{file}({line}): error BAKE: {problem}");
