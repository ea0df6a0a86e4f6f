namespace Velmo;

/// <summary>The sounds of a layer; one that is not set is skipped.</summary>
public sealed record DialogSoundSetting(AudioClip? OpenSE, AudioClip? CloseSE);
