/*
 * Checks what a support message sends to the webhook and how the dialog behaves meanwhile.
 * ServicesScene fills in and sends the form, and the fake webhook keeps the bodies and can hold
 * back its answer.
 */
using System.Text.Json;

namespace Velmo.Tests;

public sealed class CustomerSupportTests
{
    /// <summary>
    /// The limit is 1024 UTF-16 units, and the emoji takes two. After 1022 letters it just fits;
    /// after 1023 the cut would split it, so it is left out whole.
    /// </summary>
    [Theory]
    [InlineData(1022, "🦭", 1024)]
    [InlineData(1023, "🦭", 1023)]
    [InlineData(1500, "", 1024)]
    public void ALongMessageIsCutBetweenCharacters(int letters, string then, int sentLength)
    {
        using var scene = new ServicesScene();
        string message = new string('a', letters) + then + "tail";

        scene.WriteToSupport(message);

        string text = JsonElement.Parse(scene.Game.Webhook.Bodies.Single()).GetProperty("text").GetString()!;
        // The player's message is the fourth line of the text.
        Assert.Equal(message[..sentLength], text.Split('\n')[3]);
    }

    [Fact]
    public void WhileSendingTheDialogStaysAndSendsNothingMore()
    {
        using var scene = new ServicesScene();
        var answer = new TaskCompletionSource<bool>();
        scene.Game.Webhook.Answer = answer.Task;

        CustomerSupportDialog dialog = scene.WriteToSupport("Hello");
        // Called directly, so the dialog itself has to refuse a second send while the first is
        // unanswered.
        dialog.Send();
        scene.PressBack();
        scene.Tap(dialog.CloseButton);
        Assert.Same(dialog, scene.Stack.TopCanvas);

        answer.SetResult(true);
        scene.Settle();
        Assert.Equal(TextProvider.Find("ui_cs_result_body"), scene.Message);
        Assert.Single(scene.Game.Webhook.Bodies);
        scene.Ok();
        Assert.False(scene.Stack.HasCanvas);
    }

    [Fact]
    public void AnEmptyMessageIsNotSent()
    {
        using var scene = new ServicesScene();

        scene.WriteToSupport("");

        Assert.Empty(scene.Game.Webhook.Bodies);
    }

    [Fact]
    public void APlayerWithoutAnIdGetsOneThatIsSaved()
    {
        using var scene = new ServicesScene();
        var withoutId = new UserData();
        withoutId.Tutorial.UpdateFlag(UserTutorialData.Flag.End);
        withoutId.Save();
        UserData.Reload();
        Assert.Empty(UserData.Instance.PlayData.UserId);

        scene.WriteToSupport("Hello");

        // Reads the player from disk again, so an id held only in memory would not pass.
        UserData.Reload();
        Guid saved = Guid.Parse(UserData.Instance.PlayData.UserId);
        Assert.Contains($"user_id: {saved}", scene.Game.Webhook.Bodies.Single());
    }
}
