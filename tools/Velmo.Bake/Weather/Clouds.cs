namespace Velmo.Bake;

/// <summary>
/// Six clouds in two columns, each a heap of round puffs in a field 2 wide and 1 high. Red and green are the way that
/// a spot faces, so that the shader can light it from the sun's side; blue is its coverage.
/// </summary>
internal static class Clouds
{
    private const int COLUMNS = 2;
    private const int ROWS = 3;
    private const float EDGE = 0.007f;
    private const float MELT = 0.018f;

    // The first three stand on the horizon. The others float, and are cut off flat underneath.
    private const int BANKS = 3;

    // Each puff is x, y and radius, from the back of the heap to the front.
    private static readonly Vector3[][] Heaps =
    [
        [
            new(.92f, .5f, .2f), new(1.14f, .42f, .17f), new(.7f, .36f, .16f), new(1.36f, .27f, .17f),
            new(.48f, .2f, .16f), new(.95f, .24f, .2f), new(1.6f, .13f, .15f), new(.27f, .08f, .13f),
            new(.72f, .1f, .17f), new(1.22f, .08f, .19f), new(1.81f, .03f, .12f), new(.12f, .01f, .09f),
        ],
        [
            new(.62f, .38f, .17f), new(.84f, .31f, .14f), new(1.3f, .25f, .16f), new(.42f, .22f, .16f),
            new(1.06f, .18f, .15f), new(1.53f, .14f, .14f), new(.7f, .13f, .19f), new(.22f, .06f, .14f),
            new(1.3f, .03f, .16f), new(1.75f, .03f, .14f), new(.96f, .01f, .14f), new(.46f, .01f, .14f),
        ],
        [
            new(1.1f, .24f, .18f), new(.84f, .18f, .15f), new(1.36f, .13f, .15f), new(.58f, .1f, .15f),
            new(1.6f, .04f, .14f), new(.34f, .03f, .13f), new(1f, .02f, .16f), new(1.8f, -.02f, .11f),
        ],
        [
            new(.9f, .52f, .29f), new(1.27f, .44f, .22f), new(.56f, .35f, .2f), new(1.56f, .29f, .16f),
            new(.3f, .25f, .12f), new(.86f, .28f, .19f), new(1.2f, .27f, .18f), new(1.75f, .23f, .09f),
        ],
        [
            new(1.18f, .46f, .24f), new(.8f, .42f, .19f), new(1.5f, .31f, .17f), new(.52f, .3f, .16f),
            new(.28f, .24f, .11f), new(1.2f, .25f, .15f), new(.88f, .26f, .17f), new(1.72f, .23f, .1f),
        ],
        [
            new(.72f, .42f, .22f), new(1.05f, .37f, .17f), new(.42f, .28f, .15f), new(1.32f, .29f, .14f),
            new(.76f, .25f, .15f), new(1.55f, .24f, .1f), new(1.06f, .23f, .12f), new(.22f, .23f, .08f),
        ],
    ];

    public static Vector3 At(Vector2 uv)
    {
        Vector2 cell = uv * new Vector2(COLUMNS, ROWS);
        int index = (int)cell.Y * COLUMNS + (int)cell.X;
        float floor = index < BANKS ? 0.02f : 0.19f;
        var point = new Vector2(cell.X % 1 * 2, 1 - cell.Y % 1);
        point += new Vector2(Noise.Smooth(new Vector3(point * 9, 0)), Noise.Smooth(new Vector3(point * 9, 5))) * 0.011f;

        float mass = 1e-20f;
        Vector2 crowns = Vector2.Zero;
        foreach (Vector3 puff in Heaps[index])
        {
            Vector2 outward = (point - new Vector2(puff.X, puff.Y)) / puff.Z;
            float inside = (1 - outward.Length()) * puff.Z;
            mass += MathF.Exp(inside / MELT);

            // Only the crown of a puff stands out from those behind it; the rest melts in.
            float crown = Maths.SmoothStep(-0.012f, 0.02f, inside);
            crowns = Vector2.Lerp(crowns * (1 - crown), outward * Maths.SmoothStep(-0.3f, 0.9f, outward.Y), crown);
        }

        float depth = -MathF.Log(1 / mass + MathF.Exp((floor - point.Y) / MELT)) * MELT;
        var overall = new Vector2((point.X - 1) * 0.35f, (point.Y - floor - 0.16f) * 2.4f);
        Vector2 facing = overall + crowns * 0.42f;
        return new Vector3(facing * 0.5f + new Vector2(0.5f), Maths.SmoothStep(-EDGE, EDGE, depth));
    }
}
