/*
 * Decodes the animations of a binary glTF file into clips that are looked up by name. Decode
 * converts them all at once: one Read gathers an animation's channels into a JointTrack per target
 * node name, and the other turns each channel's sampler into Keyframes. Key times are shared
 * within a clip, not between clips.
 */
using SharpGLTF.Schema2;

namespace Velmo.Engine;

/// <summary>The animations of a binary glTF file, by name.</summary>
public sealed class ClipLibrary(string path, IReadOnlyList<AnimationClip> clips) : IFileResource<ClipLibrary>
{
    public static string Extension => ".glb";

    /// <summary>
    /// Of several clips with the same name, the first wins.
    /// </summary>
    public AnimationClip this[string name] =>
        clips.FirstOrDefault(clip => clip.Name == name) ?? throw ResourceException.Missing($"{path}/{name}");

    public static ClipLibrary Decode(string path, byte[] bytes) =>
        new(path, [.. Gltf.Parse(bytes).LogicalAnimations.Select(Read)]);

    private static AnimationClip Read(Animation source)
    {
        var clip = new AnimationClip(source.Name ?? "", source.Duration);
        var times = new List<float[]>();
        foreach (AnimationChannel channel in source.Channels)
        {
            string joint = channel.TargetNode.Name ?? "";
            JointTrack track = clip.Tracks.GetValueOrDefault(joint) ?? (clip.Tracks[joint] = new JointTrack());
            switch (channel.TargetNodePath)
            {
                case PropertyPath.translation:
                    track.Position = Read(channel.GetTranslationSampler(), Gltf.Convert, Vector3.Lerp, times);
                    break;
                case PropertyPath.rotation:
                    track.Rotation = Read(channel.GetRotationSampler(), Gltf.Convert, Quaternion.Lerp, times);
                    break;
                case PropertyPath.scale:
                    track.Scale = Read(channel.GetScaleSampler(), scale => scale, Vector3.Lerp, times);
                    break;
                case PropertyPath.weights:
                    // Only the first weight is kept, and for the whole clip, so a later weights
                    // channel replaces an earlier one.
                    clip.MorphWeight = Read(channel.GetMorphSampler(), weights => weights[0], Maths.Lerp, times);
                    break;
            }
        }
        return clip;
    }

    /// <param name="times">Those of the clip's channels so far; channels keyed at the same times share them.</param>
    private static Keyframes<T> Read<TSource, T>(
        IAnimationSampler<TSource> sampler, Func<TSource, T> convert, Func<T, T, float, T> interpolate,
        List<float[]> times)
    {
        (float Key, TSource Value)[] keys = [.. sampler.GetLinearKeys()];
        // Keyframes reads a value even for times outside its keys, so an empty channel would
        // otherwise fail only in playback.
        if (keys.Length == 0)
            throw new InvalidDataException("A channel has no keys.");
        float[] own = [.. keys.Select(key => key.Key)];
        // JointTrack compares time arrays by reference, so channels with equal times must hold the
        // same array to share one lookup.
        float[] shared = times.Find(other => other.AsSpan().SequenceEqual(own)) ?? own;
        if (shared == own)
            times.Add(own);
        return new(shared, [.. keys.Select(key => convert(key.Value))], interpolate);
    }
}
