/*
 * Sends the player's text, with the app name, user id and platform, as JSON to the support
 * webhook. Initialize wires the buttons; Send then starts a routine that posts the body, waits for
 * the task frame by frame and reports the outcome in a message box. While that routine runs,
 * neither a second send nor the back handler has any effect. Success closes the dialog once the
 * player confirms, and failure leaves it open.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmo;

/// <summary>Posts the player's message to the makers' chat. If that fails, it stays in the field.</summary>
public sealed class CustomerSupportDialog : DialogBoxBaseWithSound
{
    /// <summary>In UTF-16 code units.</summary>
    public const int MAX_MESSAGE_SIZE = 1024;

    private const string CONTENT_TYPE = "application/json; charset=utf-8";

    // The body is no part of a web page, so Japanese need not be escaped.
    private static readonly JsonSerializerOptions BodyFormat = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private Routine? _sendingRoutine;

    public required InputField InputField { get; init; }

    public required SafeButton SendButton { get; init; }

    public required SafeButton CloseButton { get; init; }

    public required InputBlocker Blocker { get; init; }

    public required LoadingOverlay Loading { get; init; }

    /// <summary>
    /// False both before the first send and after a routine has ended, so a failed message can be
    /// sent again.
    /// </summary>
    private bool IsSending => _sendingRoutine is { IsRunning: true };

    public void Initialize()
    {
        SendButton.OnClicked = Send;
        CloseButton.OnClicked = Blocker.OnClicked = OnReceiveBackKeyEvent;
    }

    public override void OnReceiveBackKeyEvent()
    {
        if (!IsSending)
            RemoveFromStack();
    }

    public void Send()
    {
        InputField.Blur();
        if (IsSending || InputField.Value.Length == 0)
            return;

        // This must come before the routine builds the body, which reads the user id. A newly made
        // id is saved, so that it outlasts this session.
        if (UserData.Instance.PlayData.GenerateUserIdIfNeeded())
            UserData.Instance.Save();
        _sendingRoutine = StartRoutine(SendRequest(InputField.Value));
    }

    private static byte[] BuildBody(string message)
    {
        if (message.Length > MAX_MESSAGE_SIZE)
        {
            // A cut between the two halves of a surrogate pair would leave an invalid character.
            // If the unit at index 1023 is a high surrogate, 1023 units are kept instead of 1024.
            bool splitsPair = char.IsHighSurrogate(message[MAX_MESSAGE_SIZE - 1]);
            message = message[..(splitsPair ? MAX_MESSAGE_SIZE - 1 : MAX_MESSAGE_SIZE)];
        }

        string text = string.Join(
            '\n',
            $"app_name: {Constants.DISPLAY_APP_NAME}",
            $"user_id: {UserData.Instance.PlayData.UserId}",
            $"os: {Constants.PLATFORM}",
            message);
        return JsonSerializer.SerializeToUtf8Bytes(new Payload(text), BodyFormat);
    }

    private IEnumerator<Wait> SendRequest(string message)
    {
        SendButton.Interactable = false;
        Loading.Show();
        Task<bool> request = PlatformServices.Current.Webhook.PostAsync(
            Constants.Url.CUSTOMER_SUPPORT_URL, CONTENT_TYPE, BuildBody(message));
        while (!request.IsCompleted)
            yield return Wait.Frame;

        Loading.Hide();
        SendButton.Interactable = true;
        // The dialog may have left its stack during the wait, and then there is nowhere to show a
        // result.
        if (CanvasStack is not { } stack)
            yield break;
        if (request is { IsCompletedSuccessfully: true, Result: true })
            CanvasHelper.OpenMessageBoxOkWithKey(stack, "ui_cs_result_body", () => RemoveFromStack());
        else
            CanvasHelper.OpenMessageBoxOkWithKey(stack, "ui_cs_error_body", null);
    }

    /// <summary>
    /// The web defaults use camel case, so the body is an object with the single key "text".
    /// </summary>
    private sealed record Payload(string Text);
}
