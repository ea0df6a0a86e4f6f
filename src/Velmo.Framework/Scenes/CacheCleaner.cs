namespace Velmo;

/// <summary>Frees memory while the curtain hides the pause that this causes.</summary>
public static class CacheCleaner
{
    public static void ClearAll()
    {
        Resources.ReleaseUnused();

        // Only an aggressive collection hands the freed memory back to the system.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
