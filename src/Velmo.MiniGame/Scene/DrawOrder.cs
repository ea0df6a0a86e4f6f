namespace Velmo;

/// <summary>The sorting orders of the scene's sprites, from the back. The interface lies over them all.</summary>
internal static class DrawOrder
{
    public const int Seaside = 0;
    public const int Card = 1;
    public const int Cell = 2;
    public const int Line = 3;
    public const int Bubble = 4;
    public const int Piece = 5;
    public const int Burst = 6;
    public const int Trail = 7;
    public const int FlyingCopy = 8;
}
