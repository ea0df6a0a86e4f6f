namespace Velmo.Harness;

/// <summary>
/// Waiting time that pays for a limited source. The clock may go back, and an offer that was made stands, so the latest
/// time seen since the last use is the one that counts. An unused allowance is full.
/// </summary>
internal struct Allowance
{
    private long _unspent;
    private long _usedAt;
    private long _latest;

    private readonly long Waited => _latest - _usedAt;

    public void See(long now) => _latest = Math.Max(_latest, now);

    /// <param name="interval">The seconds that one use costs.</param>
    /// <param name="stock">How many uses can be saved up.</param>
    public void Use(string source, long now, int interval, int stock = 1)
    {
        _unspent = Math.Min(_unspent + Waited, (long)stock * interval) - interval;
        PlayFault.Unless(_unspent >= 0, $"The {source} paid {-_unspent} s too early.");
        _usedAt = _latest = now;
    }
}
