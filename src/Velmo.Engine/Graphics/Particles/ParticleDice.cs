namespace Velmo.Engine;

/// <summary>A random stream for looks alone, so that effects never disturb the choices that the game draws.</summary>
internal static class ParticleDice
{
    private const uint Seed = 0x9E3779B9;

    private static uint _state = Seed;

    static ParticleDice() => ProcessState.OnReset(() => _state = Seed);

    /// <summary>From 0 up to but not including 1.</summary>
    public static float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    public static float Draw(Spread spread) => Maths.Lerp(spread.Min, spread.Max, Next());

    public static Vector3 InBox(Vector3 size) => (new Vector3(Next(), Next(), Next()) - new Vector3(0.5f)) * size;

    /// <summary>A direction within some degrees of the y axis.</summary>
    public static Vector3 InCone(float degrees, bool isPlanar)
    {
        float limit = degrees * Maths.DegreesToRadians;
        float tilt = isPlanar ? Draw((-limit, limit)) : MathF.Acos(Draw((MathF.Cos(limit), 1)));
        (float outward, float up) = MathF.SinCos(tilt);
        (float z, float x) = MathF.SinCos(isPlanar ? 0 : Next() * MathF.Tau);
        return new Vector3(x * outward, up, z * outward);
    }
}
