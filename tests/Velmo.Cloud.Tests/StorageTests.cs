/*
 * Checks how the server limits and prunes stored documents, using real requests and the
 * one-megabyte limit set here. One test fills the store and then frees room; the other ages
 * documents by moving Clock, then calls CloudServer.Prune on the same database file.
 */
namespace Velmo.Cloud.Tests;

public sealed class StorageTests : ServerTest
{
    /// <summary>
    /// 150,000 bytes become 200,000 Base64 characters, so a handful of saves fills one megabyte.
    /// </summary>
    private static readonly string Save = Convert.ToBase64String(new byte[150_000]);

    protected override string[] Settings => ["--StorageLimitMegabytes=1"];

    [Fact]
    public async Task AFullStoreSaysSoAndTakesWritesAgainOnceThereIsRoom()
    {
        var players = new List<Caller>();
        Caller.Answer answer;
        // Each round adds a player with one save, until a write is refused. The cap of 20 ends the
        // loop if no limit applies, and the next assertion then fails.
        do
        {
            Caller player = NewCaller();
            players.Add(player);
            await player.SignInAsync();
            answer = await player.WriteAsync($"CODE{players.Count}", "PASS", Save);
        }
        while (answer.Status == HttpStatusCode.NoContent && players.Count < 20);

        Assert.Equal(HttpStatusCode.InsufficientStorage, answer.Status);
        Assert.Contains("storage is full", answer.Body);
        Assert.InRange(players.Count, 3, 8);
        // A full store still serves reads, here to a player who did not write the document.
        Assert.Equal(Save, (await Player.ReadAsync("CODE1", "PASS")).Text("_data"));

        // Deleting the first save makes room for the same write that was refused to the last
        // player.
        Assert.Equal(HttpStatusCode.NoContent, (await players[0].DeleteAsync("CODE1", "PASS")).Status);
        Caller.Answer again = await players[^1].WriteAsync($"CODE{players.Count}", "PASS", Save);
        Assert.Equal(HttpStatusCode.NoContent, again.Status);
        players.ForEach(player => player.Dispose());
    }

    [Fact]
    public async Task PruningRemovesOldDocumentsAndTheAccountsThatHoldNone()
    {
        using Caller idle = NewCaller();
        using Caller mover = NewCaller();
        // Prune is not given Clock, so ages are set against the real time instead of the fixed
        // date in 2030.
        Clock.Now = DateTimeOffset.UtcNow - TimeSpan.FromDays(40);
        await Player.SignInAsync();
        await idle.SignInAsync();
        await mover.SignInAsync();
        await Player.WriteAsync("OLD", "PASS", "b2xk");
        Clock.Now = DateTimeOffset.UtcNow - TimeSpan.FromDays(1);
        await mover.WriteAsync("NEW", "PASS", "bmV3");

        // Only OLD is past 30 days. Player loses that one document and idle never had any, which
        // makes two accounts; mover signed in just as long ago but is kept by NEW.
        Assert.Equal(
            $"Removed 1 documents, and 2 accounts that held none, from {DatabaseFile}.",
            CloudServer.Prune([$"--DatabaseFile={DatabaseFile}"], TimeSpan.FromDays(30)));

        Assert.Equal(HttpStatusCode.Unauthorized, (await idle.ReadAsync("NEW", "PASS")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Player.ReadAsync("NEW", "PASS")).Status);
        Assert.Equal("bmV3", (await mover.ReadAsync("NEW", "PASS")).Text("_data"));
    }
}
