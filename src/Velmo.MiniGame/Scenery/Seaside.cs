/*
 * Paints the whole backdrop anew at each Build, from the back to the front: sky, clouds, islands,
 * sea, boat, sand, surf and props. Build first works out the window's half size and the scale from
 * reference pixels to world units; Band, Stand and Repeat then place sprites in reference pixels,
 * and Put turns them into quads. Movement comes from the clock alone, so nothing is carried from
 * one frame to the next.
 */
namespace Velmo;

/// <summary>
/// The painted beach behind the board. It is laid out in reference pixels from the middle of the window, and its bands
/// run on to the edges of a window of any shape.
/// </summary>
internal sealed class Seaside(Canvas canvas) : FlatRenderer
{
    private const float Horizon = -36;
    private const float Shore = -160;

    /// <summary>The width over which clouds and the boat travel before they come round again.</summary>
    private const float Lap = 2400;

    /// <summary>
    /// X is where a cloud is at time zero and Speed is in reference pixels a second; at 5, a cloud
    /// takes 480 seconds to come round. Keep X at -1200 or more, as Drift expects.
    /// </summary>
    private static readonly (float X, float Y, float Scale, float Speed)[] Clouds =
    [
        (-560, 270, 1.2f, 5), (370, 50, 0.7f, 2), (-820, 110, 1, 3.5f), (760, 230, 1.4f, 6), (90, 200, 1, 4),
        (-200, 60, 0.8f, 3), (1100, 130, 1, 4), (-1100, 420, 1.3f, 5), (400, 430, 1.1f, 4.5f),
    ];

    private readonly Sprite _sky = Art("sky");
    private readonly Sprite _sea = Art("sea");
    private readonly Sprite _sand = Art("sand");
    private readonly Sprite _surf = Art("surf");
    private readonly Sprite _glints = Art("glints");
    private readonly Sprite _cloud = Art("cloud");
    private readonly Sprite _boat = Art("boat");
    private readonly Sprite _island = Art("island");
    private readonly Sprite _islet = Art("islet");

    /// <summary>What stands on the sand, from the back, each by the middle of its foot.</summary>
    private readonly (Sprite Sprite, float X, float Y, float Scale)[] _props =
    [
        (Art("rocks"), 760, -212, 1.3f), (Art("rocks"), -1060, -215, 1), (Art("castle"), -770, -270, 1.2f),
        (Art("parasol"), -490, -322, 1.25f), (Art("pail"), -385, -318, 1), (Art("pail"), 1040, -280, 1),
        (Art("pebbles"), 740, -320, 1), (Art("pebbles"), -600, -350, 0.9f), (Art("pebbles"), -930, -330, 1),
        (Art("pebbles"), 380, -356, 0.8f), (Art("pebbles"), -120, -430, 1), (Art("castle"), 330, -470, 1),
    ];

    /// <summary>
    /// This and the three fields below are set by Build before it draws anything, and the drawing
    /// helpers rely on them. The list belongs to the caller.
    /// </summary>
    private QuadList _quads = new();
    private Vector3 _center;
    private float _unit;
    private Vector2 _half;

    public override void Build(QuadList quads, Camera camera)
    {
        // Taking centre and scale from the camera each time keeps the beach fixed to the window
        // however the camera is framed. With a half height of 540 and an orthographic size of 6,
        // one reference pixel is 6 / 540 = 0.011 units.
        _half = Screen.Size / canvas.Scale / 2;
        (_quads, _center, _unit) = (quads, camera.Node.Position with { Z = 0 }, camera.OrthographicSize / _half.Y);
        float time = (float)Time.Now;

        Band(_sky, Horizon, _half.Y);
        foreach ((float x, float y, float scale, float speed) in Clouds)
            Stand(_cloud, Drift(x, speed * time), y, scale);
        // The islands stand one pixel below the horizon, and the sea drawn after them covers their
        // feet, so no gap shows.
        Stand(_island, 490, Horizon - 1, 1);
        Stand(_islet, -720, Horizon - 1, 1.5f);
        Stand(_islet, 900, Horizon - 1, 0.9f);

        Band(_sea, Shore, Horizon);
        Repeat(_glints, Horizon - 38, 4 * time, 0.7f, 0.5f + 0.2f * MathF.Sin(time * 1.3f));
        Repeat(_glints, Horizon - 84, 90 - 7 * time, 1.1f, 0.6f - 0.2f * MathF.Sin(time * 1.1f));
        Stand(_boat, Drift(-640, 4 * time), Horizon - 50 + 1.5f * MathF.Sin(time * 1.6f), 1);

        Band(_sand, -_half.Y, Shore);
        // Drawn after the sand so that the surf washes over it. The two rows swing out of step and
        // drift in opposite directions.
        Repeat(_surf, Shore - 46 + 7 * MathF.Sin(time * 0.8f - 1), 140 - 5 * time, 1.15f, 0.6f);
        Repeat(_surf, Shore - 28 + 8 * MathF.Sin(time * 0.8f), 8 * time, 1.15f, 1);
        foreach ((Sprite sprite, float x, float y, float scale) in _props)
            Stand(sprite, x, y, scale);
    }

    private static Sprite Art(string name) => Sprite.Named($"minigame/{name}");

    /// <summary>
    /// Wraps into -1200 to 1200: a start of 1100 and a distance of 200 give 2500 % 2400 - 1200 =
    /// -1100. The sum must not be negative, since the remainder would keep its sign and leave the
    /// range.
    /// </summary>
    private static float Drift(float start, float distance) => (start + Lap / 2 + distance) % Lap - Lap / 2;

    private void Band(Sprite sprite, float bottom, float top) =>
        Put(sprite, new Rect(-_half.X, bottom, 2 * _half.X, top - bottom));

    private void Stand(Sprite sprite, float x, float y, float scale) =>
        Put(sprite, new Rect(x - sprite.Size.X * scale / 2, y, sprite.Size.X * scale, sprite.Size.Y * scale));

    private void Repeat(Sprite sprite, float y, float shift, float scale, float alpha)
    {
        Vector2 size = sprite.Size * scale;
        // The remainder lies within one tile either side of zero, so taking off a further tile
        // puts the start left of the window for negative shifts too. With tiles of 100 and a half
        // width of 500, shifts of 30 and -30 start at -570 and -630. The tile's width is the
        // loop's step and must be above zero.
        for (float x = shift % size.X - size.X - _half.X; x < _half.X; x += size.X)
            Put(sprite, new Rect(x, y, size.X, size.Y), alpha);
    }

    /// <summary>
    /// A quad is given by its middle and two half-extents, hence the halving of width and height.
    /// </summary>
    private void Put(Sprite sprite, Rect place, float alpha = 1) => _quads.Add(
        sprite.Texture, sprite.Uv, _center + new Vector3(place.Center * _unit, 0),
        Vector3.UnitX * place.Width * _unit / 2, Vector3.UnitY * place.Height * _unit / 2,
        Color.White.WithAlpha(alpha));
}
