using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// The world's own targets and the shadow maps for the first frame of a scene of meshes, made and cleared ahead in a
/// context that shares objects with the game's. A software driver clears memory as it hands it out, some 35 ms at
/// Middle in a window of 1280×720, which that frame then need not spend. What it does not take is deleted after it.
/// </summary>
internal sealed class FirstFrameMemory
{
    private readonly List<RenderTarget.Storage> _targets;
    private readonly List<(uint Texture, int Size)> _maps;

    private FirstFrameMemory(List<RenderTarget.Storage> targets, List<(uint, int)> maps) =>
        (_targets, _maps) = (targets, maps);

    /// <summary>In a context that shares objects with the game's, current on the calling thread.</summary>
    /// <returns>Done with: the game's context may draw into it at once.</returns>
    public static FirstFrameMemory Make(GL gl, WarmUpPlan plan)
    {
        List<RenderTarget.Storage> targets =
            [.. plan.Targets.Select(target => RenderTarget.Storage.Make(gl, target.Width, target.Height, target.Samples))];
        List<(uint, int)> maps = [];
        gl.ClearColor(0, 0, 0, 0);
        foreach (RenderTarget.Storage target in targets)
            Clear(gl, target.Attach(gl), ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        for (int i = 0; i < ShadowPass.MapsFor(plan.Pipeline); i++)
        {
            int size = ShadowPass.MapSizeFor(plan.Pipeline);
            uint texture = ShadowMap.NewTexture(gl, size);
            uint framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture,
                0);
            Clear(gl, framebuffer, ClearBufferMask.ColorBufferBit);
            maps.Add((texture, size));
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Finish();
        return new FirstFrameMemory(targets, maps);
    }

    public RenderTarget.Storage? TakeTarget(int width, int height, int samples) =>
        Take(_targets, target => (target.Width, target.Height, target.Samples) == (width, height, samples));

    public uint? TakeMap(int size) => Take(_maps, map => map.Size == size)?.Texture;

    /// <summary>What was not taken, in the game's context.</summary>
    public void Delete(GL gl)
    {
        foreach (RenderTarget.Storage target in _targets)
            target.Delete(gl);
        gl.DeleteTextures([.. _maps.Select(map => map.Texture)]);
        _targets.Clear();
        _maps.Clear();
    }

    // The framebuffer belongs to this context alone; the memory that it draws into does not.
    private static void Clear(GL gl, uint framebuffer, ClearBufferMask buffers)
    {
        gl.Clear(buffers);
        gl.DeleteFramebuffer(framebuffer);
    }

    private static T? Take<T>(List<T> stock, Predicate<T> fits) where T : struct
    {
        int index = stock.FindIndex(fits);
        if (index < 0)
            return null;
        T taken = stock[index];
        stock.RemoveAt(index);
        return taken;
    }
}
