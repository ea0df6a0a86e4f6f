using Velmo.Bake;

namespace Velmo.Tests;

public sealed class BakerTests
{
    [Fact]
    public void AStepRunsOnlyWhenAnInputChangedOrAResultIsMissing()
    {
        using var root = new TemporaryFolder();
        Directory.CreateDirectory(root["content/notes"]);
        File.WriteAllText(root["content/notes/a.txt"], "one");
        var baker = new Baker(root.Path, root["out"]);
        var step = new CopyStep("notes", "Notes");

        Assert.True(baker.Bake(step));
        Assert.False(baker.Bake(step));

        File.Delete(root["out/Notes/a.txt"]);
        Assert.True(baker.Bake(step));

        File.Move(root["content/notes/a.txt"], root["content/notes/b.txt"]);
        Assert.True(baker.Bake(step));
        Assert.Equal(["b.txt"], Directory.GetFiles(root["out/Notes"]).Select(Path.GetFileName));
    }
}
