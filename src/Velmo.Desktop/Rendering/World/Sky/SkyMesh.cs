using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>Sheets of triangles whose vertices carry two vectors, which the shader gives a meaning.</summary>
internal sealed unsafe class SkyMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint[] _buffers;
    private uint _layout;
    private readonly uint _indexCount;

    /// <param name="vertexAt">Given the sheet's number and a place on it, each coordinate from 0 to 1.</param>
    public SkyMesh(GL gl, int sheets, int columns, int rows, Func<int, float, float, (Vector3, Vector3)> vertexAt)
    {
        List<Vector3> vectors = [];
        List<int> indices = [];
        for (int i = 0; i < sheets * (rows + 1) * (columns + 1); i++)
        {
            (int line, int column) = Math.DivRem(i, columns + 1);
            (int sheet, int row) = Math.DivRem(line, rows + 1);
            (Vector3 first, Vector3 second) = vertexAt(sheet, (float)column / columns, (float)row / rows);
            vectors.AddRange(first, second);
            if (row < rows && column < columns)
                indices.AddRange(i, i + 1, i + columns + 1, i + 1, i + columns + 2, i + columns + 1);
        }

        // The indices go into the layout that is bound as they are made: this mesh's own.
        (_gl, _indexCount, _layout) = (gl, (uint)indices.Count, gl.GenVertexArray());
        gl.BindVertexArray(_layout);
        _buffers =
        [
            gl.NewBuffer<int>(BufferTargetARB.ElementArrayBuffer, [.. indices]),
            gl.NewBuffer<Vector3>(BufferTargetARB.ArrayBuffer, [.. vectors]),
        ];
        ReadVertices();
    }

    /// <summary>In the context now current, which shares the buffers: a layout belongs to one context alone.</summary>
    public void RemakeLayout()
    {
        _layout = _gl.GenVertexArray();
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffers[0]);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[1]);
        ReadVertices();
    }

    public void Draw()
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers(_buffers);
    }

    // Left bound, the layout would take the indices of the next mesh whose buffers are made.
    private void ReadVertices()
    {
        _gl.Attribute(0, 3, 2 * sizeof(Vector3), 0);
        _gl.Attribute(1, 3, 2 * sizeof(Vector3), sizeof(Vector3));
        _gl.BindVertexArray(0);
    }
}
