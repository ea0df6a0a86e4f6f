using System.Diagnostics;
using System.Globalization;
using Velmo.Cloud.Bench;

// How long a player's read of a migration document takes while many addresses write as much as they are allowed,
// beside the same read on an idle server, measured in one run.
//
//   dotnet run -c Release --project tools/Velmo.Cloud.Bench
//       [-- --cores 0,1 --writers 100 --seconds 30 --save-bytes 196224]
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var options = Options.Parse(args);
DirectoryInfo folder = Directory.CreateTempSubdirectory("velmo-cloud-bench-");
try
{
    using ServerUnderTest server = await ServerUnderTest.StartAsync(folder.FullName, options.Cores);
    KeepOffCores(options.Cores);
    await new LatencyTrial(server.Url, options).RunAsync();
}
finally
{
    folder.Delete(recursive: true);
}

// The callers must not take the server's cores, or the figure would be theirs.
static void KeepOffCores(int[] cores)
{
    long others = 0;
    for (int core = 0; core < Math.Min(Environment.ProcessorCount, 64); core++)
    {
        if (!cores.Contains(core))
            others |= 1L << core;
    }
    if (others != 0 && (OperatingSystem.IsLinux() || OperatingSystem.IsWindows()))
        Process.GetCurrentProcess().ProcessorAffinity = (nint)others;
}
