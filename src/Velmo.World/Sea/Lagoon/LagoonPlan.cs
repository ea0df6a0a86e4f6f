// The bake compiles this file too, so that the scenery and the swimmers cannot disagree.
#if BAKE
namespace Velmo.Bake;
#else
namespace Velmo;
#endif

/// <summary>The measurements of the lagoon, whose surface is at y = 0. The player arrives looking along +z.</summary>
public static class LagoonPlan
{
    public const string MODELS = "Models/Sea/";

    /// <summary>The height of the level sand in the middle.</summary>
    public const float FLOOR = -5.3f;

    /// <summary>The camera never leaves this point, so the model lacks the sides that cannot be seen from it.</summary>
    public static readonly Vector3 Eye = new(0, -3.1f, 0);

    /// <summary>No scenery reaches into this box, and no swimmer gets out of it.</summary>
    public static readonly Bounds OpenWater = new(new(-6.2f, -4.6f, 0), new(6.2f, -0.6f, 9.6f));
}
