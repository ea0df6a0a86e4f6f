using System.Globalization;

namespace Velmo.Cloud.Bench;

internal sealed record Options(int[] Cores, int Writers, TimeSpan Phase, int WritesPerMinute, int SaveBytes)
{
    // The body limit, less the JSON around the data, in whole groups of base64.
    private const int LARGEST_SAVE = (256 * 1024 - 512) / 4 * 3;

    public static Options Parse(string[] args)
    {
        var options = new Options(
            [0, 1], Writers: 100, Phase: TimeSpan.FromSeconds(30), WritesPerMinute: 120, SaveBytes: LARGEST_SAVE);
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            options = args[i] switch
            {
                "--cores" => options with { Cores = [.. args[i + 1].Split(',').Select(int.Parse)] },
                "--save-bytes" => options with
                {
                    SaveBytes = Math.Min(LARGEST_SAVE, int.Parse(args[i + 1], CultureInfo.InvariantCulture)),
                },
                "--writers" => options with { Writers = int.Parse(args[i + 1], CultureInfo.InvariantCulture) },
                "--seconds" => options with
                {
                    Phase = TimeSpan.FromSeconds(double.Parse(args[i + 1], CultureInfo.InvariantCulture)),
                },
                _ => throw new ArgumentException($"Unknown option {args[i]}."),
            };
        }
        return options;
    }
}
