/*
 * Runs ASP.NET Core applications on a loopback port for tests: either the cloud server over a
 * temporary folder, or a handler that the test supplies. Both ways end in the private constructor,
 * which starts the application and reads back its address, so Url can be used as soon as a factory
 * returns.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Velmo.Cloud;

namespace Velmo.Tests;

/// <summary>A real HTTP server on loopback. Start it before the game and end it after.</summary>
internal sealed class LocalServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers that run side by side do not collide.
    /// </summary>
    private const string AnyPort = "--Urls=http://127.0.0.1:0";
    private const string Quiet = "--Logging:LogLevel:Default=None";

    private readonly WebApplication _app;

    private LocalServer(WebApplication app)
    {
        _app = app;
        app.Start();
        // Read after Start, when the port that was really bound has taken the place of 0.
        Url = app.Urls.Single();
    }

    public string Url { get; }

    /// <summary>Velmo.Cloud, with "cloud.db" and "remote-config.json" in the folder.</summary>
    public static LocalServer Cloud(TemporaryFolder folder) => new(CloudServer.Create(
        [AnyPort, $"--ContentRoot={folder.Path}", $"--DatabaseFile={folder["cloud.db"]}", Quiet]));

    public static LocalServer Answering(RequestDelegate answer)
    {
        var app = WebApplication.Create([AnyPort, "--hostBuilder:reloadConfigOnChange=false", Quiet]);
        app.Run(answer);
        return new LocalServer(app);
    }

    /// <summary>A server that is "gone", "silent", "failing", "redirecting" or "babbling".</summary>
    public static LocalServer Misbehaving(string how)
    {
        // "redirecting" sends each path but /welcome there, where the JSON comes with status 200,
        // so a client that follows redirects would take it for success.
        LocalServer server = Answering(async context =>
        {
            if (how == "silent")
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
            else if (how == "failing")
                context.Response.StatusCode = 500;
            else if (how == "redirecting" && context.Request.Path != "/welcome")
                context.Response.Redirect("/welcome");
            else
                await context.Response.WriteAsync("""[{"id": 7, "token": null}]""");
        });
        // Stopping only now leaves Url with a well-formed address at which nothing listens.
        if (how == "gone")
            server.Stop();
        return server;
    }

    public void Dispose()
    {
        Stop();
        ((IDisposable)_app).Dispose();
    }

    private void Stop() => _app.StopAsync().GetAwaiter().GetResult();
}
