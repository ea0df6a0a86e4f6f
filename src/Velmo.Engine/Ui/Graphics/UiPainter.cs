/*
 * Draws the sorted canvases from back to front, each by a walk down its node tree that paints a
 * node before its children. The walk sets Matrix, Alpha and Clip for each node and then calls its
 * graphics, which come back through BeginMesh and Add with their triangles. Those properties, and
 * the one mesh that all graphics share, therefore hold good only during a graphic's own Paint.
 */
namespace Velmo.Engine;

/// <summary>Walks the canvases and turns their graphics into triangles on the screen.</summary>
internal sealed class UiPainter
{
    private const float Invisible = 0.5f / 255;

    private readonly UiMesh _mesh = new();
    private UiDrawVertex[] _vertices = new UiDrawVertex[64];
    private UiDrawList _list = new();

    /// <summary>From the local space of the graphic being painted to the screen.</summary>
    public Matrix3x2 Matrix { get; private set; }

    public float Alpha { get; private set; }

    public Rect Clip { get; private set; }

    public float CanvasScale { get; private set; }

    /// <summary>When set, collects the texts of which something was drawn.</summary>
    public List<Text>? PaintedTexts { get; init; }

    public void Paint(UiDrawList list)
    {
        _list = list;
        list.Clear();
        GlyphAtlas.Shared.BeginFrame();
        foreach (Canvas canvas in CanvasOrder.BackToFront())
        {
            // A nested canvas starts a walk of its own, so the fading of its ancestors is gathered
            // here: 0.5 inside 0.5 gives 0.25. Their clipping is not; the clip starts as the whole
            // screen.
            float alpha = 1;
            for (UiNode? node = canvas.UiNode; node is not null; node = node.UiParent)
                alpha *= node.OwnAlpha;
            CanvasScale = canvas.Scale;
            Paint(canvas.UiNode, canvas.UiNode.ScreenMatrix, alpha, Rect.Between(default, Screen.Size));
        }
    }

    public UiMesh BeginMesh()
    {
        _mesh.Clear();
        // The determinant scales areas, so its root scales lengths: at twice the size it is 4, and
        // a pixel is half a unit. The walk has already turned back at 0.
        _mesh.PixelSize = 1 / MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant()));
        return _mesh;
    }

    public void Add(Texture texture, UiMesh mesh)
    {
        Span<UiVertex> source = mesh.Vertices;
        if (_vertices.Length < source.Length)
            _vertices = new UiDrawVertex[source.Length * 2];
        for (int i = 0; i < source.Length; i++)
            _vertices[i] = new(Vector2.Transform(source[i].Position, Matrix), source[i].Uv, Fade(source[i].Color));
        Add(texture, _vertices.AsSpan(0, source.Length), mesh.Indices);
    }

    /// <summary>Adds triangles that are in screen pixels already, unless nothing of them would show.</summary>
    public void Add(Texture texture, ReadOnlySpan<UiDrawVertex> vertices, ReadOnlySpan<int> indices)
    {
        (Vector2 min, Vector2 max, uint colors) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity, 0);
        // The alpha is the top byte, so the combined bits show whether any corner is visible.
        // Without vertices they stay 0, and the infinite bounds are not used.
        foreach (UiDrawVertex vertex in vertices)
        {
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
            colors |= vertex.Color;
        }
        if (colors >> 24 != 0 && Clip.Overlaps(Rect.Between(min, max)))
            _list.Add(texture, Clip, vertices, indices);
    }

    public uint Fade(Color color) => color.WithAlpha(color.A * Alpha).Packed;

    private void PaintGraphics(UiNode node, bool backdrops)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true } graphic || graphic.IsBackdrop != backdrops)
                continue;
            int before = _list.Indices.Length;
            graphic.Paint(this);
            if (graphic is Text text && _list.Indices.Length > before)
                PaintedTexts?.Add(text);
        }
    }

    private void Paint(UiNode node, Matrix3x2 matrix, float alpha, Rect clip)
    {
        if (alpha < Invisible || matrix.GetDeterminant() == 0)
            return;

        (Matrix, Alpha, Clip) = (matrix, alpha, clip);
        PaintGraphics(node, backdrops: true);
        PaintGraphics(node, backdrops: false);

        // Narrowed only after the node's own graphics, which its own clipping thus leaves whole.
        if (node.ClipsChildren)
            clip = clip.Intersect(node.PlacedRect.Transform(matrix));
        for (int i = 0; i < node.Children.Count; i++)
        {
            // A sorted canvas is left for its own turn, and a disabled one hides its whole branch.
            if (node.Children[i] is UiNode { IsActive: true } child
                && child.Find<Canvas>() is not ({ IsSorted: true } or { Enabled: false }))
                Paint(child, child.ToParent * matrix, alpha * child.OwnAlpha, clip);
        }
    }
}
