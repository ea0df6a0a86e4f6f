namespace Velmo.Tests;

public sealed class FirstViewTests
{
    /// <summary>
    /// The picture keeps its height and angle as the window changes shape, so a narrower window shows less of the
    /// beach at its sides. Where a seal appears it idles, naps and rolls before it first walks off, and the window's
    /// side cuts it in none of those.
    /// </summary>
    [Theory]
    [InlineData(800, 450, 6)]
    [InlineData(800, 600, 6)]
    [InlineData(900, 900, 4)]
    public void SealsAppearWholeInTheWalkersViewAndStayWholeUntilTheyWalk(int width, int height, int seals)
    {
        for (int seed = 1; seed <= 5; seed++)
        {
            using var game = new HeadlessGame(seed);
            (game.Display.Width, game.Display.Height) = (width, height);
            var seaside = new Seaside(game, seals: seals);
            var walked = new HashSet<UnitView>();
            for (int second = 0; second < 60; second++)
            {
                walked.UnionWith(Seaside.Seals.Where(seal => seal.CurrentState is UnitStateMoveTo));
                foreach (UnitView seal in Seaside.Seals.Except(walked).Where(seal => !IsWhole(seaside, seal)))
                    Assert.Fail($"With seed {seed}, after {second} s, the seal at {seal.Position} is not seen whole.");
                game.Step(10, frameTime: 0.1f);
            }
        }
    }

    /// <summary>The joints lie inside the body: its skin reaches a little further.</summary>
    private static bool IsWhole(Seaside seaside, UnitView seal)
    {
        Vector3 skin = seaside.Camera.Node.Right * 0.15f;
        return seaside.Camera.DepthOf(seal.Position) > 0 && Seaside.Joints(seal).All(joint =>
            seaside.OnScreen(joint.Position - skin).X >= 0 && seaside.OnScreen(joint.Position + skin).X <= 1);
    }
}
