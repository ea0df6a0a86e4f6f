using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// Runs a <see cref="WorldWarmUp"/> on a thread of its own, in a context that shares the game's objects, while the
/// game waits on its title and its curtain and the main thread is mostly idle. It draws with the game's own programs,
/// the interface's among them, and once it is done the game draws on in its context, where the driver has readied
/// all that code, rather than in the one that it started with. It never holds the main thread up: a state that it
/// has not reached in time, the real frame compiles itself, as it would have anyway. Before it draws, it makes the
/// memory that the first frame of the next scene draws into.
/// </summary>
internal sealed unsafe class DriverWarmUp : IDisposable
{
    private const int OwnProcess = 0;

    // Where other work competes for the processor, the curtain's frames go first; on an idle core this costs nothing.
    private const int Niceness = 10;

    private const int PowerOfTwo = 64;
    private const int NotPowerOfTwo = 48;

    private readonly SharedContext _context;
    private readonly WarmUpPlan _plan;
    private readonly Renderer _renderer;
    private readonly Thread _thread;
    private volatile bool _isAbandoned;
    private bool _isTaken;
    private FirstFrameMemory? _made;

    private DriverWarmUp(SharedContext context, WarmUpPlan plan, Renderer renderer)
    {
        (_context, _plan, _renderer) = (context, plan, renderer);
        _thread = new Thread(Run) { IsBackground = true, Name = "Driver warm-up" };
        _thread.Start();
    }

    /// <summary>Whether it has drawn all, or given up.</summary>
    public bool IsDone => !_thread.IsAlive;

    /// <summary>Made first, before any drawing, for the game's context to take; null until then.</summary>
    public FirstFrameMemory? Made => Volatile.Read(ref _made);

    /// <param name="renderer">Whose programs it draws with: the main thread must not draw the world meanwhile.</param>
    /// <returns>Null where the driver would gain nothing, or shares no objects.</returns>
    public static DriverWarmUp? Start(SdlWindow window, WarmUpPlan plan, Renderer renderer) =>
        window.Graphics.CachesDrawStates && window.ShareContext(WorldWarmUp.WindowSize) is { } context
            ? new DriverWarmUp(context, plan, renderer)
            : null;

    /// <summary>Once it <see cref="IsDone"/>: the context that it readied, for the window to draw with.</summary>
    public SharedContext TakeContext()
    {
        _thread.Join();
        _isTaken = true;
        return _context;
    }

    /// <summary>Waits at most for the draw in hand, as when the player quits during the curtain.</summary>
    public void Dispose()
    {
        _isAbandoned = true;
        _thread.Join();
        if (!_isTaken)
            _context.Dispose();
    }

    /// <summary>On Linux a thread has a niceness of its own, and the calling process's is the calling thread's.</summary>
    private static void GiveWay()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setpriority", out nint address))
            ((delegate* unmanaged[Cdecl]<int, uint, int, int>)address)(OwnProcess, 0, Niceness);
    }

    private void Run()
    {
        GiveWay();
        if (!_context.MakeCurrent())
            return;
        try
        {
            GL gl = GL.GetApi(_context.FindFunction);
            Volatile.Write(ref _made, FirstFrameMemory.Make(gl, _plan));
            using (var warmUp = new WorldWarmUp(gl, _plan, _renderer.WorldShaders))
            {
                foreach (WorldProgram _ in warmUp.Draw())
                {
                    if (_isAbandoned)
                        return;
                }
            }

            // What the title and the curtain draw with: untextured, in pictures of colour, and in glyphs, whose pages
            // are of coverage alone. The driver tells a picture whose sides are powers of two from one whose are not.
            using var textures = new TextureCache(gl, long.MaxValue);
            var glyphs = new Texture(PowerOfTwo, PowerOfTwo, TextureFormat.Coverage, new byte[PowerOfTwo * PowerOfTwo]);
            var picture = new Texture(
                NotPowerOfTwo, NotPowerOfTwo, TextureFormat.Rgba, new byte[NotPowerOfTwo * NotPowerOfTwo * 4]);
            _renderer.Interface.WarmUp(textures, RoundSprites.Glow.Texture, picture, glyphs);
        }
        catch (ResourceException)
        {
            // A program that the driver rejects here, the game's own context rejects too, and reports.
        }
        finally
        {
            // What it made, the game's context may use at once.
            GL.GetApi(_context.FindFunction).Finish();
            _context.Release();
        }
    }
}
