/*
 * Resolves layer names to engine numbers through Layers.NumberOf, once, when the type is
 * initialized. LayerMask shifts by these values, so its initialization depends on this one. A
 * lookup that throws here would surface as a TypeInitializationException at first use, and later
 * uses would fail the same way.
 */
namespace Velmo;

/// <summary>The engine's number for each <see cref="LayerName"/>.</summary>
public static class Layer
{
    public static readonly int Default = Layers.NumberOf(LayerName.Default);
    public static readonly int UI = Layers.NumberOf(LayerName.UI);
    public static readonly int Unit = Layers.NumberOf(LayerName.Unit);
    public static readonly int Ground = Layers.NumberOf(LayerName.Ground);
    public static readonly int Feed = Layers.NumberOf(LayerName.Feed);
    public static readonly int FeedPlane = Layers.NumberOf(LayerName.FeedPlane);
    public static readonly int Mouth = Layers.NumberOf(LayerName.Mouth);
    public static readonly int Obstacle = Layers.NumberOf(LayerName.Obstacle);
    public static readonly int UnitBody = Layers.NumberOf(LayerName.UnitBody);
    public static readonly int WorldLimit = Layers.NumberOf(LayerName.WorldLimit);
    public static readonly int UnitTap = Layers.NumberOf(LayerName.UnitTap);
    public static readonly int Gimmick = Layers.NumberOf(LayerName.Gimmick);
}
