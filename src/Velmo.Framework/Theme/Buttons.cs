namespace Velmo;

/// <summary>The buttons of the theme. Each reacts to hover and press, clicks aloud and is debounced.</summary>
public static class Buttons
{
    private const float Height = 62;

    /// <summary>Any content on a button's face.</summary>
    public static SafeButton Of(IUiElement content, ButtonStyle style, float radius = Height / 2)
    {
        // The node that is tapped stays still; only the edge, and the face on it, move.
        Image face = Ui.Overlay(content).Margin(bottom: ButtonLook.Depth).Add(Surfaces.Fill(style.Face, radius));
        face.Bleed = new Insets(0.75f, 0, 0.75f, 0.75f); // Or the darker edge shows as a hairline all round.
        Image edge = Ui.Overlay(face).Add(Surfaces.Shadowed(style.Edge, radius));
        return Ui.Overlay(edge)
            .With(new Button { TargetGraphic = face })
            .With(new ButtonLook(style, edge, face, content.UiNode))
            .With(new ButtonSound(Theme.ButtonSound))
            .Add(new SafeButton());
    }

    /// <summary>A pill with some things side by side, such as an icon and a word.</summary>
    public static SafeButton Pill(ButtonStyle style, params ReadOnlySpan<IUiElement?> content) =>
        Of(Ui.Row(8, content).Justified(Align.Center).Padded(22, 0), style).High(Height).AtLeast(width: 120);

    public static SafeButton Text(string key, ButtonStyle style) =>
        Pill(style, style.Text.Localized(key)).AtLeast(width: 180);

    /// <summary>A pill whose words are set by code.</summary>
    public static SafeButton Text(out Label label, ButtonStyle style) =>
        Pill(style, label = style.Text.Label()).AtLeast(width: 180);

    /// <summary>A coin and a price.</summary>
    public static SafeButton Price(out Label price, ButtonStyle style) =>
        Pill(style, Ui.Image("icons/coin").Sized(30), price = style.Text.Label());

    /// <summary>A round button with one of the white glyphs, such as "close".</summary>
    public static SafeButton Round(string glyph, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Cream;
        return Of(Ui.Image($"icons/{glyph}", style.Ink).Sized(36).Centered(), style, radius: 30)
            .Sized(60, 60 + ButtonLook.Depth);
    }

    /// <summary>A square with a coloured icon over a word, for the corners of the screen.</summary>
    public static SafeButton Tile(string icon, string key) => Of(
        Ui.Column(0, Ui.Image($"icons/{icon}").Sized(60).AlignedSelf(Align.Center), Theme.Caption.Localized(key))
            .Justified(Align.Center).Padded(6, 0),
        ButtonStyle.Cream, radius: 26).Sized(104);

    /// <summary>Makes something tappable as it is, without a face of its own.</summary>
    public static SafeButton Bare(IUiElement content) =>
        Ui.Button(content).With(new ButtonSound(Theme.ButtonSound)).Node.Add(new SafeButton());

    /// <summary>A row of a card that can be tapped. It shows a sandy patch only while it is pointed at.</summary>
    public static SafeButton Flat(IUiElement content)
    {
        Image patch = content.UiNode.Add(Surfaces.Fill(Theme.Well.WithAlpha(0), 20));
        SafeButton button = Bare(content);
        return button.With(Highlight.WhileTouched(button.Button, amount => patch.Color = Theme.Well.WithAlpha(amount)));
    }

    /// <summary>The answers at the foot of a dialog; the main one goes last.</summary>
    public static UiNode Row(params ReadOnlySpan<IUiElement?> buttons) => Ui.Row(20, buttons).Justified(Align.Center);
}
