namespace Velmo;

/// <summary>The sound of a click.</summary>
public sealed record ButtonSoundSetting(AudioClip? SE);
