namespace Velmo.Bake;

/// <summary>
/// Turns some of the sources into resources. Steps are independent of each other and run in parallel.
/// </summary>
internal interface IBakeStep
{
    string Name { get; }

    /// <summary>
    /// The files and folders, relative to the repository, that decide the result: content and the code that shapes it.
    /// The step runs again when any of them changes.
    /// </summary>
    IReadOnlyList<string> Inputs { get; }

    /// <summary>Whatever else decides the result, such as a setting taken from the environment.</summary>
    string Variant(string repositoryRoot) => "";

    void Run(BakeContext context);
}
