using System.Runtime.InteropServices;

namespace Velmo.Tests;

internal static class TestClips
{
    /// <summary>One second at a constant level, so that the mix shows the gain directly.</summary>
    public static AudioClip Steady(float level, string name = "steady") =>
        Of(Enumerable.Repeat(level, AudioMixer.SAMPLE_RATE), name: name);

    public static AudioClip Of(IEnumerable<float> levels, int rate = AudioMixer.SAMPLE_RATE, string name = "clip") =>
        AudioClip.Decode(name, Wav([.. levels.Select(level => (short)(level * 32768))], 1, rate));

    /// <summary>A WAV file as an editor would save it, with a chunk of odd length before the samples.</summary>
    public static byte[] Wav(short[] samples, byte channels = 1, int rate = AudioMixer.SAMPLE_RATE, byte bits = 16) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(48 + samples.Length * 2), .. "WAVE"u8,
        .. "fmt "u8, 16, 0, 0, 0, 1, 0, channels, 0, .. BitConverter.GetBytes(rate),
        .. BitConverter.GetBytes(rate * channels * 2), (byte)(channels * 2), 0, bits, 0,
        .. "note"u8, 3, 0, 0, 0, .. "sea"u8, 0,
        .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2), .. MemoryMarshal.AsBytes(samples.AsSpan()),
    ];
}
