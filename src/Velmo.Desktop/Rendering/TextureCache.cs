using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>The driver's copies of textures: made on first use, kept up to date, and deleted after the original.</summary>
internal sealed unsafe class TextureCache(GL gl) : IDisposable
{
    // Beyond this level, the sprites of an atlas would bleed across their gutters.
    private const int LastMipLevel = 3;

    // Blending two levels doubles the cost of a pixel in software, and blurs. Take one, and lean towards the finer.
    private const float MipBias = -0.4f;

    private readonly ConditionalWeakTable<Texture, Copy> _copies = [];
    private readonly List<Copy> _all = [];
    private int _sweptAtCollection;

    /// <summary>Leaves the given unit active. A coverage texture samples as premultiplied white.</summary>
    public void Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (!_copies.TryGetValue(texture, out Copy? copy))
            copy = Create(texture);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (copy.Version != texture.Version)
        {
            Upload(texture);
            copy.Version = texture.Version;
        }
    }

    /// <summary>Deletes the copies of textures that the garbage collector has taken.</summary>
    public void Sweep()
    {
        if (_sweptAtCollection == GC.CollectionCount(0))
            return;
        _sweptAtCollection = GC.CollectionCount(0);
        for (int i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Original.TryGetTarget(out _))
                continue;
            gl.DeleteTexture(_all[i].Handle);
            _all.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (Copy copy in _all)
            gl.DeleteTexture(copy.Handle);
    }

    private Copy Create(Texture texture)
    {
        var copy = new Copy(gl.GenTexture(), new WeakReference<Texture>(texture));
        _copies.Add(texture, copy);
        _all.Add(copy);

        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        if (texture.Format == TextureFormat.Coverage)
        {
            Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
            Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
        }
        else
        {
            Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, LastMipLevel);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipBias);
        }
        return copy;
    }

    private void Upload(Texture texture)
    {
        bool isCoverage = texture.Format == TextureFormat.Coverage;
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* pixels = texture.Pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, isCoverage ? InternalFormat.R8 : InternalFormat.Rgba8,
                (uint)texture.Width, (uint)texture.Height, 0,
                isCoverage ? PixelFormat.Red : PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        if (!isCoverage)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    private sealed record Copy(uint Handle, WeakReference<Texture> Original)
    {
        public int? Version { get; set; }
    }
}
