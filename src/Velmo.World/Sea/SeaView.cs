namespace Velmo;

/// <summary>Marks the root of the ocean scene's interface.</summary>
public sealed class SeaView : Component;
