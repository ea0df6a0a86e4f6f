using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// Draws what lies behind everything: the sky with its clouds, or the open water with its shafts of light.
/// </summary>
internal sealed class SkyPass(GL gl, WorldShaders shaders) : IDisposable
{
    private readonly SkyMesh _dome = SkyShapes.Dome(gl);
    private readonly SkyMesh _sun = SkyShapes.Sun(gl);
    private readonly SkyMesh _clouds = SkyShapes.Clouds(gl);
    private readonly SkyMesh _shafts = SkyShapes.Shafts(gl);

    public void Draw(in WorldView view)
    {
        gl.Disable(EnableCap.Blend);
        shaders.Use("sky", view.IsUnderwater ? "surface" : "color", view.Medium);
        _dome.Draw();

        gl.Enable(EnableCap.Blend);
        if (view.IsUnderwater)
        {
            shaders.Use("shaft", "color");
            _shafts.Draw();
        }
        else
        {
            shaders.Use("sun", "color");
            _sun.Draw();
            shaders.Use("cloud", "cloud");
            _clouds.Draw();
        }
    }

    public void Dispose()
    {
        _dome.Dispose();
        _sun.Dispose();
        _clouds.Dispose();
        _shafts.Dispose();
    }
}
