namespace Velmo;

/// <summary>
/// The rounded backgrounds of the theme, at any radius. A radius too large for the node makes a pill.
/// </summary>
public static class Surfaces
{
    public const float Pill = 1000;

    // What the shapes in content/art/theme are drawn with.
    private const float DrawnRadius = 32;
    private const float DrawnShadow = 16;

    extension<T>(T element) where T : IUiElement
    {
        /// <summary>A flat fill.</summary>
        public T Rounded(Color color, float radius = Pill) => element.With(Fill(color, radius));

        /// <summary>A line along the inside of the edge, which gets thicker with the radius.</summary>
        public T Ringed(Color color, float radius = DrawnRadius) => element.With(Shape("ring", color, radius, 0));

        /// <summary>A fill with a soft shadow. The radius must fit the node.</summary>
        public T Raised(Color color, float radius) => element.With(Shadowed(color, radius));

        /// <summary>Cream, with a thicker lower edge and a soft shadow. It stops taps.</summary>
        public T Carded(float radius = 30) =>
            element.With(Shape("card", Color.White, radius + 2, DrawnShadow).Catching());
    }

    internal static Image Fill(Color color, float radius) => Shape("round", color, radius, 0);

    internal static Image Shadowed(Color color, float radius) => Shape("raised", color, radius, DrawnShadow);

    private static Image Shape(string name, Color color, float radius, float shadow) => new()
    {
        Sprite = Sprite.Named($"theme/{name}"),
        Color = color,
        BorderScale = radius / DrawnRadius,
        Bleed = shadow * radius / DrawnRadius,
        IsBackdrop = true,
    };
}
