/*
 * Holds the board's clips and plays a given one through AudioManager, staying silent when there is
 * no manager.
 */
namespace Kestova.Connect.Game;

/// <summary>The sounds of the board.</summary>
public sealed class GameSFX : SceneSingleton<GameSFX>
{
    public AudioClip? SelectionClip { get; init; }

    public AudioClip? DespawnClip { get; init; }

    public AudioClip? SpawnClip { get; init; }

    public static void Play(AudioClip? clip, float factor = 1) => AudioManager.Instance?.PlaySE(clip, factor);
}
