/*
 * Checks the tutorial's spotlight at several screen sizes, at home and while feeding. The test
 * opens a guide, lets it settle for a second and takes the lit rectangle from TutorialFocus.
 * Darkness then captures the triangles drawn with the spotlight's texture and computes how dark
 * any point is, without a graphics device. The test samples it at the screen's edges, around the
 * corners and along each side.
 */
using Flag = Velmo.UserTutorialData.Flag;

namespace Velmo.Tests;

/// <summary>Reads the guide's dark off the triangles that draw it, as the screen would show it.</summary>
public sealed class SpotlightTests : IDisposable
{
    // The ring's line is this share of its radius, as its art is drawn.
    private const float RingWidth = 5 / 32f;

    private readonly HeadlessGame _game = new();

    public SpotlightTests()
    {
        _game.LoadPlayerWithSeals("Mochi");
        _game.Launch();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(800, 450, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(800, 450, true)]
    [InlineData(1920, 1080, true)]
    public void TheDarkFollowsTheRingSoftlyAndLeavesRoomAtTheScreensEdges(int width, int height, bool isFeeding)
    {
        (_game.Display.Width, _game.Display.Height) = (width, height);
        // Feeding happens in a window with a canvas stack of its own, so the guide has to go on
        // that one.
        CanvasStack stack = isFeeding ? _game.VisitSeal().Node.Get<FeedingWindow>().CanvasStack! : _game.Stack;
        TutorialGuide guide = TutorialHelper.CreateTutorialGuide(stack, isFeeding ? Flag.Feed : Flag.Begin, 0);
        _game.Run(1);

        TutorialFocus focus = guide.Node.FindBelow<TutorialFocus>().Single();
        Rect lit = focus.UiNode.ScreenRect;
        // Screen pixels per layout unit; it turns the radius and the margin into pixels.
        float scale = lit.Width / focus.UiNode.Size.X;
        float radius = focus.Radius * scale;
        // A snapshot of the current drawing, so it is made after the guide has settled.
        var dark = new Darkness(focus.Image.Sprite!.Texture);
        // The image's own opacity is the darkest that the dark can get.
        float full = focus.Image.Color.A;

        // Set in from the edges, which stay dark.
        float margin = focus.EdgeMargin * scale - 0.5f;
        Assert.True(lit.Min.X >= margin && lit.Min.Y >= margin, $"{lit}");
        Assert.True(lit.Max.X <= width - margin && lit.Max.Y <= height - margin, $"{lit}");
        // One point a pixel inside each border of the screen.
        Vector2[] edges = [new(1, 1), new(width - 1, 1), new(width - 1, height - 1), new(1, height / 2)];
        Assert.All(edges, edge => Assert.Equal(full, dark.At(edge), 0.02f));

        // Clear within the ring, dark just beyond each of its round corners.
        Assert.Equal(0, dark.At(lit.Center), 0.01f);
        foreach (Vector2 corner in new[] { lit.Min, lit.Max, new(lit.Min.X, lit.Max.Y), new(lit.Max.X, lit.Min.Y) })
        {
            // Points from the corner into the rectangle, (1, 1) for Min. One radius along both
            // axes leads to the centre of the corner's rounding.
            Vector2 inwards = new(MathF.Sign(lit.Center.X - corner.X), MathF.Sign(lit.Center.Y - corner.Y));
            Vector2 centre = corner + inwards * radius;
            Vector2 outwards = Vector2.Normalize(corner - centre);
            // Just inside the line, at 1 - 0.156 - 0.05 = 0.794 of the radius, it must be clear.
            // The square corner lies at √2, about 1.414, so 1.4 is still inside the rectangle but
            // already outside the ring.
            Assert.Equal(0, dark.At(centre + outwards * radius * (1 - RingWidth - 0.05f)), 0.01f);
            Assert.Equal(full, dark.At(centre + outwards * radius * 1.4f), 0.02f);
        }

        // From the middle of each side outwards the dark only grows, and over some pixels rather than at once.
        foreach (Vector2 side in new Vector2[] { new(-1, 0), new(1, 0), new(0, -1), new(0, 1) })
        {
            // Starts at the inner edge of the ring's line and goes outwards pixel by pixel. With a
            // radius of 50 that makes 30 samples, from about 8 pixels inside the side to 21 beyond
            // it.
            Vector2 from = lit.Center + side * lit.Size / 2 - side * radius * RingWidth;
            float[] ramp = [.. Enumerable.Range(0, (int)(0.6f * radius)).Select(step => dark.At(from + side * step))];
            // Pairs each sample with the next; a drop of up to 0.01 is let through as rounding.
            Assert.All(ramp.Zip(ramp.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 0.01f, $"{side}"));
            // Counts the samples that are neither clear nor fully dark. A hard edge would have
            // almost none, and the demand grows with the scale.
            Assert.True(ramp.Count(share => share > 0.05f * full && share < 0.95f * full) >= 3 * scale, $"{side}");
            Assert.Equal(full, ramp[^1], 0.02f);
        }
    }

    /// <summary>How dark each pixel is under the spotlight's triangles alone, the art's alpha taken nearest.</summary>
    private sealed class Darkness
    {
        private readonly List<(UiDrawVertex A, UiDrawVertex B, UiDrawVertex C)> _triangles = [];
        private readonly Texture _texture;

        public Darkness(Texture texture)
        {
            _texture = texture;
            var list = new UiDrawList();
            UiSystem.Draw(list);
            foreach (UiDrawBatch batch in list.Batches)
            {
                // Other parts of the interface use other textures and must not count as dark.
                if (batch.Texture != texture)
                    continue;
                // Three indices make a triangle.
                for (int i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount; i += 3)
                    _triangles.Add((list.Vertices[list.Indices[i]], list.Vertices[list.Indices[i + 1]],
                        list.Vertices[list.Indices[i + 2]]));
            }
            // Without triangles At would return 0 everywhere, and the checks for clear spots would
            // pass for nothing.
            Assert.NotEmpty(_triangles);
        }

        /// <summary>
        /// Takes the darkest triangle over the point instead of blending, so a point on an edge
        /// shared by two triangles is not counted twice. Outside the triangles the result is 0.
        /// </summary>
        public float At(Vector2 point)
        {
            float darkest = 0;
            foreach ((UiDrawVertex a, UiDrawVertex b, UiDrawVertex c) in _triangles)
            {
                if (Weights(point, a.Position, b.Position, c.Position) is not { } w)
                    continue;
                Vector2 uv = a.Uv * w.X + b.Uv * w.Y + c.Uv * w.Z;
                // The top byte of a vertex colour is its alpha, blended here by the same weights
                // as the texture position.
                float alpha = (a.Color >> 24) * w.X + (b.Color >> 24) * w.Y + (c.Color >> 24) * w.Z;
                darkest = MathF.Max(darkest, alpha / 255 * Texel(uv));
            }
            return darkest;
        }

        private float Texel(Vector2 uv)
        {
            // A coordinate of exactly 1 would fall one past the last column, so it is clamped.
            int x = Math.Clamp((int)(uv.X * _texture.Width), 0, _texture.Width - 1);
            int y = Math.Clamp((int)(uv.Y * _texture.Height), 0, _texture.Height - 1);
            // Four bytes per pixel, with alpha as the fourth.
            return _texture.Pixels[(y * _texture.Width + x) * 4 + 3] / 255f;
        }

        /// <summary>
        /// Gives the shares of a, b and c in p, or null when p is outside. For a (0,0), b (4,0), c
        /// (0,4) and p (1,1) the area term is 16, which gives 8/16, 4/16 and the rest: 0.5, 0.25,
        /// 0.25.
        /// </summary>
        private static Vector3? Weights(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
        {
            // Twice the area, with a sign for the winding. Dividing by it makes the shares
            // positive inside for either winding, and a flat triangle is left out before the
            // division.
            float area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-6f)
                return null;
            float u = Cross(c - b, p - b) / area, v = Cross(a - c, p - c) / area;
            float w = 1 - u - v;
            // The small tolerance keeps points on a shared edge from slipping between two
            // triangles.
            return u >= -1e-4f && v >= -1e-4f && w >= -1e-4f ? new Vector3(u, v, w) : null;
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
