namespace Velmo.Engine;

/// <summary>Where something stands along one axis. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
