using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmo.Desktop;

/// <summary>
/// The driver's copies of textures: made on first use, kept up to date, and deleted after the original.
/// </summary>
/// <param name="budget">The bytes beyond which textures that are not on show make way for a new one.</param>
internal sealed unsafe class TextureCache(GL gl, long budget) : IDisposable
{
    // Beyond this level, the sprites of an atlas would bleed across their gutters.
    private const int LastMipLevel = 3;

    // Blending two levels doubles the cost of a pixel in software, and blurs. Take one, and lean towards the finer.
    private const float MipBias = -0.4f;

    private readonly DriverCopies<Texture, Copy> _copies = new();
    private long _frame;
    private bool _halvesArt;

    /// <summary>Leaves the given unit active. A coverage texture samples as premultiplied white.</summary>
    public void Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Copy copy = _copies.Find(texture) ?? _copies.Add(texture, new Copy(gl));
        copy.LastFrame = _frame;
        if (copy.Version is null)
        {
            copy.Bytes = SizeOf(texture) / (IsHalved(texture) ? 4 : 1);
            MakeRoomFor(copy);
            copy.Handle = gl.GenTexture();
        }
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (copy.Version != texture.Version)
        {
            SetSampling(texture);
            Upload(texture);
            copy.Version = texture.Version;
        }
    }

    /// <summary>Whether the driver holds the texture as it is now, so that binding it uploads nothing.</summary>
    public bool Holds(Texture texture) =>
        _copies.Find(texture) is { Version: { } version } && version == texture.Version;

    /// <summary>Also deletes the copies of textures that were released or that the collector has taken.</summary>
    /// <param name="halvesArt">Leaves out the finest level of baked pictures, which is most of their memory.</param>
    public void BeginFrame(bool halvesArt)
    {
        if (halvesArt != _halvesArt)
        {
            foreach (Copy copy in _copies.All)
                copy.Dispose();
        }
        _halvesArt = halvesArt;
        _frame++;
        foreach (Texture released in RenderScene.Released)
            _copies.Find(released)?.Dispose();
        RenderScene.Released.Clear();
        _copies.Sweep();
    }

    /// <summary>
    /// Deletes the copies of pictures that neither this frame nor the one before drew, other than those expected soon:
    /// a scene that has gone leaves its pictures, and those of the windows that it showed, with no owner to let go.
    /// </summary>
    public void LetGoOfUnused(IReadOnlyList<Texture> expected)
    {
        HashSet<Copy> kept = [.. expected.Select(_copies.Find).OfType<Copy>()];
        foreach (Copy copy in _copies.All)
        {
            if (copy.Version is not null && copy.LastFrame < _frame - 1 && !kept.Contains(copy))
                copy.Dispose();
        }
    }

    /// <summary>Starts unpacking a picture that is wanted soon, at the size at which it will be uploaded.</summary>
    public void UnpackAhead(Texture texture) => texture.UnpackAhead(static _ => true, IsHalved(texture));

    public void Dispose() => _copies.Dispose();

    // Mipmaps add a third.
    private static long SizeOf(Texture texture) =>
        (long)texture.Width * texture.Height * (texture.Format == TextureFormat.Coverage ? 3 : 16) / 3;

    private bool IsHalved(Texture texture) => _halvesArt && texture.IsBaked;

    private void MakeRoomFor(Copy newcomer)
    {
        Copy[] loaded = [.. _copies.All.Where(copy => copy.Version is not null).OrderBy(copy => copy.LastFrame)];
        long total = newcomer.Bytes + loaded.Sum(copy => copy.Bytes);
        foreach (Copy copy in loaded)
        {
            if (total <= budget || copy.LastFrame >= _frame - 1)
                break;
            total -= copy.Bytes;
            copy.Dispose();
        }
    }

    private void SetSampling(Texture texture)
    {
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
            int lastLevel = IsHalved(texture) ? LastMipLevel - 1 : LastMipLevel;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, lastLevel);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipBias);
        }
    }

    private void Upload(Texture texture)
    {
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        if (texture.IsBaked)
        {
            using SKBitmap unpacked = texture.ToBitmap(IsHalved(texture));
            UploadLevels(texture, unpacked);
            return;
        }

        // Pictures made while the game runs, such as a snapshot or the glyphs, go up from where they are, uncopied.
        SKColorType layout = texture.Format == TextureFormat.Coverage ? SKColorType.Alpha8 : SKColorType.Rgba8888;
        fixed (byte* pixels = texture.Pixels)
        {
            using var bitmap = new SKBitmap();
            var info = new SKImageInfo(texture.Width, texture.Height, layout, SKAlphaType.Premul);
            bitmap.InstallPixels(info, (nint)pixels);
            UploadLevels(texture, bitmap);
        }
    }

    private void UploadLevels(Texture texture, SKBitmap bitmap)
    {
        bool isCoverage = texture.Format == TextureFormat.Coverage;
        UploadLevel(0, bitmap, isCoverage);
        if (isCoverage)
            return;

        // The driver's own mipmaps cost a software renderer a long stall the first time; halving here does not.
        SKBitmap level = bitmap;
        int lastLevel = IsHalved(texture) ? LastMipLevel - 1 : LastMipLevel;
        for (int index = 1; index <= lastLevel; index++)
        {
            var size = new SKSizeI(Math.Max(level.Width / 2, 1), Math.Max(level.Height / 2, 1));
            SKBitmap finer = level;
            level = finer.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
            if (finer != bitmap)
                finer.Dispose();
            UploadLevel(index, level, isCoverage);
        }
        if (level != bitmap)
            level.Dispose();
    }

    private void UploadLevel(int level, SKBitmap bitmap, bool isCoverage) => gl.TexImage2D(
        TextureTarget.Texture2D, level, isCoverage ? InternalFormat.R8 : InternalFormat.Rgba8,
        (uint)bitmap.Width, (uint)bitmap.Height, 0,
        isCoverage ? PixelFormat.Red : PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    private sealed class Copy(GL gl) : IDisposable
    {
        public long Bytes { get; set; }

        public uint Handle { get; set; }

        /// <summary>Null while the driver holds nothing.</summary>
        public int? Version { get; set; }

        public long LastFrame { get; set; }

        public void Dispose()
        {
            gl.DeleteTexture(Handle);
            (Handle, Version) = (0, null);
        }
    }
}
