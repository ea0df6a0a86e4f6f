namespace Velmo.Engine;

/// <summary>How much care goes into shadows.</summary>
public enum ShadowQuality
{
    /// <summary>Scenery casts its cached shadows; what moves gets a soft blob.</summary>
    Blobs,

    /// <summary>Everything casts a soft shadow of its own shape.</summary>
    Soft,

    /// <summary>The same at a higher resolution.</summary>
    Fine,
}
