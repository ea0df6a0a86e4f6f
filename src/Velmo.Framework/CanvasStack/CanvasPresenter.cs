/*
 * Gives scene and window presenters short calls for opening layers, each handing its arguments to
 * CanvasHelper together with the Stack that the subclass supplies. Stack is read at every call, so
 * a subclass may compute it, but it must be available before anything is opened. Subclasses also
 * have to answer the back key, while the enter key is optional.
 */
namespace Velmo;

/// <summary>
/// What the presenters of scenes and of windows share: the operations of <see cref="CanvasHelper"/> on their stack.
/// </summary>
public abstract class CanvasPresenter : Component, IBasePresenter, IBackKeyHandler
{
    /// <summary>The stack that this presenter opens things on.</summary>
    protected abstract CanvasStack Stack { get; }

    public abstract void OnReceiveBackKeyEvent();

    /// <summary>
    /// Enter does nothing unless a subclass overrides this.
    /// </summary>
    public virtual void OnReceiveEnterKeyEvent() { }

    public T PushCanvas<T>(T canvas) where T : StackableCanvas => CanvasHelper.PushCanvas(Stack, canvas);

    public T PushCanvasTemplate<T>(Template<T> template) where T : StackableCanvas =>
        CanvasHelper.PushCanvasTemplate(Stack, template);

    public T PushCanvasTemplate<T>(string resourcePath) where T : StackableCanvas =>
        CanvasHelper.PushCanvasTemplate<T>(Stack, resourcePath);

    public MessageBox OpenMessageBoxOk(string title, string body, string okText, Action? onOk) =>
        CanvasHelper.OpenMessageBoxOk(Stack, title, body, okText, onOk);

    /// <summary>
    /// With onOk left out, null is passed on as the box's callback.
    /// </summary>
    public MessageBox OpenMessageBoxOk(string title, string body, Action? onOk = null) =>
        CanvasHelper.OpenMessageBoxOk(Stack, title, body, onOk);

    /// <summary>
    /// The number of strings picks the overload: one is the body alone, two are title and body.
    /// </summary>
    public MessageBox OpenMessageBoxOk(string body, Action? onOk = null) =>
        CanvasHelper.OpenMessageBoxOk(Stack, body, onOk);

    public MessageBox OpenMessageBoxOkWithKey(string titleKey, string bodyKey, Action? onOk = null) =>
        CanvasHelper.OpenMessageBoxOkWithKey(Stack, titleKey, bodyKey, onOk);

    public MessageBox OpenMessageBoxOkWithKey(string bodyKey, Action? onOk = null) =>
        CanvasHelper.OpenMessageBoxOkWithKey(Stack, bodyKey, onOk);

    /// <summary>
    /// Unlike the boxes with only an OK button, onOk must be passed here, even if null; only
    /// onCancel may be left out.
    /// </summary>
    public MessageBox OpenMessageBoxOkCancel(
        string title, string body, string okText, string cancelText, Action? onOk, Action? onCancel = null) =>
        CanvasHelper.OpenMessageBoxOkCancel(Stack, title, body, okText, cancelText, onOk, onCancel);

    public MessageBox OpenMessageBoxOkCancel(string title, string body, Action? onOk, Action? onCancel = null) =>
        CanvasHelper.OpenMessageBoxOkCancel(Stack, title, body, onOk, onCancel);

    public MessageBox OpenMessageBoxOkCancel(string body, Action? onOk, Action? onCancel = null) =>
        CanvasHelper.OpenMessageBoxOkCancel(Stack, body, onOk, onCancel);

    public MessageBox OpenMessageBoxOkCancelWithKey(
        string titleKey, string bodyKey, Action? onOk, Action? onCancel = null) =>
        CanvasHelper.OpenMessageBoxOkCancelWithKey(Stack, titleKey, bodyKey, onOk, onCancel);

    /// <summary>
    /// Takes a text key where OpenMessageBoxOkCancel takes the text itself; both are strings, so
    /// the compiler will not catch a mix-up.
    /// </summary>
    public MessageBox OpenMessageBoxOkCancelWithKey(string bodyKey, Action? onOk, Action? onCancel = null) =>
        CanvasHelper.OpenMessageBoxOkCancelWithKey(Stack, bodyKey, onOk, onCancel);
}
