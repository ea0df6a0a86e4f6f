namespace Velmo.Engine;

// The controls, put together from the parts that a theme supplies.
public static partial class Ui
{
    /// <param name="track">With <paramref name="fill"/>, as high as the bar should be.</param>
    /// <param name="handle">Sized.</param>
    public static Slider Slider(IUiElement track, Image fill, IUiElement handle) =>
        Overlay(track, fill, handle.Centered()).Add(new Slider(fill, handle.UiNode));

    /// <summary>A scroll view. It asks for the size of its content, so limit it or let it grow.</summary>
    /// <param name="content">For a recycled list, an empty overlay.</param>
    public static ScrollView Scroll(IUiElement content, bool horizontal = false)
    {
        UiNode viewport = Container(new ScrollLayout(horizontal), [content])
            .Clipped().Grow().AlignedSelf(Align.Stretch);
        return (horizontal ? Column(0, viewport) : Row(0, viewport))
            .Add(new ScrollView(viewport, content.UiNode, horizontal));
    }

    /// <summary>Adds a bar beside or under the content.</summary>
    /// <param name="track">With <paramref name="handle"/>, as thick as it should look.</param>
    /// <param name="breadth">The room that the bar takes, all of which can be grabbed.</param>
    public static ScrollView WithBar(this ScrollView view, IUiElement track, IUiElement handle, float breadth = 24)
    {
        // The handle's length follows the bar's, so it must not count towards it.
        UiNode bar = Overlay(track, handle.Floating()).AlignedSelf(Align.Stretch)
            .With(new ScrollBar(view, handle.UiNode));
        return view.Containing(view.IsHorizontal ? bar.High(breadth) : bar.Wide(breadth));
    }

    /// <summary>An input field, one line high unless sized. Give it a background and padding.</summary>
    /// <param name="text">Shows the value. A <see cref="Paragraph"/> makes the field take several lines.</param>
    public static InputField Input(Text text, Text? placeholder = null)
    {
        text.ShrinksToFit = false;
        placeholder?.Alignment = text.Alignment;
        var view = new InputFieldView(text, placeholder) { Color = text.Color };
        UiNode sheet = Overlay(placeholder, text).With(view)
            .Floating().Margin(new Insets(InputFieldView.CaretWidth, 0));
        UiNode window = Overlay(sheet).Clipped().AtLeast(height: text.FontSize * TextBlock.LineHeight);
        return Overlay(window).Add(new InputField(view) { Value = text.Value });
    }
}
