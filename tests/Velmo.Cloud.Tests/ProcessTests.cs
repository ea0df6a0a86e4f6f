using System.Text;

namespace Velmo.Cloud.Tests;

public sealed class ProcessTests
{
    [Fact]
    public async Task AnAcknowledgedUploadAndItsTokenSurviveAKill()
    {
        using var folder = new TemporaryFolder();
        string? token;
        using (var doomed = new ServerProcess(folder["cloud.db"]))
        {
            using Caller before = await doomed.ConnectAsync();
            await before.SignInAsync();
            token = before.Token;
            Assert.Equal(HttpStatusCode.NoContent, (await before.WriteAsync("CODE", "PASS", "c2F2ZQ==")).Status);
            doomed.Kill();
        }

        using var restarted = new ServerProcess(folder["cloud.db"]);
        using Caller after = await restarted.ConnectAsync();
        after.Token = token;
        Assert.Equal("c2F2ZQ==", (await after.ReadAsync("CODE", "PASS")).Text("_data"));
    }

    [Fact]
    public async Task NoSecretReachesTheDiskOrTheLog()
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(folder["cloud.db"]);
        using Caller player = await server.ConnectAsync();
        string id = await player.SignInAsync();
        (string code, string password) = (id[..8], id[8..16]);
        await player.WriteAsync(code, password, "c2F2ZQ==");
        await player.ReadAsync(code, password);
        await player.PostAsync("documents/read", $$"""{"collection":"{{code}}","document":"{{password}}" oops""");
        await player.ReadAsync(code, password);

        string log = server.Kill();
        string disk = Encoding.Latin1.GetString([.. Directory.GetFiles(folder.Path).SelectMany(File.ReadAllBytes)]);

        Assert.Contains("/v1/documents/read", log);
        Assert.Contains("c2F2ZQ==", disk);
        Assert.All([code, password, player.Token!], secret => Assert.DoesNotContain(secret, log + disk));
    }
}
