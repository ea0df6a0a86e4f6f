/*
 * Checks that clips decode to the right stereo frames and that malformed files are refused. One
 * test compares a shipped music file with its raw bytes; the others decode small WAV files built
 * in memory by TestClips.
 */
namespace Velmo.Tests;

public sealed class AudioClipTests
{
    [Fact]
    public void MusicReadFromTheDiskIsTheSameAsItsFileInAnyOrder()
    {
        using var game = new HeadlessGame();
        AudioClip clip = Resources.Load<AudioClip>(ResourcePath.Audio.MINI_GAME_BGM);
        byte[] file = Resources.LoadBytes(clip.Name + AudioClip.Extension);
        int offset = WavLayout.Of(file).Offset;
        // Samples are 16-bit and interleaved: frame i has its left value at index 2i and its right
        // one at 2i + 1.
        float Sample(int index) => BitConverter.ToInt16(file, offset + 2 * index) / 32768f;

        // A long run in order is followed by jumps to the end, to the start and one frame
        // backwards, which a forward-only reader would get wrong.
        int[] frames = [.. Enumerable.Range(0, 20_000), clip.FrameCount - 1, 0, 500_001, 500_000];
        Assert.Equal(frames.Select(i => new Vector2(Sample(2 * i), Sample(2 * i + 1))), frames.Select(i => clip[i]));
    }

    [Fact]
    public void ReadsStereoSamplesPastUnknownChunks()
    {
        var clip = AudioClip.Decode("clip", TestClips.Wav([0, 0, 16384, -8192], channels: 2, rate: 44100));

        Assert.Equal((2, 44100), (clip.FrameCount, clip.SampleRate));
        // 16384 / 32768 is 0.5 and -8192 / 32768 is -0.25.
        Assert.Equal(new Vector2(0.5f, -0.25f), clip[1]);
    }

    [Fact]
    public void RefusesWhatTheMixerCouldNotPlay()
    {
        byte[] whole = TestClips.Wav([1, 2, 3, 4]);
        // The prefixes cover a cut at any byte. The single sample for two channels is half a
        // frame.
        byte[][] files =
        [
            .. Enumerable.Range(0, whole.Length).Select(length => whole[..length]),
            TestClips.Wav([]),
            TestClips.Wav([1], channels: 2),
            TestClips.Wav([1, 2], channels: 0),
            TestClips.Wav([1, 2], rate: 0),
            TestClips.Wav([1, 2], bits: 24),
        ];

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => AudioClip.Decode("clip", file)));
    }
}
