/*
 * Holds the strings that Layer passes to Layers.NumberOf. They must match the engine's table
 * exactly, so renaming a layer means changing both. Being constants, they are copied into
 * assemblies that use them.
 */
namespace Velmo;

/// <summary>The names of the game's layers in the engine's layer table.</summary>
public static class LayerName
{
    public const string Default = "Default";
    public const string UI = "UI";
    public const string Unit = "Unit";
    public const string Ground = "Ground";
    public const string Feed = "Feed";
    public const string FeedPlane = "FeedPlane";
    public const string Mouth = "Mouth";
    public const string Obstacle = "Obstacle";
    public const string UnitBody = "UnitBody";
    public const string WorldLimit = "WorldLimit";
    public const string UnitTap = "UnitTap";
    public const string Gimmick = "Gimmick";
}
