namespace Velmo;

/// <summary>The edge of the screen that the banner lies along.</summary>
public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
