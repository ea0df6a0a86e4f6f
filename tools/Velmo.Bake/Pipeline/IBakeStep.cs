namespace Velmo.Bake;

/// <summary>
/// Turns some of the sources into resources. Steps are independent of each other and run in parallel.
/// </summary>
internal interface IBakeStep
{
    /// <summary>The game's own libraries, whose colours, maths, rotations and shading shape most results.</summary>
    static readonly IReadOnlyList<string> GameLibraries =
    [
        .. new[] { typeof(Node), typeof(AppSettings), typeof(ResourcePath) }
            .Select(type => type.Assembly)
            .Distinct()
            .Select(library => library.Location),
    ];

    string Name { get; }

    /// <summary>
    /// The files and folders, relative to the repository, that decide the result: content and the code that shapes it.
    /// The step runs again when any of them changes.
    /// </summary>
    IReadOnlyList<string> Inputs { get; }

    /// <summary>
    /// The built libraries, as full paths, that the step calls. Their code decides the result as much as the content
    /// does, and the compiler writes the same bytes for the same code, so a change in them runs the step again.
    /// </summary>
    IReadOnlyList<string> Libraries => GameLibraries;

    /// <summary>Whatever else decides the result, such as a setting taken from the environment.</summary>
    string Variant(string repositoryRoot) => "";

    void Run(BakeContext context);
}
