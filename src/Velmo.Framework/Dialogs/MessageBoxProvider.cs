/*
 * Creates a node that carries the service and its two templates, which differ only in having a
 * cancel button. Create has to run before Instance is read, since Instance is set when the
 * component wakes.
 */
namespace Velmo;

/// <summary>Holds the two message box templates for the whole process.</summary>
public sealed class MessageBoxProvider : SingletonComponent<MessageBoxProvider>
{
    public required Template<MessageBox> MessageBoxOk { get; init; }

    public required Template<MessageBox> MessageBoxOkCancel { get; init; }

    public static MessageBoxProvider Create() => new Node(nameof(MessageBoxProvider)).Add(new MessageBoxProvider
    {
        MessageBoxOk = new(() => MessageBoxTemplate.Build(withCancel: false)),
        MessageBoxOkCancel = new(() => MessageBoxTemplate.Build(withCancel: true)),
    });
}
