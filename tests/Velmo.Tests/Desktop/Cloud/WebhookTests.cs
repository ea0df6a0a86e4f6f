/*
 * Follows a support message from the dialog to the HTTP request, and checks what the player sees
 * when delivery fails. Each test starts a LocalServer, gets a scene whose settings point to it
 * from SceneWithWebhook, writes a message and runs the scene until a result appears.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Velmo.Desktop;

namespace Velmo.Tests;

public sealed class WebhookTests
{
    [Fact]
    public void ASupportMessageArrivesWithTheExactBody()
    {
        // The server's handler fills this on another thread than the test's, hence a concurrent
        // queue.
        ConcurrentQueue<string> received = [];
        using var listener = LocalServer.Answering(async context =>
        {
            using var body = new StreamReader(context.Request.Body, detectEncodingFromByteOrderMarks: false);
            HttpRequest request = context.Request;
            received.Enqueue($"{request.Method} {request.Path} {request.ContentType} {await body.ReadToEndAsync()}");
        });
        using ServicesScene scene = SceneWithWebhook($"{listener.Url}/hooks/T0");

        scene.WriteToSupport("\"もち\" <3\nC:\\seals");
        scene.RunUntilAnswered(() => scene.Message is not null);

        string userId = UserData.Instance.PlayData.UserId;
        // Quotes, line breaks and the backslash must arrive as JSON escapes, while the Japanese
        // text and "<" must arrive unescaped.
        Assert.Equal(
            "POST /hooks/T0 application/json; charset=utf-8 "
            + $$"""{"text":"app_name: ポロメア\nuser_id: {{userId}}\nos: Android\n\"もち\" <3\nC:\\seals"}""",
            Assert.Single(received));
        Assert.Equal(TextProvider.Find("ui_cs_result_body"), scene.Message);
    }

    [Theory]
    [InlineData("unset")]
    [InlineData("gone")]
    [InlineData("silent")]
    [InlineData("failing")]
    [InlineData("redirecting")]
    public void AMessageThatDidNotArriveIsReportedAndKept(string how)
    {
        // For "unset" this server would answer 200, so the expected error can only come from the
        // empty URL. "silent" holds its answer back until the client gives up, which is why that
        // case alone gets 0.2 seconds instead of 60.
        using var listener = LocalServer.Misbehaving(how);
        using ServicesScene scene = SceneWithWebhook(how == "unset" ? "" : listener.Url, how == "silent" ? 0.2 : 60);

        CustomerSupportDialog dialog = scene.WriteToSupport("Hello");
        scene.RunUntilAnswered(() => scene.Message is not null);

        Assert.Equal(TextProvider.Find("ui_cs_error_body"), scene.Message);
        // Closing the report must uncover the same dialog, with the text kept and the button ready
        // for another try.
        scene.Ok();
        Assert.Same(dialog, scene.Stack.TopCanvas);
        Assert.Equal(("Hello", true), (dialog.InputField.Value, dialog.SendButton.Interactable));
    }

    private static ServicesScene SceneWithWebhook(string url, double timeoutSeconds = 60) => new(prepare: _ =>
    {
        // The copies change the webhook's URL and client alone; the other settings and services
        // stay as they were.
        AppSettings.Current = AppSettings.Current with { SupportWebhookUrl = url };
        var webhook = new HttpWebhookClient(TimeSpan.FromSeconds(timeoutSeconds));
        PlatformServices.Current = PlatformServices.Current with { Webhook = webhook };
    });
}
