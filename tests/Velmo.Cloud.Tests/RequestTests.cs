/*
 * Tests what the server does with requests as such: malformed, wrongly typed or oversized bodies,
 * too many sign-ins, the configuration file, and events and reports. Requests go through Player,
 * which the base class has signed in, or through an anonymous caller, and Query then checks what
 * was stored. The loops compare tuples that include the route and the input, so a failure names
 * the case that broke.
 */
namespace Velmo.Cloud.Tests;

public sealed class RequestTests : ServerTest
{
    [Fact]
    public async Task MalformedBodiesAreRefusedAndStoreNothing()
    {
        // Every body has to be wrong for every route, so the longer ones carry the members of
        // documents, events and reports together. Among the faults are nesting 5000 deep, half of
        // a surrogate pair and a NUL character.
        string[] bodies =
        [
            "", "{", "null", "[]", "{}", new string('[', 5000),
            """{"collection":null,"document":null,"fields":null,"name":null,"message":null,"keys":null}""",
            """{"collection":"","document":"","fields":{"_data":"","_v":1},"name":"","message":"","keys":{}}""",
            """{"collection":"A","document":"\ud800","fields":{"_data":"","_v":1},"name":"a b","message":1}""",
            """{"collection":"A","document":"B\u0000","fields":{"_data":"","_v":1}}""",
        ];
        string[] routes = ["documents/write", "documents/read", "documents/delete", "events", "reports"];

        // Twenty of these fifty requests go to read and delete, more than the ten wrong guesses
        // allowed, and still each must be answered 400 and not 429.
        foreach (string route in routes)
        {
            foreach (string body in bodies)
                Assert.Equal((route, body, 400), (route, body, (int)(await Player.PostAsync(route, body)).Status));
        }

        // Sound JSON this time; only the data is not base64.
        Assert.Equal(HttpStatusCode.BadRequest, (await Player.WriteAsync("CODE", "PASS", "not base64!")).Status);
        // The union has a row if any of the three tables has one, so null means that all are
        // empty.
        Assert.Null(Query("SELECT 1 FROM documents UNION SELECT 1 FROM events UNION SELECT 1 FROM reports"));
    }

    [Fact]
    public async Task BodiesThatAreNotSentAsJsonAreRefused()
    {
        // What a page of another site may post without asking first.
        string[] types = ["text/plain", "application/x-www-form-urlencoded", "multipart/form-data"];
        string[] routes = ["documents/write", "documents/read", "documents/delete", "events", "reports"];
        // Valid for all five routes at once, which leaves the media type as the only reason to
        // refuse it.
        const string BODY = """
            {"collection":"A","document":"B","fields":{"_data":"","_v":1},"name":"ev","message":"m","keys":{}}
            """;

        foreach (string route in routes)
        {
            foreach (string type in types)
            {
                Caller.Answer answer = await Player.PostAsync(route, BODY, type);
                Assert.Equal((route, type, 415), (route, type, (int)answer.Status));
            }
        }

        // The same body is accepted as JSON, and the count of one shows that the refused posts
        // stored no event.
        Assert.Equal(HttpStatusCode.NoContent, (await Player.PostAsync("events", BODY)).Status);
        Assert.Equal(1L, Query("SELECT count(*) FROM events"));
    }

    /// <summary>
    /// DocumentTests gets 200,000 characters of data accepted, so the limit lies between that and
    /// these 300,000.
    /// </summary>
    [Fact]
    public async Task AnOversizedBodyIsRefused() => Assert.Equal(
        HttpStatusCode.RequestEntityTooLarge, (await Player.WriteAsync("A", "B", new string('A', 300_000))).Status);

    [Fact]
    public async Task SignInsGiveDistinctIdsUntilTheyRunOut()
    {
        var ids = new HashSet<string>();
        // Twenty-nine sign-ins, which with the one that Player has already made come to thirty.
        // Add returns false for a repeated id, and only the first 16 characters are compared, so
        // those alone must differ.
        for (int i = 1; i < 30; i++)
            Assert.True(ids.Add((await Player.SignInAsync())[..16]));

        Caller.Answer refused = await Player.PostAsync("sign-in", "");
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        Assert.InRange(refused.RetryAfter!.Value, TimeSpan.FromMinutes(59), TimeSpan.FromHours(1));
    }

    [Fact]
    public async Task TuningFollowsTheOperatorsFileAndFailsWhileItIsBroken()
    {
        // The comment and the trailing comma are accepted in the file, but do not appear in the
        // answer.
        File.WriteAllText(ConfigFile, """{ "FOOD_REDUCE_INTERVAL": 10, /* for the festival */ }""");
        Assert.Equal("""{"FOOD_REDUCE_INTERVAL":10}""", (await Player.GetAsync("config")).Body);

        // A file cut short gives an error, not the values read before.
        File.WriteAllText(ConfigFile, """{ "FOOD_REDUCE_INTERVAL": """);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Player.GetAsync("config")).Status);

        // Mending the file is enough: the next request sees it without a restart.
        File.WriteAllText(ConfigFile, """{ "APP_VERSION": "1.2.0" }""");
        Assert.Equal("1.2.0", (await Player.GetAsync("config")).Text("APP_VERSION"));
    }

    [Fact]
    public async Task TheLatestEventsAndReportsAreKeptWithoutASignIn()
    {
        using Caller anonymous = NewCaller();
        for (int i = 1; i <= 5; i++)
        {
            await anonymous.PostAsync("events", $$"""{"name":"ev_{{i}}"}""");
            // Three dollar signs, because the two braces that close the JSON would count as
            // interpolation braces under two.
            await anonymous.PostAsync("reports", $$$"""{"message":"error {{{i}}}","keys":{"ex":"disk full"}}""");
        }

        // Of five events the last three are left, so the oldest are dropped first.
        Assert.Equal("ev_3,ev_4,ev_5", Query("SELECT group_concat(name) FROM events"));
        // Query gives the first row's value, here the oldest report still kept, with its keys
        // stored as JSON text.
        Assert.Equal("""error 3{"ex":"disk full"}""", Query("SELECT message || keys FROM reports ORDER BY id"));
    }
}
