/*
 * Tests who may write, read and delete a document, how its name is stored, and when guesses and
 * large writes run out. Player comes from the base class already signed in; further callers come
 * from NewCaller and sign in themselves, optionally from an address of their own. Time passes only
 * as a test moves Clock, which makes exact waiting times testable. Query looks into the database
 * behind the server's back.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmo.Cloud.Tests;

public sealed class DocumentTests : ServerTest
{
    [Fact]
    public async Task AnotherAccountReadsTheLatestUploadUntilItIsDeleted()
    {
        using Caller other = NewCaller();
        // The reader needs an account, but not the one that wrote the document.
        await other.SignInAsync();
        await Player.WriteAsync("CODE", "PASS", "b2xk");
        await Player.WriteAsync("CODE", "PASS", "bmV3");

        // The writes gave no created_at, so the server's clock supplies it; an exact value can be
        // expected because the test controls that clock.
        Assert.Equal(
            """{"_data":"bmV3","_v":1,"created_at":"2030-05-06T07:08:09+00:00"}""",
            (await other.ReadAsync("CODE", "PASS")).Body);
        // Having read the document, another account may delete it. Without the read, the same call
        // is answered with Forbidden in the next test.
        Assert.Equal(HttpStatusCode.NoContent, (await other.DeleteAsync("CODE", "PASS")).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await other.ReadAsync("CODE", "PASS")).Status);
    }

    [Fact]
    public async Task OnlyTheWriterReplacesItsDocumentAndItHoldsNoOther()
    {
        using Caller other = NewCaller();
        await other.SignInAsync();
        await Player.WriteAsync("CODE", "PASS", "b2xk");

        // Knowing the code and password is enough to read, not to replace or to delete without reading.
        Assert.Equal(HttpStatusCode.Forbidden, (await other.WriteAsync("CODE", "PASS", "ZXZpbA==")).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await other.DeleteAsync("CODE", "PASS")).Status);

        // A stolen token that writes elsewhere must not take the document with it.
        Assert.Equal(HttpStatusCode.Conflict, (await Player.WriteAsync("A", "B", "bmV3")).Status);
        // The refused write must leave nothing under the new name either.
        Assert.Equal(HttpStatusCode.NotFound, (await other.ReadAsync("A", "B")).Status);

        // This time the writer gives a created_at. It is kept in place of the server's time, and
        // comes back with its Z written as +00:00.
        Assert.Equal(
            HttpStatusCode.NoContent, (await Player.WriteAsync("CODE", "PASS", "bmV3", "2001-02-03T04:05:06Z")).Status);
        Assert.Equal(
            """{"_data":"bmV3","_v":1,"created_at":"2001-02-03T04:05:06+00:00"}""",
            (await other.ReadAsync("CODE", "PASS")).Body);
        // The second write replaced the row instead of adding one. SQLite counts in 64 bits, hence
        // 1L: a boxed int would not be equal.
        Assert.Equal(1L, Query("SELECT count(*) FROM documents"));

        // Once its own document is gone, the account may write under any name.
        Assert.Equal(HttpStatusCode.NoContent, (await Player.DeleteAsync("CODE", "PASS")).Status);
        Assert.Equal(HttpStatusCode.NoContent, (await Player.WriteAsync("A", "B", "bmV3")).Status);
    }

    [Fact]
    public async Task NamesAreFoundOnlyWithTheKeyAndOneKeyedHash()
    {
        await Player.WriteAsync("CODE", "PASS", "c2F2ZQ==");
        // The key lies in a file beside the database, not inside it.
        byte[] key = File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(DatabaseFile)!, "name.key"));

        // One keyed hash per look-up keeps every request cheap, and a stolen database without the key useless.
        byte[] expected = HMACSHA256.HashData(key, Encoding.UTF8.GetBytes("4:CODEPASS"));
        // The hashed text is the code's length, a colon, the code and the password. The length
        // keeps pairs apart that join to the same letters: CODE and PASS give 4:CODEPASS, while
        // CODEP and ASS give 5:CODEPASS.
        Assert.Equal(expected, Query("SELECT name_hash FROM documents"));
        Assert.Equal(32, key.Length);
        // Both are turned into hex so that a plain text search can look for the key's bytes
        // anywhere in the file.
        Assert.DoesNotContain(Convert.ToHexString(key), Convert.ToHexString(File.ReadAllBytes(DatabaseFile)));
    }

    [Fact]
    public async Task OnlyTheExactCodeAndPasswordFindADocument()
    {
        // Each guess below tries one kind of loose matching: letter case, a trailing space, the
        // same letters split elsewhere, an SQL wildcard, and a quote that would change a query
        // built by joining text.
        await Player.WriteAsync("CODE", "PASS", "c2F2ZQ==");

        (string, string)[] guesses =
            [("code", "pass"), ("CODE", "PASS "), ("CODEP", "ASS"), ("CODE", "%"), ("CODE", "' OR ''='")];
        // Five misses stay under the ten that are allowed, so each is answered NotFound and not
        // TooManyRequests.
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
        // With null the header is left out altogether; assigning null to Token would still send
        // the word Bearer.
        if (token != null)
            stranger.Token = token;

        Assert.Equal(HttpStatusCode.Unauthorized, (await stranger.ReadAsync("CODE", "PASS")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await stranger.WriteAsync("CODE", "PASS", "ZXZpbA==")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await stranger.DeleteAsync("CODE", "PASS")).Status);
        // The refused write and delete must not have touched the document.
        Assert.Equal("c2F2ZQ==", (await Player.ReadAsync("CODE", "PASS")).Text("_data"));
    }

    [Fact]
    public async Task WrongGuessesRunOutEvenWhenSentAtOnceOrUnderANewAccount()
    {
        await Player.WriteAsync("CODE", "PASS", "c2F2ZQ==");
        // A correct read uses up no guess: ten wrong ones are still answered below.
        Assert.Equal(HttpStatusCode.OK, (await Player.ReadAsync("CODE", "PASS")).Status);

        // Even numbers read and odd ones delete, so both kinds must draw on one allowance. As they
        // run at once, only the number of NotFound answers is certain, not which calls get them.
        Caller.Answer[] answers = await Task.WhenAll(Enumerable.Range(0, 20).Select(
            i => i % 2 == 0 ? Player.ReadAsync("CODE", $"{i}") : Player.DeleteAsync("CODE", $"{i}")));
        Assert.Equal(10, answers.Count(answer => answer.Status == HttpStatusCode.NotFound));

        // The password is right and the account new, yet the call is refused: the count does not
        // belong to the account.
        await Player.SignInAsync();
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Player.ReadAsync("CODE", "PASS")).Status);

        // Now all the guesses are ten minutes old and count no more.
        Clock.Now += TimeSpan.FromMinutes(10);
        Assert.Equal(HttpStatusCode.OK, (await Player.ReadAsync("CODE", "PASS")).Status);
    }

    [Fact]
    public async Task GuessesAtOneCodeRunOutFromAnyAddressAndTheWindowSlides()
    {
        await Player.WriteAsync("CODE", "PASS", "c2F2ZQ==");
        var callers = new List<Caller>();
        for (int i = 2; i <= 12; i++)
        {
            Caller caller = NewCaller($"127.0.0.{i}");
            callers.Add(caller);
            await caller.SignInAsync();
        }

        // One wrong guess at the start of the window, and nine near its end, each from an address of its own.
        Assert.Equal(HttpStatusCode.NotFound, (await callers[0].ReadAsync("CODE", "guess")).Status);
        Clock.Now += TimeSpan.FromMinutes(9);
        for (int i = 1; i < 10; i++)
            Assert.Equal(HttpStatusCode.NotFound, (await callers[i].DeleteAsync("CODE", $"guess {i}")).Status);

        // Even the right password is refused. It is minute 9 and the first guess expires at minute
        // 10, so the wait is one minute.
        Caller.Answer refused = await callers[10].ReadAsync("CODE", "PASS");
        Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromMinutes(1)), (refused.Status, refused.RetryAfter));
        // The same caller may still guess at another code, so the limit just met belongs to the
        // code.
        Assert.Equal(HttpStatusCode.NotFound, (await callers[10].ReadAsync("EDOC", "guess")).Status);

        // Only the first guess has left the window: one more may be tried, and then the code waits nine minutes.
        Clock.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(HttpStatusCode.NotFound, (await callers[10].ReadAsync("CODE", "guess")).Status);
        refused = await callers[10].ReadAsync("CODE", "PASS");
        // The nine guesses of minute 9 expire at minute 19, and it is now minute 10.
        Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromMinutes(9)), (refused.Status, refused.RetryAfter));

        // At minute 19 only the guess of minute 10 still counts.
        Clock.Now += TimeSpan.FromMinutes(9);
        Assert.Equal(HttpStatusCode.OK, (await callers[10].ReadAsync("CODE", "PASS")).Status);
        callers.ForEach(caller => caller.Dispose());
    }

    [Fact]
    public async Task LargeWritesRunOutForTheirAddressAlone()
    {
        // Each body is a little under 200 KB; ten fit in what an address may write in ten minutes.
        string save = Convert.ToBase64String(new byte[150_000]);
        // 150,000 bytes make 200,000 characters of base64, so the ten writes carry about two
        // million in all.
        for (int i = 0; i < 10; i++)
            Assert.Equal(HttpStatusCode.NoContent, (await Player.WriteAsync("CODE", "PASS", save)).Status);

        Caller.Answer refused = await Player.WriteAsync("CODE", "PASS", save);
        // The clock has not moved since the first write, so the whole ten minutes remain.
        Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromMinutes(10)), (refused.Status, refused.RetryAfter));
        // Reading goes on while writing is refused.
        Assert.Equal(HttpStatusCode.OK, (await Player.ReadAsync("CODE", "PASS")).Status);

        using Caller neighbour = NewCaller("127.0.0.2");
        await neighbour.SignInAsync();
        // Another code is needed here: CODE with PASS belongs to Player, so a write to it would be
        // Forbidden whatever its size.
        Assert.Equal(HttpStatusCode.NoContent, (await neighbour.WriteAsync("EDOC", "PASS", save)).Status);

        Clock.Now += TimeSpan.FromMinutes(10);
        Assert.Equal(HttpStatusCode.NoContent, (await Player.WriteAsync("CODE", "PASS", save)).Status);
    }
}
