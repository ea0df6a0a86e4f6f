namespace Velmo;

/// <summary>Frees memory while the curtain hides the pause that this causes.</summary>
public static class CacheCleaner
{
    public static void ClearAll()
    {
        Resources.ReleaseUnused();
        GC.Collect();
    }
}
