namespace Velmo;

/// <summary>A kind of type, and the maker of texts in it. Vary one with <c>with</c>, or <see cref="Left"/>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool Wraps { get; init; }

    public Anchor Alignment { get; init; } = Anchor.Center;

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle Right => this with { Alignment = Anchor.Right };

    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>A text that is the same in every language, or that code sets.</summary>
    public Text Plain(string value = "") => new UiNode().Add(new Text
    {
        Value = value,
        FontSize = Size,
        Color = Color,
        Wraps = Wraps,
        Alignment = Alignment,
        LineSpacing = Wraps ? 1.1f : 1,
    });

    /// <summary>The text of a key.</summary>
    public Text Localized(string key) => Plain().With(new LocalizedText(key));

    public Label Label() => Plain().Node.Add(new Label());

    public TextCountAnimator Counter(string format = "") => Plain().Node.Add(new TextCountAnimator(format));
}
