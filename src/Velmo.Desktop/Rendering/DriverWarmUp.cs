using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// Runs a <see cref="WorldWarmUp"/> on a thread of its own, in a context that shares the game's objects, while the
/// game waits on its title and its curtain and the main thread is mostly idle. It never holds the main thread up: a
/// state that it has not reached in time, the real frame compiles itself, as it would have anyway. Before it draws, it
/// makes the memory that the first frame of the next scene draws into.
/// </summary>
internal sealed unsafe class DriverWarmUp : IDisposable
{
    private const int OwnProcess = 0;

    // Where other work competes for the processor, the curtain's frames go first; on an idle core this costs nothing.
    private const int Niceness = 10;

    private readonly SharedContext _context;
    private readonly WarmUpPlan _plan;
    private readonly Thread _thread;
    private volatile bool _isAbandoned;
    private FirstFrameMemory? _made;

    private DriverWarmUp(SharedContext context, WarmUpPlan plan)
    {
        (_context, _plan) = (context, plan);
        _thread = new Thread(Run) { IsBackground = true, Name = "Driver warm-up" };
        _thread.Start();
    }

    /// <summary>Whether it has drawn all, or given up.</summary>
    public bool IsDone => !_thread.IsAlive;

    /// <summary>Made first, before any drawing, for the game's context to take; null until then.</summary>
    public FirstFrameMemory? Made => Volatile.Read(ref _made);

    /// <returns>Null where the driver would gain nothing, or shares no objects.</returns>
    public static DriverWarmUp? Start(SdlWindow window, WarmUpPlan plan) =>
        window.Graphics.CachesDrawStates && window.ShareContext(WorldWarmUp.WindowSize) is { } context
            ? new DriverWarmUp(context, plan)
            : null;

    /// <summary>Waits at most for the draw in hand, as when the player quits during the curtain.</summary>
    public void Dispose()
    {
        _isAbandoned = true;
        _thread.Join();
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
            using var warmUp = new WorldWarmUp(gl, _plan);
            foreach (WorldProgram _ in warmUp.Draw())
            {
                if (_isAbandoned)
                    break;
            }
        }
        catch (ResourceException)
        {
            // A program that the driver rejects here, the game's own context rejects too, and reports.
        }
        finally
        {
            _context.Release();
        }
    }
}
