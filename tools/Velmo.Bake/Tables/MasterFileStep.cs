/*
 * Holds what the steps for master files have in common: a derived step reads its tables in Run and
 * passes each finished master to Write, which serialises, packs and stores it.
 */
using Velmo.Serialize;

namespace Velmo.Bake;

/// <summary>A step that turns one folder of CSV files into encrypted master files.</summary>
internal abstract class MasterFileStep(string contentFolder) : IBakeStep
{
    public string Name => contentFolder;

    public IReadOnlyList<string> Inputs =>
    [
        $"content/{contentFolder}",
        "tools/Velmo.Bake/Tables",
        "src/Velmo.Data/Container",
        "src/Velmo.Data/Master",
        "src/Velmo.Data/Serialization",
    ];

    /// <summary>
    /// The password shapes the packed bytes but is in none of the input folders, so it has to count
    /// here.
    /// </summary>
    public string Variant(string repositoryRoot) => AppSettings.Current.ContainerPassword;

    public abstract void Run(BakeContext context);

    protected static void Write<T>(BakeContext context, string fileName, T master) where T : IMasterData
    {
        byte[] bytes = DataContainer.PackReproducibly(Json.Serialize(master))
            ?? throw new InvalidOperationException($"{fileName} could not be encrypted.");
        context.Write($"{ResourcePath.MASTER_DATA}/{fileName}{MasterDataLoader.EXTENSION}", bytes);
    }
}
