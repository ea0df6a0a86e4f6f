namespace Velmo.Cloud.Tests;

public sealed class DocumentTests : ServerTest
{
    [Fact]
    public async Task AnotherAccountReadsTheLatestUploadUntilItIsDeleted()
    {
        using Caller other = NewCaller();
        await other.SignInAsync();
        await Player.WriteAsync("CODE", "PASS", "b2xk");
        await Player.WriteAsync("CODE", "PASS", "bmV3");

        Assert.Equal(
            """{"_data":"bmV3","_v":1,"created_at":"2030-05-06T07:08:09+00:00"}""",
            (await other.ReadAsync("CODE", "PASS")).Body);
        Assert.Equal(HttpStatusCode.NoContent, (await other.DeleteAsync("CODE", "PASS")).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await other.ReadAsync("CODE", "PASS")).Status);
    }

    [Fact]
    public async Task AnAccountHoldsOneDocumentWithTheTimeStampItSent()
    {
        await Player.WriteAsync("CODE", "PASS", "b2xk");
        await Player.PostAsync("documents/write", """
            {"collection":"A","document":"B","fields":{"_data":"bmV3","_v":1,"created_at":"2001-02-03T04:05:06Z"}}
            """);

        Assert.Equal(1L, Query("SELECT count(*) FROM documents"));
        Assert.Equal("2001-02-03T04:05:06+00:00", (await Player.ReadAsync("A", "B")).Text("created_at"));
    }

    [Fact]
    public async Task OnlyTheExactCodeAndPasswordFindADocument()
    {
        await Player.WriteAsync("CODE", "PASS", "c2F2ZQ==");

        (string, string)[] guesses =
            [("code", "pass"), ("CODE", "PASS "), ("CODEP", "ASS"), ("CODE", "%"), ("CODE", "' OR ''='")];
        foreach ((string code, string password) in guesses)
            Assert.Equal(HttpStatusCode.NotFound, (await Player.ReadAsync(code, password)).Status);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("0123456789ABCDEF")]
    public async Task EveryDocumentCallNeedsAValidToken(string? token)
    {
        await Player.WriteAsync("CODE", "PASS", "c2F2ZQ==");
        using Caller stranger = NewCaller();
        if (token != null)
            stranger.Token = token;

        Assert.Equal(HttpStatusCode.Unauthorized, (await stranger.ReadAsync("CODE", "PASS")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await stranger.WriteAsync("CODE", "PASS", "ZXZpbA==")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await stranger.DeleteAsync("CODE", "PASS")).Status);
        Assert.Equal("c2F2ZQ==", (await Player.ReadAsync("CODE", "PASS")).Text("_data"));
    }

    [Fact]
    public async Task WrongGuessesRunOutEvenWhenSentAtOnceOrUnderANewAccount()
    {
        await Player.WriteAsync("CODE", "PASS", "c2F2ZQ==");
        Assert.Equal(HttpStatusCode.OK, (await Player.ReadAsync("CODE", "PASS")).Status);

        Caller.Answer[] answers = await Task.WhenAll(Enumerable.Range(0, 20).Select(
            i => i % 2 == 0 ? Player.ReadAsync("CODE", $"{i}") : Player.DeleteAsync("CODE", $"{i}")));
        Assert.Equal(10, answers.Count(answer => answer.Status == HttpStatusCode.NotFound));

        await Player.SignInAsync();
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Player.ReadAsync("CODE", "PASS")).Status);

        Clock.Now += TimeSpan.FromMinutes(10);
        Assert.Equal(HttpStatusCode.OK, (await Player.ReadAsync("CODE", "PASS")).Status);
    }
}
