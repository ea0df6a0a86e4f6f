/*
 * Checks that ResourceCache asks its loader once per path and remembers a null answer too, by
 * logging the loader's calls while two paths are requested twice.
 */
namespace Velmo.Tests;

public sealed class ResourceCacheTests
{
    [Fact]
    public void EachPathIsLookedUpOnceEvenIfItNamesNothing()
    {
        List<string> lookUps = [];
        var cache = new ResourceCache<string>(path =>
        {
            lookUps.Add(path);
            return path == "there" ? "found" : null;
        });

        Assert.Equal(["found", null, "found", null], "there gone there gone".Split().Select(cache.GetOrLoad));
        Assert.Equal(["there", "gone"], lookUps);
    }
}
