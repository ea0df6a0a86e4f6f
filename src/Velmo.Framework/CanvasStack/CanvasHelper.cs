/*
 * Turns the many ways of asking for a message box into one path: key overloads look up their
 * texts, shorter overloads fill in an empty title or the default button labels, and the fullest
 * overload of each kind builds the box. That one instantiates the provider's template under the
 * stack's root, fills it in and pushes it. The remaining methods push ready layers or templates.
 */
namespace Velmo;

/// <summary>Pushes layers and opens message boxes on a stack.</summary>
public static class CanvasHelper
{
    /// <summary>
    /// Looked up anew at each use, so the label is whatever TextProvider gives when the box opens.
    /// </summary>
    private static string OkText => TextProvider.Find("ui_messagebox_ok");

    private static string CancelText => TextProvider.Find("ui_messagebox_cancel");

    /// <summary>
    /// Needed only for message boxes; opening one without a provider throws before anything is
    /// created or pushed.
    /// </summary>
    private static MessageBoxProvider Provider =>
        MessageBoxProvider.Instance ?? throw new InvalidOperationException("There is no message box provider.");

    public static T PushCanvas<T>(CanvasStack stack, T canvas) where T : StackableCanvas => stack.Push(canvas);

    public static T PushCanvasTemplate<T>(CanvasStack stack, Template<T> template) where T : StackableCanvas =>
        stack.PushTemplate(template);

    /// <summary>
    /// The type argument has to be written out by the caller, as a path gives nothing to infer it
    /// from.
    /// </summary>
    public static T PushCanvasTemplate<T>(CanvasStack stack, string resourcePath) where T : StackableCanvas =>
        stack.PushTemplate(Resources.LoadTemplate<T>(resourcePath));

    public static MessageBox OpenMessageBoxOk(CanvasStack stack, string title, string body, string okText, Action? onOk)
    {
        // Filled in before Push, because Push calls the layer's hooks and starts its open
        // animation before it returns.
        MessageBox box = Provider.MessageBoxOk.Instantiate(stack.RootTransform);
        (box.Title, box.Body, box.OkText, box.OnOk) = (title, body, okText, onOk);
        return stack.Push(box);
    }

    public static MessageBox OpenMessageBoxOk(CanvasStack stack, string title, string body, Action? onOk) =>
        OpenMessageBoxOk(stack, title, body, OkText, onOk);

    public static MessageBox OpenMessageBoxOk(CanvasStack stack, string body, Action? onOk) =>
        OpenMessageBoxOk(stack, "", body, onOk);

    public static MessageBox OpenMessageBoxOkWithKey(
        CanvasStack stack, string titleKey, string bodyKey, Action? onOk) =>
        OpenMessageBoxOk(stack, TextProvider.Find(titleKey), TextProvider.Find(bodyKey), onOk);

    public static MessageBox OpenMessageBoxOkWithKey(CanvasStack stack, string bodyKey, Action? onOk) =>
        OpenMessageBoxOk(stack, TextProvider.Find(bodyKey), onOk);

    public static MessageBox OpenMessageBoxOkCancel(
        CanvasStack stack, string title, string body, string okText, string cancelText, Action? onOk, Action? onCancel)
    {
        MessageBox box = Provider.MessageBoxOkCancel.Instantiate(stack.RootTransform);
        (box.Title, box.Body, box.OkText, box.CancelText) = (title, body, okText, cancelText);
        (box.OnOk, box.OnCancel) = (onOk, onCancel);
        // Returns without waiting for the player; the choice is reported through the two
        // callbacks.
        return stack.Push(box);
    }

    public static MessageBox OpenMessageBoxOkCancel(
        CanvasStack stack, string title, string body, Action? onOk, Action? onCancel) =>
        OpenMessageBoxOkCancel(stack, title, body, OkText, CancelText, onOk, onCancel);

    /// <summary>
    /// A single string before the callbacks is the body, and the title is left empty.
    /// </summary>
    public static MessageBox OpenMessageBoxOkCancel(CanvasStack stack, string body, Action? onOk, Action? onCancel) =>
        OpenMessageBoxOkCancel(stack, "", body, onOk, onCancel);

    public static MessageBox OpenMessageBoxOkCancelWithKey(
        CanvasStack stack, string titleKey, string bodyKey, Action? onOk, Action? onCancel) =>
        OpenMessageBoxOkCancel(stack, TextProvider.Find(titleKey), TextProvider.Find(bodyKey), onOk, onCancel);

    /// <summary>
    /// Only the body is looked up here; the button labels are added by the overloads further along.
    /// </summary>
    public static MessageBox OpenMessageBoxOkCancelWithKey(
        CanvasStack stack, string bodyKey, Action? onOk, Action? onCancel) =>
        OpenMessageBoxOkCancel(stack, TextProvider.Find(bodyKey), onOk, onCancel);
}
