namespace Velmo;

/// <summary>The colours of a button: its face, the thicker edge below, and what is written on it.</summary>
public sealed record ButtonStyle(Color Face, Color Edge, Color Ink)
{
    /// <summary>For the one main action of a screen.</summary>
    public static readonly ButtonStyle Main = new(Theme.Coral, Color.Hex(0xDB5F52), Color.White);

    /// <summary>For actions that stand in a row of their like, as in a list.</summary>
    public static readonly ButtonStyle Teal = new(Theme.Teal, Theme.DeepTeal, Color.White);

    /// <summary>Over the scene.</summary>
    public static readonly ButtonStyle Cream = new(Theme.Card, Theme.CardEdge, Theme.Ink);

    /// <summary>On a card, for the lesser choice.</summary>
    public static readonly ButtonStyle Quiet = new(Color.Hex(0xF3E8D2), Color.Hex(0xD9C6A5), Theme.Ink);

    /// <summary>
    /// Light faces keep their dark lettering, so they fade to something lighter than the strong ones.
    /// </summary>
    public ButtonStyle Disabled => Ink == Color.White
        ? this with { Face = Color.Hex(0xB9C3C9), Edge = Color.Hex(0xA0ACB4) }
        : this with { Face = Color.Hex(0xE9E6DF), Edge = Color.Hex(0xD2CEC5) };

    public TextStyle Text => Theme.Heading.In(Ink);
}
