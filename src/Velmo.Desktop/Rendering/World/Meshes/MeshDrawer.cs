using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// Sends meshes to the driver. Skins are bent here rather than in a shader, where looking joints up by index is many
/// times slower on a software renderer.
/// </summary>
internal sealed unsafe class MeshDrawer(GL gl) : IDisposable
{
    private readonly DriverCopies<Mesh, GpuMesh> _rigid = new();
    private readonly DriverCopies<Mesh, GpuMesh> _deformed = new();
    private readonly uint _posedBuffer = gl.GenBuffer();
    private readonly List<Cluster> _visible = [];

    // Readied as their models were read, and taken when first drawn.
    private readonly ConditionalWeakTable<Mesh, GpuMesh.Data> _readyRigid = [];
    private readonly ConditionalWeakTable<Mesh, GpuMesh.Data> _readyDeformed = [];
    private readonly int _drawingThread = Environment.CurrentManagedThreadId;
    private PosedVertex[] _posed = [];
    private GpuMesh? _bound;

    /// <summary>Makes one level of a renderer's mesh the one whose parts are drawn.</summary>
    /// <returns>From the bound vertices to the world.</returns>
    public Matrix4x4 Bind(MeshRenderer renderer, Mesh level)
    {
        var skinned = renderer as SkinnedRenderer;
        DriverCopies<Mesh, GpuMesh> copies = skinned is null ? _rigid : _deformed;
        _bound = copies.Find(level) ?? copies.Add(level, Copy(level, skinned is not null));
        gl.BindVertexArray(_bound.Layout);
        bool isMirrored = skinned is null && renderer.Node.WorldMatrix.GetDeterminant() < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (skinned is null)
            return renderer.Node.WorldMatrix;

        if (_posed.Length < level.Positions.Length)
            _posed = new PosedVertex[level.Positions.Length];
        skinned.Deform(level, _posed);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _posedBuffer);
        gl.BufferData<PosedVertex>(
            BufferTargetARB.ArrayBuffer, _posed.AsSpan(0, level.Positions.Length), BufferUsageARB.StreamDraw);
        return Matrix4x4.Identity;
    }

    /// <summary>
    /// Readies the copies of a mesh and its coarser levels, on a thread that reads a model while the scene goes on. A
    /// model that the drawing thread reads itself is readied only level by level as it is drawn, since most of its
    /// coarser levels may never be.
    /// </summary>
    public void Ready(Mesh mesh, bool isDeformed)
    {
        if (Environment.CurrentManagedThreadId == _drawingThread)
            return;
        ConditionalWeakTable<Mesh, GpuMesh.Data> ready = isDeformed ? _readyDeformed : _readyRigid;
        for (Mesh? level = mesh; level is not null; level = level.Coarser)
            ready.AddOrUpdate(level, GpuMesh.Prepare(level, isDeformed));
    }

    /// <summary>Lets go of what was readied and not drawn, such as coarser levels that are not needed yet.</summary>
    public void ForgetReadied()
    {
        _readyRigid.Clear();
        _readyDeformed.Clear();
    }

    public void DrawWhole(int part) => Draw(_bound!.Parts[part]);

    /// <summary>The frustum and the eye are in the mesh's space.</summary>
    public void DrawVisible(int part, in Frustum frustum, Vector3 eye)
    {
        _bound!.Parts[part].Gather(frustum, eye, _visible);
        foreach (Cluster cluster in _visible)
            Draw(cluster);
        _visible.Clear();
    }

    public void Sweep()
    {
        _rigid.Sweep();
        _deformed.Sweep();
    }

    /// <summary>Deletes the copies of all meshes, without waiting for the collector to take their scene.</summary>
    public void Clear()
    {
        _rigid.Clear();
        _deformed.Clear();
        _bound = null;
    }

    public void Dispose()
    {
        _rigid.Dispose();
        _deformed.Dispose();
        gl.DeleteBuffer(_posedBuffer);
    }

    private GpuMesh Copy(Mesh level, bool isDeformed)
    {
        ConditionalWeakTable<Mesh, GpuMesh.Data> ready = isDeformed ? _readyDeformed : _readyRigid;
        if (ready.TryGetValue(level, out GpuMesh.Data? data))
            ready.Remove(level);
        return new GpuMesh(gl, data ?? GpuMesh.Prepare(level, isDeformed), isDeformed ? _posedBuffer : null);
    }

    private void Draw(Cluster cluster) => gl.DrawElements(
        PrimitiveType.Triangles, (uint)cluster.IndexCount, DrawElementsType.UnsignedInt,
        (void*)(cluster.FirstIndex * sizeof(int)));
}
