using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;

namespace Velmo.Cloud.Bench;

/// <summary>
/// A player's read, on an idle server and while every writer sends the largest body that the server takes as often
/// as its address is allowed to. Each read comes from a kept-alive connection, as the game's would.
/// </summary>
internal sealed class LatencyTrial(string url, Options options)
{
    // Reads are spread over addresses, so that the reader itself stays within its allowance.
    private const int READS_PER_ADDRESS = 100;
    private static readonly TimeSpan ReadEvery = TimeSpan.FromMilliseconds(25);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    private readonly string _writersSave = Convert.ToBase64String(new byte[options.SaveBytes]);

    private const int ROUNDS = 3;

    private int _nextReaderAddress;
    private volatile bool _isWriting;

    public async Task RunAsync()
    {
        // A save file as the game sends it: a few kilobytes.
        using var owner = new Client(url, IPAddress.Parse("127.0.0.1"));
        await owner.SignInAsync();
        string save = Convert.ToBase64String(new byte[4096]);
        Expect(HttpStatusCode.NoContent, await owner.WriteAsync("BENCHCOD", "BENCHPAS", save));
        using var reader = new Client(url, IPAddress.Parse("127.0.0.1"));
        await reader.SignInAsync();
        Expect(HttpStatusCode.OK, await reader.ReadAsync("BENCHCOD", "BENCHPAS"));
        await MeasureReadsAsync(reader.Token!, WarmUp);

        // Idle and loaded turns alternate, so that whatever else the machine does falls on both alike.
        using var stop = new CancellationTokenSource();
        var answers = new ConcurrentDictionary<HttpStatusCode, int>();
        List<Task> writers = await StartWritersAsync(answers, stop.Token);
        (List<double> idle, List<double> loaded, TimeSpan writing) = ([], [], TimeSpan.Zero);
        int sent = 0;
        for (int round = 0; round < ROUNDS; round++)
        {
            idle.AddRange(await MeasureReadsAsync(reader.Token!, options.Phase / ROUNDS));

            _isWriting = true;
            await Task.Delay(WarmUp);
            int before = answers.Values.Sum();
            var clock = Stopwatch.StartNew();
            loaded.AddRange(await MeasureReadsAsync(reader.Token!, options.Phase / ROUNDS));
            (writing, sent) = (writing + clock.Elapsed,
                sent + answers.Values.Sum() - before);
            _isWriting = false;

            // Let the last writes of the turn finish.
            await Task.Delay(TimeSpan.FromSeconds(1));
        }
        await stop.CancelAsync();
        await Task.WhenAll(writers);

        Report(idle, loaded, sent / writing.TotalSeconds, answers);
    }

    private void Report(
        List<double> idle, List<double> loaded, double sentPerSecond, IDictionary<HttpStatusCode, int> answers)
    {
        (double idleMedian, double idleTail) = (Percentile(idle, 0.5), Percentile(idle, 0.9));
        (double loadedMedian, double loadedTail) = (Percentile(loaded, 0.5), Percentile(loaded, 0.9));
        double allowed = options.Writers * options.WritesPerMinute / 60.0;
        string counts = string.Join(", ", answers.OrderBy(a => a.Key).Select(a => $"{(int)a.Key}: {a.Value}"));
        string cores = string.Join(',', options.Cores);
        string[] lines =
        [
            $"server on cores {cores}; {options.Writers} writers, each allowed {options.WritesPerMinute} requests "
                + $"a minute, sending {_writersSave.Length / 1024} KB bodies",
            $"writers sent {sentPerSecond:0.0} requests/s of the {allowed:0.0}/s allowed; answers {counts}",
            $"read, idle:   median {idleMedian:0.00} ms, p90 {idleTail:0.00} ms ({idle.Count} reads)",
            $"read, loaded: median {loadedMedian:0.00} ms, p90 {loadedTail:0.00} ms ({loaded.Count} reads)",
            $"loaded / idle: median {loadedMedian / idleMedian:0.00}, p90 {loadedTail / idleTail:0.00}",
        ];
        foreach (string line in lines)
            Console.WriteLine(line);
    }

    private async Task<List<Task>> StartWritersAsync(
        ConcurrentDictionary<HttpStatusCode, int> answers, CancellationToken stop)
    {
        var writers = new List<Task>();
        TimeSpan every = TimeSpan.FromMinutes(1) / options.WritesPerMinute;
        for (int i = 0; i < options.Writers; i++)
        {
            var client = new Client(url, IPAddress.Parse($"127.0.0.{2 + i}"));
            await client.SignInAsync();
            string code = $"W{i:0000000}";
            writers.Add(Task.Run(async () =>
            {
                using Client _ = client;
                // Spread over the interval, as many independent callers would be.
                await Task.Delay(every * i / options.Writers, CancellationToken.None);
                using var timer = new PeriodicTimer(every);
                do
                {
                    if (!_isWriting)
                        continue;
                    HttpStatusCode status = await client.WriteAsync(code, "PASSWORD", _writersSave);
                    answers.AddOrUpdate(status, 1, (_, count) => count + 1);
                }
                while (await Tick(timer, stop));
            }, CancellationToken.None));
        }
        return writers;
    }

    private async Task<List<double>> MeasureReadsAsync(string token, TimeSpan length)
    {
        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < length)
        {
            using var reader = new Client(url, IPAddress.Parse($"127.0.1.{1 + _nextReaderAddress++ % 250}"))
            {
                Token = token,
            };
            Expect(HttpStatusCode.OK, await reader.ReadAsync("BENCHCOD", "BENCHPAS"));
            using var timer = new PeriodicTimer(ReadEvery);
            for (int i = 1; i < READS_PER_ADDRESS && clock.Elapsed < length && await timer.WaitForNextTickAsync(); i++)
            {
                var read = Stopwatch.StartNew();
                Expect(HttpStatusCode.OK, await reader.ReadAsync("BENCHCOD", "BENCHPAS"));
                times.Add(read.Elapsed.TotalMilliseconds);
            }
        }
        return times;
    }

    private static async Task<bool> Tick(PeriodicTimer timer, CancellationToken stop)
    {
        try
        {
            return await timer.WaitForNextTickAsync(stop);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private static double Percentile(List<double> times, double share)
    {
        var sorted = times.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)];
    }

    private static void Expect(HttpStatusCode expected, HttpStatusCode actual)
    {
        if (actual != expected)
            throw new InvalidOperationException($"The server answered {(int)actual} where {(int)expected} was due.");
    }
}
