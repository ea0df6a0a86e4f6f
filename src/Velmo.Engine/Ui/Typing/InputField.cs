using System.Text;

namespace Velmo.Engine;

/// <summary>A control for typing one line, or several when its text wraps.</summary>
public sealed class InputField : Control, IDragHandler, IWheelHandler, ILateUpdate
{
    private const float DoubleClickTime = 0.35f;

    private readonly TextEditor _editor = new();
    private readonly InputFieldView _view;
    private string _composition = "";
    private int _compositionCaret;
    private int _segmentLength;
    private (double Time, int Caret) _lastPress = (double.MinValue, 0);
    private Rect _reportedCaret;

    private static long _enterTakenIn = -1;

    static InputField() => ProcessState.OnReset(() => (Focused, _enterTakenIn) = (null, -1));

    internal InputField(InputFieldView view) => _view = view;

    /// <summary>The player has changed the text. Setting <see cref="Value"/> does not raise this.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action? Submitted;

    /// <summary>
    /// The finished text, without what an input method is still composing. What is set here is not checked.
    /// </summary>
    public string Value
    {
        get => _editor.Value;
        set
        {
            DropComposition();
            _editor.Reset(value);
            Show();
        }
    }

    /// <summary>
    /// False for a code that the game made up, in letters and digits: an input method would only get in the way.
    /// </summary>
    public bool Composes { get; set; } = true;

    /// <summary>Asked about each character that is typed or pasted, with the text that it would be added to.</summary>
    public Func<string, Rune, bool>? Accepts { get; set; }

    /// <summary>The colour of the caret and, paler, of the selection.</summary>
    public Color Accent
    {
        get => _view.Color;
        set => _view.Color = value;
    }

    public Text Text => _view.Text;

    public bool IsFocused => Focused == this;

    /// <summary>The field that has the keyboard.</summary>
    internal static InputField? Focused { get; private set; }

    /// <summary>Whether a field has used this frame's Enter, which then means nothing more.</summary>
    public static bool HasTakenEnter => _enterTakenIn == Time.Frame;

    public void Focus()
    {
        if (IsFocused)
            return;
        Focused?.Blur();
        Focused = this;
        Show();
        ReportCaret(again: true);
    }

    /// <summary>
    /// Gives up the keyboard. An unfinished composition is kept as it stands, since the player saw it there.
    /// </summary>
    public void Blur()
    {
        if (!IsFocused)
            return;
        Focused = null;
        Device.Current.TextEntry.End();
        Type(_composition);
    }

    public void SelectAll()
    {
        _editor.Select(0, Value.Length);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!TakesInput)
            return;
        if (_composition.Length > 0)
            Blur();
        _editor.MoveTo(_view.IndexAt(pointer.Position), selects: false);
        bool isDoubleClick = Time.UnscaledNow - _lastPress.Time < DoubleClickTime && _editor.Caret == _lastPress.Caret;
        _lastPress = (Time.UnscaledNow, _editor.Caret);
        if (isDoubleClick)
            _editor.SelectWord();
        Focus();
        Show();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsFocused || _composition.Length > 0)
            return;
        _editor.MoveTo(_view.IndexAt(pointer.Position), selects: true);
        Show();
    }

    public void OnWheel(Vector2 notches) => _view.ScrollLines(-notches.Y);

    public void OnLateUpdate(float deltaTime)
    {
        if (!Interactable)
            Blur();
        _view.Follow();
        if (IsFocused)
            ReportCaret();
    }

    internal void Handle(InputEvent input)
    {
        if (input.Kind == InputKind.PointerDown && UiSystem.HitTest(input.Position)?.FindAbove<InputField>() != this)
            Blur();
        if (!TakesInput)
            return;

        if (input.Kind == InputKind.Text)
            Type(input.Text);
        else if (input.Kind == InputKind.Composition)
            Compose(input.Text, input.Caret, input.SegmentLength);
        else if (input.Kind == InputKind.Key)
            Press(input);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private void Press(InputEvent key)
    {
        if (key is { Key: Key.V, Modifiers: KeyModifiers.Shortcut })
            Type(Device.Current.TextEntry.Clipboard);
        else if (key.Key == Key.Enter && Text.Wraps)
            TakeEnter(() => Type("\n"));
        else if (key is { Key: Key.Enter, IsRepeat: false } && Submitted is { } submitted)
            TakeEnter(submitted);
        else if (key.Key == Key.Tab)
            FocusNext(key.Modifiers.HasFlag(KeyModifiers.Shift) ? -1 : 1);
        else
            Edit(() => EditingKeys.Apply(key, _editor, _view));
    }

    private static void TakeEnter(Action use)
    {
        _enterTakenIn = Time.Frame;
        use();
    }

    /// <summary>Goes round the fields of this field's layer, in the order in which they stand.</summary>
    private void FocusNext(int step)
    {
        Node layer = Node;
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            if (node.Find<Canvas>() is { OverridesSorting: true })
            {
                layer = node;
                break;
            }
        }
        List<InputField> fields = [.. layer.FindBelow<InputField>().Where(field => field.TakesInput)];
        int index = fields.IndexOf(this);
        if (fields.Count < 2 || index < 0)
            return;
        InputField next = fields[(index + step + fields.Count) % fields.Count];
        next.Focus();
        next.SelectAll();
    }

    private void Type(string text)
    {
        _composition = "";
        string lines = text.ReplaceLineEndings(Text.Wraps ? "\n" : " ").Replace('\t', ' ');
        Edit(() => _editor.Insert(string.Concat(lines.Where(unit => unit == '\n' || !char.IsControl(unit))), Accepts));
    }

    private void Compose(string text, int caret, int segmentLength)
    {
        (_composition, _compositionCaret) = (text, Math.Clamp(caret, 0, text.Length));
        _segmentLength = Math.Clamp(segmentLength, 0, text.Length - _compositionCaret);
        Show();
    }

    private void DropComposition()
    {
        if (_composition.Length == 0)
            return;
        _composition = "";
        Device.Current.TextEntry.End();
        ReportCaret(again: true);
    }

    private void Edit(Action edit)
    {
        string before = Value;
        edit();
        Show();
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private void Show()
    {
        (int start, int end) = (_editor.Start, _editor.End);
        if (_composition.Length == 0)
        {
            _view.Show(Value, IsFocused ? new EditMarks(_editor.Caret, start, end, IsComposition: false) : null);
            return;
        }
        var marks = new EditMarks(
            start + _compositionCaret, start, start + _composition.Length, IsComposition: true, _segmentLength);
        _view.Show(Value[..start] + _composition + Value[end..], marks);
    }

    private void ReportCaret(bool again = false)
    {
        Rect caret = _view.CaretOnScreen;
        if (again || caret != _reportedCaret)
            Device.Current.TextEntry.Begin(_reportedCaret = caret, Composes);
    }
}
