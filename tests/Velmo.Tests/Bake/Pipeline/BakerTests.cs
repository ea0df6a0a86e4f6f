/*
 * Checks when Baker runs a step again and when it skips it, as told by the result of Bake: true if
 * the step ran. Each of the first two tests bakes twice in a fresh folder to reach the settled
 * state, then changes one thing and bakes again. The last test checks which steps list the engine
 * among their libraries, since a change there must bring a new bake.
 */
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

        // A move keeps the content, so only the name tells that the input changed. The result must
        // then hold b.txt alone, without the a.txt of the earlier run.
        File.Move(root["content/notes/a.txt"], root["content/notes/b.txt"]);
        Assert.True(baker.Bake(step));
        Assert.Equal(["b.txt"], Directory.GetFiles(root["out/Notes"]).Select(Path.GetFileName));
    }

    [Fact]
    public void AStepRunsAgainWhenTheCodeThatItCallsChanged()
    {
        using var root = new TemporaryFolder();
        Directory.CreateDirectory(root["content"]);
        // Any file can stand for a library here, as only its bytes matter. The old and the new
        // text are both 11 characters long, so a comparison of sizes would miss the change.
        File.WriteAllText(root["Engine.dll"], "old colours");
        var baker = new Baker(root.Path, root["out"]);
        var step = new CallingStep([root["Engine.dll"]]);

        Assert.True(baker.Bake(step));
        Assert.False(baker.Bake(step));

        File.WriteAllText(root["Engine.dll"], "new colours");
        Assert.True(baker.Bake(step));
    }

    [Fact]
    public void ModelsAreFingerprintedWithTheEngineThatShapedThem()
    {
        string engine = typeof(Node).Assembly.Location;
        // Libraries is read through the interface, which also reaches an implementation that the
        // class itself does not expose.
        static IReadOnlyList<string> Called(IBakeStep step) => step.Libraries;

        Assert.Contains(engine, Called(new SealStep()));
        Assert.Contains(engine, Called(new SceneryStep()));
        Assert.DoesNotContain(engine, Called(new CopyStep("shaders", "Shaders")));
    }

    /// <summary>
    /// Its input folder stays empty and its result is left alone, so only the libraries can cause a
    /// second run.
    /// </summary>
    private sealed class CallingStep(IReadOnlyList<string> libraries) : IBakeStep
    {
        public string Name => "calling";

        public IReadOnlyList<string> Inputs => ["content"];

        public IReadOnlyList<string> Libraries => libraries;

        public void Run(BakeContext context) => context.Write("made.txt", "made"u8);
    }
}
