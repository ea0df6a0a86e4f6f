using System.Runtime.CompilerServices;

namespace Velmo.Bench;

/// <summary>
/// What stands for the machine: a fixed piece of work on one thread, of the kind that the game's logic does (small
/// vectors, matrices and branches over a few arrays), so that a slower core shows as a slower reference.
/// </summary>
internal static class Workload
{
    public const string Name = "workload";

    private const int Bodies = 192;
    private const int Steps = 6;

    private static readonly Vector3[] Positions = new Vector3[Bodies];
    private static readonly Vector3[] Velocities = new Vector3[Bodies];

    /// <summary>Milliseconds of processor time for one run.</summary>
    public static double Measure()
    {
        double start = ThreadClock.Milliseconds;
        Run();
        return ThreadClock.Milliseconds - start;
    }

    /// <summary>The median of several runs, for a reference taken on its own.</summary>
    public static Reference Take(int runs = 31)
    {
        Measure();
        return new Reference(Name, Enumerable.Range(0, runs).Select(_ => Measure()).Median());
    }

    // Compiled fully at its first call. Otherwise the precompiled code ran until the runtime had counted enough calls to
    // compile it again, some thirty: through home's frames, at twice the time of the ocean's, which then looked cheaper.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Run()
    {
        for (int i = 0; i < Bodies; i++)
            (Positions[i], Velocities[i]) = (new Vector3(i % 7, i % 5, i % 3), Vector3.Zero);

        for (int step = 0; step < Steps; step++)
        {
            Matrix4x4 turn = Matrix4x4.CreateRotationY(0.1f * step) * Matrix4x4.CreateTranslation(0, 0.01f, 0);
            for (int i = 0; i < Bodies; i++)
            {
                Vector3 pull = Vector3.Zero;
                for (int j = 0; j < Bodies; j++)
                {
                    Vector3 apart = Positions[j] - Positions[i];
                    float near = apart.LengthSquared() + 0.5f;
                    if (near < 40)
                        pull += apart / (near * MathF.Sqrt(near));
                }
                Velocities[i] = Vector3.TransformNormal(Velocities[i] + 0.001f * pull, turn);
            }
            for (int i = 0; i < Bodies; i++)
                Positions[i] = Vector3.Transform(Positions[i] + Velocities[i], turn);
        }
    }
}
