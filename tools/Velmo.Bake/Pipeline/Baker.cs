using System.Security.Cryptography;
using System.Text;

namespace Velmo.Bake;

/// <summary>
/// Runs a step when its inputs have changed or a result is missing. Each step leaves a stamp beside the output folder:
/// the fingerprint of its inputs and of the code that it calls, then the files that it wrote.
/// </summary>
internal sealed class Baker(string repositoryRoot, string outputRoot)
{
    private readonly string _stampFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(outputRoot)) + ".stamps";

    /// <returns>Whether the step had to run.</returns>
    public bool Bake(IBakeStep step)
    {
        string stampFile = Path.Combine(_stampFolder, step.Name);
        string[] stamp = File.Exists(stampFile) ? File.ReadAllLines(stampFile) : [];
        string[] results = [.. stamp.Skip(1).Select(path => Path.Combine(outputRoot, path))];
        string fingerprint = Fingerprint(step);
        if (stamp.FirstOrDefault() == fingerprint && results.All(File.Exists))
            return false;

        foreach (string result in results.Where(File.Exists))
            File.Delete(result);
        Directory.CreateDirectory(_stampFolder);
        File.Delete(stampFile);

        var context = new BakeContext(repositoryRoot, outputRoot);
        step.Run(context);
        File.WriteAllLines(stampFile, [fingerprint, .. context.Written.Order(StringComparer.Ordinal)]);
        return true;
    }

    private string Fingerprint(IBakeStep step)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(step.Variant(repositoryRoot)));
        foreach (string file in step.Inputs.SelectMany(FilesOf).Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(repositoryRoot, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        foreach (string library in step.Libraries)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(library)));
            hash.AppendData(File.ReadAllBytes(library));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private string[] FilesOf(string input)
    {
        string path = Path.Combine(repositoryRoot, input);
        return Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path];
    }
}
