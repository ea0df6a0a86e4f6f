/*
 * Builds a looping picture of a hand that links four matching pieces, which then burst and come
 * back. Build lays out the links, pieces and hand once; the callback then derives each scale,
 * shift and alpha from t alone, so nothing carries over between frames.
 */
namespace Velmo;

/// <summary>A little board on which a hand draws a chain, over and over.</summary>
internal static class ChainDemo
{
    private const float Cell = 62;
    private const float Seconds = 4;

    /// <summary>The parts of the loop in which the chain is drawn, and in which it has gone.</summary>
    private const float DrawFrom = 0.1f, DrawUntil = 0.6f, BurstAt = 0.72f, RefillAt = 0.88f;

    private static readonly string[][] RowsFromTop =
    [
        ["fish", "shell", "coin", "fish"],
        ["coin", "fish", "fish", "kelp"],
        ["shell", "kelp", "coin", "shell"],
    ];

    /// <summary>
    /// Counted from the top left. These are the cells of the fish in RowsFromTop, so the two must
    /// change together.
    /// </summary>
    private static readonly (int X, int Y)[] Chain = [(0, 0), (1, 1), (2, 1), (3, 0)];

    public static UiNode Build()
    {
        UiNode[] links = [.. Chain.Zip(Chain.Skip(1), Link)];
        UiNode[][] pieces = [.. RowsFromTop.Select((row, y) => row.Select((name, x) => Piece(name, (x, y))).ToArray())];
        UiNode hand = Ui.Image("icons/pointer").Sized(56).Centered().Moved(10, -20).UiNode;
        return Ui.Overlay([.. links, .. pieces.SelectMany(row => row), hand]).Sized(4 * Cell, 3 * Cell)
            .Looping(Seconds, t =>
            {
                // Counts links, from 0 to 3: at t = 0.35 it is 1.5, which puts the hand halfway
                // along the second link.
                float drawn = Maths.Progress(DrawFrom, DrawUntil, t) * links.Length;
                // The cap keeps link + 1 within Chain once drawn reaches 3.
                int link = Math.Min((int)drawn, links.Length - 1);
                hand.Shift = Vector2.Lerp(Place(Chain[link]), Place(Chain[link + 1]), drawn - link);
                // The second factor has its bounds reversed, so it falls from 1 to 0 as the pieces
                // burst.
                hand.Alpha = Maths.Progress(0, DrawFrom / 2, t) * Maths.Progress(RefillAt, BurstAt, t);

                for (int i = 0; i < links.Length; i++)
                    links[i].Scale = new Vector2(t < BurstAt ? Maths.Clamp01(drawn - i) : 0, 1);
                for (int i = 0; i < Chain.Length; i++)
                    pieces[Chain[i].Y][Chain[i].X].Scale = new Vector2(PieceScale(t, drawn - i));
            });
    }

    /// <summary>
    /// The first piece has linksPast 0 even before the drawing starts, so without the first arm it
    /// would begin at 1.16. Later pieces swell as the hand covers the last 0.3 of a link towards
    /// them.
    /// </summary>
    private static float PieceScale(float t, float linksPast) => t switch
    {
        < DrawFrom / 2 => 1,
        < BurstAt => 1 + 0.16f * Maths.Progress(-0.3f, 0, linksPast),
        < RefillAt => 1.3f * Maths.Progress(BurstAt + 0.04f, BurstAt, t),
        _ => UiMotion.Overshoot(Maths.Progress(RefillAt, RefillAt + 0.07f, t)),
    };

    private static Vector2 Place((int X, int Y) cell) => new Vector2(cell.X - 1.5f, 1 - cell.Y) * Cell;

    private static UiNode Piece(string name, (int X, int Y) cell) =>
        Ui.Image($"pieces/{name}").Sized(48).Centered().Moved(Place(cell).X, Place(cell).Y).UiNode;

    private static UiNode Link((int X, int Y) from, (int X, int Y) to)
    {
        (Vector2 start, Vector2 way) = (Place(from), Place(to) - Place(from));
        float angle = MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees;
        var link = new UiNode { Origin = Anchor.Left.Middle, Angle = angle };
        // Moving the centre by half the length puts the left end on the start cell, the point
        // about which the link turns and grows.
        return link.Sized(way.Length(), 14).Rounded(Theme.Sky).Centered().Moved(start.X + way.Length() / 2, start.Y);
    }
}
