namespace Kestova.Connect.Game;

/// <summary>One kind of piece in a stage.</summary>
/// <param name="Weight">How often it is drawn, against the stage's other kinds.</param>
public sealed record GridElementInfo(GridElementInfo.ElementType Element, Sprite Sprite, int Weight)
{
    /// <summary>The host decides what each is worth.</summary>
    public enum ElementType { Type_1, Type_2, Type_3, Type_4, Type_5, Type_6, Type_7, Type_8 }

    /// <summary>Of the line through its chains, and of its bursts.</summary>
    public Color Color { get; init; } = Color.White;
}
