/*
 * Runs the desktop game against local servers to test moving a save, remote tuning and telemetry
 * from end to end. Each Launch is one run of the game on a data folder: it builds a DesktopCloud,
 * hooks it into the game's static services and drives the dialogs. Two runs on the same folder act
 * as a restart, and runs on different folders act as two devices. Because the services are static,
 * a launch is disposed before the next one begins. Query looks straight into the server's
 * database.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Velmo.Desktop;
using static Velmo.Tests.ServicesScene;

namespace Velmo.Tests;

/// <summary>The game, with real data folders, against real servers.</summary>
public sealed class DesktopCloudTests : IDisposable
{
    /// <summary>
    /// Holds the server's database and its remote-config.json, so a new server on this folder would
    /// find the same data.
    /// </summary>
    private readonly TemporaryFolder _server = new();
    private readonly TemporaryFolder _old = new();
    private readonly TemporaryFolder _new = new();

    public void Dispose()
    {
        foreach (TemporaryFolder folder in new[] { _server, _old, _new })
            folder.Dispose();
    }

    [Fact]
    public void TwoDataFoldersMoveASaveAndTheCodeThenNoLongerWorks()
    {
        using var server = LocalServer.Cloud(_server);
        (string Code, string Password) ticket;
        byte[] save;
        using (var old = new Launch(server.Url, _old))
        {
            UserData.Instance.GetCurrentArea().AddUnit(UnitType.Baby, TimeProvider.UnixTimeNow, "もち");
            ticket = old.GetCode();
            // Read after the code was made, to be compared byte for byte with the file on the new
            // device.
            save = File.ReadAllBytes(_old[UserData.FILE_NAME]);
        }

        using var fresh = new Launch(server.Url, _new);
        // Codes that try to leave the path, add a query or alter the SQL must get the same answer
        // as a wrong code, and leave the record usable for the real one below.
        foreach (string crafted in new[] { $"../{ticket.Code}", $"{ticket.Code}?x=#", "' OR 1=1 --" })
            Assert.Equal(MigrationError(3), fresh.EnterCode(crafted, ticket.Password));
        Assert.Equal(
            TextProvider.Find("ui_migration_code_input_result"), fresh.EnterCode(ticket.Code, ticket.Password));

        Assert.Equal(save, File.ReadAllBytes(_new[UserData.FILE_NAME]));
        Assert.Equal("もち", UserData.Instance.GetCurrentArea().Units[^1].Name);
        Assert.Equal(SceneName.HOME, Scenes.Root.Name);

        // The game does not wait for the record to be deleted.
        fresh.Scene.RunUntilAnswered(() => Query("SELECT count(*) FROM documents") is 0L);
        Task<byte[]?> again = DeviceMigrationHelper.FetchBackupDataAsync(ticket.Code, ticket.Password);
        fresh.Scene.RunUntilAnswered(() => again.IsCompleted);
        // A null result means that the code finds nothing any more; a failed fetch would throw
        // here.
        Assert.True(again is { Result: null });
    }

    [Fact]
    public void ARecordOfMoreSealsThanAnAreaHoldsIsRefusedAndTheOwnSaveStaysAsItWas()
    {
        using var server = LocalServer.Cloud(_server);
        (string Code, string Password) ticket;
        using (var old = new Launch(server.Url, _old))
        {
            UserAreaData area = UserData.Instance.GetCurrentArea();
            // The upload accepts the 2,000 seals, as the count of one document below shows. The
            // refusal comes only when the code is entered.
            for (int i = 0; i < 2000; i++)
                area.AddUnit(UnitType.Adult, TimeProvider.UnixTimeNow, $"Seal {i}");
            ticket = old.GetCode();
        }
        Assert.Equal(1L, Query("SELECT count(*) FROM documents"));

        using var fresh = new Launch(server.Url, _new);
        UserData own = UserData.Instance;
        // Writes a file first, so there is something to compare with afterwards.
        own.Save();
        byte[] save = File.ReadAllBytes(_new[UserData.FILE_NAME]);

        Assert.Equal(MigrationError(3), fresh.EnterCode(ticket.Code, ticket.Password));

        Assert.Same(own, UserData.Instance);
        // The wildcard would also match a backup or a file set aside, so this shows that the
        // refused save left no trace.
        Assert.Equal([_new[UserData.FILE_NAME]], Directory.GetFiles(_new.Path, UserData.FILE_NAME + "*"));
        Assert.Equal(save, File.ReadAllBytes(_new[UserData.FILE_NAME]));
        // The record stays on the server, since it is deleted only after a successful move.
        Assert.Equal(1L, Query("SELECT count(*) FROM documents"));
    }

    [Fact]
    public void TheCodeIsTheSameOnEveryLaunchAndStillWorksAfterTheServerLostItsAccounts()
    {
        using var server = LocalServer.Cloud(_server);
        (string Code, string Password) first;
        using (var launch = new Launch(server.Url, _old))
            first = launch.GetCode();
        using (var launch = new Launch(server.Url, _old))
            Assert.Equal(first, launch.GetCode());
        // The account is kept in this file, which is why the code survives a restart. On Unix only
        // its owner may read or write it.
        string account = _old["cloud-account.json"];
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(account));

        // A token is never offered to another server.
        using (new Launch("http://127.0.0.1:9", _old))
            Assert.False(AuthManager.IsSignedIn);

        // The kept account is now unknown to the server. GetCode has to recover by itself, and the
        // code it returns is the one used from here on.
        Query("DELETE FROM documents; DELETE FROM accounts");
        using (var launch = new Launch(server.Url, _old))
            first = launch.GetCode();
        using var fresh = new Launch(server.Url, _new);
        Assert.Equal(TextProvider.Find("ui_migration_code_input_result"), fresh.EnterCode(first.Code, first.Password));
    }

    [Fact]
    public void AChangedRemoteValueReachesTheGameAndIsInForceFromTheStartOffline()
    {
        string url;
        // The server ends with this block, so the launch after it finds nobody at the same
        // address.
        using (var server = LocalServer.Cloud(_server))
        {
            url = server.Url;
            // The second round already starts with 5000 kept from the first, and has to replace it
            // with 9000.
            foreach (int interval in new[] { 5000, 9000 })
            {
                File.WriteAllText(_server["remote-config.json"], $$"""
                    { "FOOD_REDUCE_INTERVAL": {{interval}}, "DAILY_BONUS_RATE_PER_MINUTES": 0.25,
                      "EXERCISE_REDUCE_INTERVAL": "soon", "APP_VERSION": [] }
                    """);
                using var launch = new Launch(url, _old);
                CloudServiceManager.Initialize();
                launch.Scene.RunUntilAnswered(() => RemoteConfig.FOOD_REDUCE_INTERVAL == interval);
            }
        }

        using var offline = new Launch(url, _old);
        // Checked before Initialize, so the values can only come from the data folder. After the
        // failed fetch they must be the same.
        AssertTuning();
        CloudServiceManager.Initialize();
        offline.Scene.RunUntilAnswered(() => offline.Cloud.Tuning!.LastFetchStatus == RemoteFetchStatus.Failure);
        AssertTuning();

        // "soon" is no number and [] is no text, so these two settings keep their defaults of 3000
        // and 0.0.0 while the valid ones beside them apply.
        static void AssertTuning() => Assert.Equal(
            (9000, 0.25f, 3000, "0.0.0"),
            (RemoteConfig.FOOD_REDUCE_INTERVAL, RemoteConfig.DAILY_BONUS_RATE_PER_MINUTES,
                RemoteConfig.EXERCISE_REDUCE_INTERVAL, RemoteConfig.APP_VERSION));
    }

    [Theory]
    [InlineData("unset")]
    [InlineData("gone")]
    [InlineData("silent")]
    [InlineData("failing")]
    [InlineData("redirecting")]
    [InlineData("babbling")]
    public void ABadServerEndsInAnErrorCodeAndTheDefaultTuning(string how)
    {
        using var server = LocalServer.Misbehaving(how);
        // Only the silent server is meant to run into the time limit, so it gets a short one. With
        // 60 s for the others, their errors have to come from the answer itself.
        using var launch = new Launch(how == "unset" ? "" : server.Url, _old, how == "silent" ? 0.2 : 60);
        CloudServiceManager.Initialize();

        Assert.Equal(("", ""), launch.GetCode());

        Assert.Equal(MigrationError(2), launch.Scene.Message);
        // Without a server address there may be no tuning service at all, so null counts as
        // finished too.
        launch.Scene.RunUntilAnswered(() => launch.Cloud.Tuning?.LastFetchStatus is null or RemoteFetchStatus.Failure);
        Assert.Equal(2000, RemoteConfig.FOOD_REDUCE_INTERVAL);
    }

    [Fact]
    public void EventsAndReportsReachTheServerWithoutTheSignInId()
    {
        using var server = LocalServer.Cloud(_server);
        using var launch = new Launch(server.Url, _old);
        CloudServiceManager.Initialize();
        launch.GetCode();

        AnalyticsManager.SendLogin(3);
        // Far longer than what is kept: the server receives the first 2,000 characters, and the
        // second key still arrives whole.
        AnalyticsManager.AddErrorLog("ex", new string('x', 100_000));
        AnalyticsManager.AddErrorLog("ex2", "Disk full");
        AnalyticsManager.SendErrorReport("user_data save error");
        launch.Scene.RunUntilAnswered(() => launch.Cloud.Telemetry.Idle.IsCompleted);

        Assert.Equal("ev_login_3", Query("SELECT name FROM events"));
        // Query returns a single value, so message and keys are joined into one text.
        Assert.Equal(
            $$"""user_data save error{"ex":"{{new string('x', 2000)}}","ex2":"Disk full"}""",
            Query("SELECT message || keys FROM reports"));
    }

    [Fact]
    public void DamagedFilesOfAnEarlierRunOnlyMeanAskingAgain()
    {
        const string Server = "http://127.0.0.1:1";
        // The text is well-formed JSON and names the right server, so it is not dropped for either
        // reason. The id is half a surrogate pair, which cannot be turned into a string.
        foreach (string name in new[] { "cloud-account.json", "cloud-tuning.json" })
            File.WriteAllText(_old[name], $$"""{"server":"{{Server}}","answer":{"id":"\ud800"} }""");

        using var cloud = new DesktopCloud(Server, _old.Path, TimeSpan.FromSeconds(1));

        // No user and a pending fetch are the state of a first start, and the constructor must
        // reach it without throwing.
        Assert.Equal((null, RemoteFetchStatus.Pending), (cloud.UserId, cloud.Tuning!.LastFetchStatus));
    }

    [Fact]
    public void WithoutAServerTheLatestReportsAreKeptInACappedFile()
    {
        using var launch = new Launch("", _old);
        CloudServiceManager.Initialize();

        // Each message takes at least 600 bytes, about 240,000 in all, to push the reports beyond
        // one file.
        for (int i = 0; i < 400; i++)
            AnalyticsManager.SendErrorReport(new string('あ', 200));
        // The crash is reported last, so it has to be the last line of the current file, whatever
        // was dropped before it.
        launch.Cloud.Telemetry.ReportCrash(new InvalidOperationException("the last straw"));
        launch.Scene.RunUntilAnswered(() => launch.Cloud.Telemetry.Idle.IsCompleted);

        FileInfo[] files = new DirectoryInfo(_old.Path).GetFiles("reports*");
        // Exactly two files are expected, the current one and an older one, each within the limit.
        Assert.Equal([true, true], files.Select(file => file.Length <= TelemetryFile.MAX_BYTES));
        JsonElement last = JsonElement.Parse(File.ReadLines(_old["reports.jsonl"]).Last());
        Assert.EndsWith("the last straw", last.GetProperty("message").GetString());
    }

    private object? Query(string sql)
    {
        // Without pooling the database file is released as soon as the connection is disposed, so
        // the folder can be deleted afterwards.
        using var database = new SqliteConnection($"Data Source={_server["cloud.db"]};Pooling=false");
        database.Open();
        using SqliteCommand command = database.CreateCommand();
        command.CommandText = sql;
        // Gives the first column of the first row, or null for statements such as DELETE.
        return command.ExecuteScalar();
    }

    /// <summary>One run of the game on a data folder.</summary>
    private sealed class Launch : IDisposable
    {
        public Launch(string serverUrl, TemporaryFolder data, double timeoutSeconds = 60)
        {
            // The cloud must exist before the scene, whose prepare step hands it to the game.
            Cloud = new DesktopCloud(serverUrl, data.Path, TimeSpan.FromSeconds(timeoutSeconds));
            Scene = new ServicesScene(prepare: game =>
            {
                (FileUtility.FileSystem, game.Plugin.WritablePath) = (new DiskFileSystem(), data.Path);
                PlatformServices.Current = PlatformServices.Current with { Cloud = Cloud };
                AnalyticsManager.Register(Cloud.Telemetry);
                // Kept values take effect here, before anything calls Initialize.
                RemoteConfig.Register(Cloud.Tuning);
            });
        }

        public DesktopCloud Cloud { get; }

        public ServicesScene Scene { get; }

        /// <summary>
        /// Waits for the loading sign to go away, whether the request worked or not. After a
        /// failure both texts are empty.
        /// </summary>
        public (string Code, string Password) GetCode()
        {
            DeviceMigrationCodeGenerateDialog dialog = Scene.AskForCode();
            Scene.RunUntilAnswered(() => !dialog.Loading.Node.IsActive);
            return (dialog.GeneratedCode.Value, dialog.Password.Value);
        }

        /// <returns>What the game answered; the answer has been acknowledged.</returns>
        public string? EnterCode(string code, string password)
        {
            // Clears what an earlier attempt left open, so that one launch can enter several
            // codes.
            Scene.Stack.Clear();
            Scene.EnterCode(code, password);
            Scene.RunUntilAnswered(() => Scene.Message is not null);
            // Taken before Ok, which closes the message.
            string? answer = Scene.Message;
            Scene.Ok();
            return answer;
        }

        public void Dispose()
        {
            // The scene goes first, as the game in it still uses the cloud.
            Scene.Dispose();
            Cloud.Dispose();
        }
    }
}
