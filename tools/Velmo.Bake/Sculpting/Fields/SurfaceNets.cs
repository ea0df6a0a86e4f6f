/*
 * Turns a distance field into a triangle mesh in three passes that must run in order. SampleSlab
 * fills the grid of distances in parallel, PlaceVertices puts a vertex in each cell whose corners
 * differ in sign, and JoinVertices links the vertices of the four cells around each crossed grid
 * edge. The passes communicate through _samples and _vertexOfCell, which share one index scheme.
 * An instance serves a single Mesh call, and the overload with a budget simplifies the result and
 * relaxes it against the shape.
 */
namespace Velmo.Bake;

/// <summary>
/// Meshes a shape: one vertex in every grid cell that the surface crosses, one quad across every edge.
/// </summary>
internal sealed class SurfaceNets
{
    private const int BLOCK = 4;

    private readonly Shape _shape;
    private readonly float _cell;
    private readonly Vector3 _origin;
    private readonly int _width, _height, _depth;
    private readonly float[] _samples;
    /// <summary>
    /// Indexed by the cell's lowest corner. Cells without a vertex keep 0, which is also a real
    /// vertex number, so only cells known to be crossed may be read.
    /// </summary>
    private readonly int[] _vertexOfCell;
    private readonly MeshBuilder _mesh = new();

    private SurfaceNets(Shape shape, float cell)
    {
        (_shape, _cell) = (shape, cell);
        // Leaves 1 to 1.5 cells of margin on each side, so that the outermost samples lie outside
        // the solid and the surface closes. A box 10.3 cells wide gets 14 samples, 13 spaces, and
        // thus 1.35 cells of margin.
        Vector3 cells = (shape.Max - shape.Min) / cell;
        (_width, _height, _depth) = ((int)cells.X + 4, (int)cells.Y + 4, (int)cells.Z + 4);
        _origin = (shape.Min + shape.Max - new Vector3(_width - 1, _height - 1, _depth - 1) * cell) / 2;
        _samples = new float[_width * _height * _depth];
        _vertexOfCell = new int[_samples.Length];
    }

    /// <param name="shape">The solid to mesh.</param>
    /// <param name="cell">The grid's spacing; parts thinner than two cells break up.</param>
    public static MeshBuilder Mesh(Shape shape, float cell)
    {
        var nets = new SurfaceNets(shape, cell);
        // Each slab writes its own range of z, so no lock is needed, but the shape's distance
        // function must tolerate concurrent calls. The count rounds up: a depth of 10 gives slabs
        // at 0, 4 and 8.
        Parallel.For(0, (nets._depth + BLOCK - 1) / BLOCK, slab => nets.SampleSlab(slab * BLOCK));
        nets.PlaceVertices();
        nets.JoinVertices();
        return nets._mesh;
    }

    /// <summary>Meshes finely, then spends a budget of triangles where the shape curves most.</summary>
    public static MeshBuilder Mesh(Shape shape, float cell, int triangles) =>
        Mesh(shape, cell).Simplified(triangles).Relaxed(shape);

    private int Index(int x, int y, int z) => x + _width * (y + _height * z);

    private Vector3 Point(float x, float y, float z) => _origin + new Vector3(x, y, z) * _cell;

    private void SampleSlab(int z0)
    {
        const float MIDDLE = (BLOCK - 1) / 2f;
        for (int y0 = 0; y0 < _height; y0 += BLOCK)
        {
            for (int x0 = 0; x0 < _width; x0 += BLOCK)
            {
                // Far from the surface only the sign matters, and one sample gives that for the whole block.
                float middle = _shape.Distance(Point(x0 + MIDDLE, y0 + MIDDLE, z0 + MIDDLE));
                // The limit is 7 cells, while a block's corner samples lie only about 2.6 from its
                // middle. That leaves room for some overestimation before a block that holds
                // surface could be skipped.
                bool isFar = MathF.Abs(middle) > 1.75f * BLOCK * _cell;
                for (int z = z0; z < Math.Min(z0 + BLOCK, _depth); z++)
                    for (int y = y0; y < Math.Min(y0 + BLOCK, _height); y++)
                        for (int x = x0; x < Math.Min(x0 + BLOCK, _width); x++)
                            _samples[Index(x, y, z)] = isFar ? middle : _shape.Distance(Point(x, y, z));
            }
        }
    }

    private void PlaceVertices()
    {
        for (int z = 0; z < _depth - 1; z++)
            for (int y = 0; y < _height - 1; y++)
                for (int x = 0; x < _width - 1; x++)
                    PlaceVertex(x, y, z);
    }

    private void PlaceVertex(int x, int y, int z)
    {
        Span<float> corners = stackalloc float[8];
        int inside = 0;
        for (int i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of the corner number step along x, y and z, so corner 5 is (1, 0,
            // 1). A sample of exactly zero counts as outside.
            corners[i] = _samples[Index(x + (i & 1), y + ((i >> 1) & 1), z + (i >> 2))];
            inside += corners[i] < 0 ? 1 : 0;
        }
        if (inside is 0 or 8)
            return;

        Vector3 Corner(int i) => Point(x + (i & 1), y + ((i >> 1) & 1), z + (i >> 2));
        Vector3 sum = default;
        int crossings = 0;
        for (int from = 0; from < 8; from++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                // If the bit is already set, both ends are the same corner and the sign test skips
                // it, so each of the 12 edges counts once.
                int to = from | axis;
                if (corners[from] < 0 == corners[to] < 0)
                    continue;
                // Finds the zero between the two samples: -1 and 3 give -1 / -4 = 0.25. Their
                // signs differ, so the divisor cannot be zero.
                sum += Vector3.Lerp(Corner(from), Corner(to), corners[from] / (corners[from] - corners[to]));
                crossings++;
            }
        }
        Vector3 position = _shape.Project(sum / crossings);
        _vertexOfCell[Index(x, y, z)] = _mesh.AddVertex(position, _shape.Normal(position));
    }

    private void JoinVertices()
    {
        int row = _width, layer = _width * _height;
        for (int z = 1; z < _depth - 1; z++)
        {
            for (int y = 1; y < _height - 1; y++)
            {
                for (int x = 1; x < _width - 1; x++)
                {
                    // The three calls rotate the axes cyclically, which keeps their handedness and
                    // lets one winding rule serve them all.
                    JoinAroundEdge(Index(x, y, z), 1, row, layer);
                    JoinAroundEdge(Index(x, y, z), row, layer, 1);
                    JoinAroundEdge(Index(x, y, z), layer, 1, row);
                }
            }
        }
    }

    private void JoinAroundEdge(int at, int along, int u, int v)
    {
        bool startsInside = _samples[at] < 0;
        if (startsInside == _samples[at + along] < 0)
            return;
        // Swapping the sideways steps reverses the quad's winding, so that faces point out of the
        // solid whichever end of the edge is inside.
        if (!startsInside)
            (u, v) = (v, u);
        _mesh.AddQuad(_vertexOfCell[at - u - v], _vertexOfCell[at - v], _vertexOfCell[at], _vertexOfCell[at - u]);
    }
}
