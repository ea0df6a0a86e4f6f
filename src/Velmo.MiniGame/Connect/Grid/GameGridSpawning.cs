/*
 * Hides a chain's pieces and later brings them back as new kinds. The fall has to run between
 * Despawn and RespawnElements, so that the hidden pieces are at the top when they return.
 */
namespace Kestova.Connect.Game;

/// <summary>Clears a chain, and refills the board.</summary>
public sealed class GameGridSpawning(GameGrid grid)
{
    private const float DespawnSeconds = 0.4f;
    private const float RespawnSeconds = 0.4f;

    public IEnumerator<Wait> Despawn(IReadOnlyList<GameGridElement> chain)
    {
        GameSFX.Play(GameSFX.Instance?.DespawnClip);
        // The chain must not be empty. Its pieces share one kind, since the input adds only
        // matching ones, so the first speaks for the rest.
        GridElementInfo.ElementType type = chain[0].Info.Element;
        foreach (GameGridElement element in chain)
        {
            GameEvents.OnElementMoveStart?.Invoke(element.Info, element.Node.Position);
            element.Node.IsActive = false;
            element.Despawn();
        }

        yield return Wait.Seconds(DespawnSeconds);
        GameManager.Instance?.MovesAvailable -= 1;
        GameEvents.OnElementsDespawned?.Invoke(chain.Count, type);
    }

    public IEnumerator<Wait> RespawnElements()
    {
        GameSFX.Play(GameSFX.Instance?.SpawnClip);
        foreach (GameGridElement element in grid.Elements.Where(element => !element.IsSpawned))
        {
            element.UpdateElement(grid.ElementAtRandom());
            element.Spawn();
        }
        yield return Wait.Seconds(RespawnSeconds);
    }
}
