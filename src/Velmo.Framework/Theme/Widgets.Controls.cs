namespace Velmo;

// Sliders, fields and things that scroll.
public static partial class Widgets
{
    private const float FieldRadius = 20;

    public static Slider Slider()
    {
        Image fill = Ui.Overlay().High(16).Add(Surfaces.Fill(Theme.Teal, Surfaces.Pill));
        UiNode knob = Ui.Overlay(Ui.Overlay().Sized(26).Rounded(Color.White)).Sized(42).Rounded(Theme.DeepTeal);
        Slider slider = Ui.Slider(Ui.Overlay().High(16).Rounded(Theme.Track), fill, knob);
        return slider.High(Theme.Target).AtLeast(width: 200)
            .With(Highlight.WhileTouched(slider, amount => knob.Scale = new Vector2(1 + 0.12f * amount)));
    }

    /// <summary>A field for one line.</summary>
    public static InputField Field(string? placeholderKey = null) =>
        Field(Theme.Heading.Left with { Size = 26 }, placeholderKey).Padded(20, 8).High(64);

    /// <summary>A field for several lines, which scrolls when they outgrow it.</summary>
    public static InputField TallField(float height, string? placeholderKey = null) =>
        Field(Theme.Body with { Alignment = Anchor.TopLeft }, placeholderKey).Padded(20, 14).High(height);

    /// <summary>A scroll view with a bar. Give it a size, a limit, or room to grow into.</summary>
    public static ScrollView ScrollView(IUiElement content, bool horizontal = false)
    {
        UiNode Thin() => horizontal ? Ui.Overlay().High(10) : Ui.Overlay().Wide(10);

        Image handle = Thin().Add(Surfaces.Fill(ButtonStyle.Quiet.Edge, Surfaces.Pill));
        ScrollView view = Ui.Scroll(content, horizontal).WithBar(Thin().Rounded(Theme.Well), handle, breadth: 28);
        return view.With(Highlight.WhileTouched(
            handle.Node.FindAbove<ScrollBar>()!,
            amount => handle.Color = Color.Lerp(ButtonStyle.Quiet.Edge, Theme.Teal, amount)));
    }

    /// <summary>A recycled list with a bar. Give it a size, or room to grow into.</summary>
    /// <param name="adapter">Constructs the list's adapter.</param>
    /// <param name="cellLength">The height of a cell, or its width in a horizontal list.</param>
    public static T List<T>(
        Func<ListParameters, T> adapter, Func<IUiElement> cell, float cellLength, bool horizontal = false)
        where T : Component
    {
        ScrollView view = ScrollView(Ui.Overlay(), horizontal);
        return view.Node.Add(adapter(new ListParameters(view, cell, cellLength, Theme.Gap)));
    }

    private static InputField Field(TextStyle style, string? placeholderKey)
    {
        TextStyle faint = style.In(Theme.Muted.WithAlpha(0.7f));
        Text? placeholder = placeholderKey is null ? null : faint.Localized(placeholderKey);
        InputField field = Ui.Input(style.Plain(), placeholder);
        field.Accent = Theme.Teal;

        Image rim = field.Node.Add(Surfaces.Fill(Theme.CardEdge, FieldRadius));
        field.Node.Add(Surfaces.Fill(Color.White, FieldRadius - 3)).Bleed = -3;
        return field.With(
            new Highlight(() => field.IsFocused, amount => rim.Color = Color.Lerp(Theme.CardEdge, Theme.Teal, amount)));
    }
}
