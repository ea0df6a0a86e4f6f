/*
 * Tests what takes a real server process: surviving a kill, what ends up on disk and in the log,
 * and starting on a damaged or older database. Each test has a temporary folder of its own and
 * starts the server on the cloud.db in it. ConnectAsync waits until the server has logged its
 * address. Servers are ended by killing them, so the files are seen as a sudden stop leaves them.
 * The folder is declared first and so disposed last, after the process that uses it.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Velmo.Cloud.Tests;

public sealed class ProcessTests
{
    [Fact]
    public async Task AnAcknowledgedUploadAndItsTokenSurviveAKill()
    {
        using var folder = new TemporaryFolder();
        string? token;
        // The block ends the first server completely before a second one opens the same file.
        using (var doomed = new ServerProcess(folder["cloud.db"]))
        {
            using Caller before = await doomed.ConnectAsync();
            await before.SignInAsync();
            token = before.Token;
            Assert.Equal(HttpStatusCode.NoContent, (await before.WriteAsync("CODE", "PASS", "c2F2ZQ==")).Status);
            // Comes straight after the acknowledgement, so whatever the server had put off writing
            // would be lost.
            doomed.Kill();
        }

        using var restarted = new ServerProcess(folder["cloud.db"]);
        using Caller after = await restarted.ConnectAsync();
        // No new sign-in: the old token works only if the account was on disk as well.
        after.Token = token;
        Assert.Equal("c2F2ZQ==", (await after.ReadAsync("CODE", "PASS")).Text("_data"));
    }

    [Fact]
    public async Task NoSecretReachesTheDiskOrTheLog()
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(folder["cloud.db"]);
        using Caller player = await server.ConnectAsync();
        // Parts of the random id serve as code and password, because a fixed word such as CODE
        // could turn up in the log for other reasons.
        string id = await player.SignInAsync();
        (string code, string password) = (id[..8], id[8..16]);
        await player.WriteAsync(code, password, "c2F2ZQ==");
        await player.ReadAsync(code, password);
        // The JSON breaks off after the secrets, which tests that an error about a malformed body
        // does not quote them into the log.
        await player.PostAsync("documents/read", $$"""{"collection":"{{code}}","document":"{{password}}" oops""");
        await player.ReadAsync(code, password);

        // The kill comes before the files are read, so nothing is written to them meanwhile.
        string log = server.Kill();
        // Latin-1 turns each byte into one character, so text inside binary files can be found by
        // a string search.
        string disk = Encoding.Latin1.GetString([.. Directory.GetFiles(folder.Path).SelectMany(File.ReadAllBytes)]);

        // These two show that log and disk were really captured; otherwise the search for secrets
        // would pass on empty text.
        Assert.Contains("/v1/documents/read", log);
        Assert.Contains("c2F2ZQ==", disk);
        Assert.All([code, password, player.Token!], secret => Assert.DoesNotContain(secret, log + disk));
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("a damaged page")]
    public async Task ADamagedDatabaseStopsTheStartWithOneLineThatNamesIt(string damage)
    {
        using var folder = new TemporaryFolder();
        string file = folder["cloud.db"];
        if (damage == "not a database")
        {
            // Text without SQLite's file header, so it is not recognised as a database at all.
            File.WriteAllText(file, new string('x', 8192));
        }
        else
        {
            using (var server = new ServerProcess(file))
            {
                using Caller player = await server.ConnectAsync();
                await player.SignInAsync();
                // 20,000 bytes become 26,668 characters, more than six pages of 4096, so the file
                // is long enough to have a page in the middle to damage.
                await player.WriteAsync("CODE", "PASS", Convert.ToBase64String(new byte[20_000]));
            }

            // Whatever the kill left in the log goes into the file first, and then one of its pages is overwritten.
            ServerProcess.Run("prune", "100000", $"--DatabaseFile={file}");
            using FileStream stream = File.OpenWrite(file);
            // Byte 12,288, the start of the fourth page at 4096 bytes each. The header in the
            // first page stays whole, so the file still looks like a database.
            stream.Position = 3 * 4096;
            stream.Write(Enumerable.Repeat((byte)0x5A, 4096).ToArray());
        }

        (int code, string errors) = ServerProcess.Run("--Urls=http://127.0.0.1:0", $"--DatabaseFile={file}");

        // Run kills a server that starts to listen, and that gives a nonzero code too, so the
        // message checked next is what shows that the server refused.
        Assert.NotEqual(0, code);
        // Details in brackets are cut off each line. Comparing with a list of one also demands
        // that there is no second line, such as a stack trace.
        Assert.Equal([$"{file} is damaged"], errors.TrimEnd().Split('\n').Select(line => line.Split(" (")[0]));
    }

    [Fact]
    public async Task AFileOfTheFirstLayoutKeepsItsAccounts()
    {
        using var folder = new TemporaryFolder();
        // Without pooling, disposing the connection really closes the file before the server opens
        // it.
        using (var old = new SqliteConnection($"Data Source={folder["cloud.db"]};Pooling=false"))
        {
            old.Open();
            using SqliteCommand command = old.CreateCommand();
            // Account 7 is stored with the SHA-256 hash of its token, and already owns one
            // document.
            command.CommandText = $"""
                CREATE TABLE accounts (
                    id INTEGER PRIMARY KEY, token_hash BLOB NOT NULL UNIQUE, created_at TEXT NOT NULL);
                CREATE TABLE documents (
                    name_hash BLOB PRIMARY KEY, owner INTEGER NOT NULL UNIQUE REFERENCES accounts (id),
                    data TEXT NOT NULL, version INTEGER NOT NULL, created_at TEXT NOT NULL);
                INSERT INTO accounts VALUES (7, X'{Convert.ToHexString(SHA256.HashData("token"u8))}', '2026-01-01');
                INSERT INTO documents VALUES (X'00', 7, 'b2xk', 1, '2026-01-01');
                """;
            command.ExecuteNonQuery();
        }

        using var server = new ServerProcess(folder["cloud.db"]);
        using Caller player = await server.ConnectAsync();
        // The text whose hash was inserted above, so the account is recognised without signing in.
        player.Token = "token";

        // Its document was filed under a name that can no longer be found, and must not hold the account up.
        Assert.Equal(HttpStatusCode.NoContent, (await player.WriteAsync("CODE", "PASS", "bmV3")).Status);
        // The owner column was created UNIQUE and the account had a row, so the new document can
        // be stored only if the old one gives way.
        Assert.Equal("bmV3", (await player.ReadAsync("CODE", "PASS")).Text("_data"));
    }
}
