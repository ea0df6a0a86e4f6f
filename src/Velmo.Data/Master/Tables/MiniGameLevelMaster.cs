using Velmo.Serialize;

namespace Velmo;

/// <summary>The mini game's levels, from level 0 up.</summary>
public sealed class MiniGameLevelMaster(MiniGameLevelTable[]? tables) : ListedMasterData<MiniGameLevelTable>(tables)
{
    public int MaxLevel => Tables[^1].Level;

    /// <summary>The level's row, or the nearest that there is.</summary>
    public MiniGameLevelTable Find(int level) => Tables[Math.Clamp(level, 0, Tables.Length - 1)];

    internal static KeyTable<MiniGameLevelMaster> Keys() => new KeyTable<MiniGameLevelMaster>(
            read => new(read.Next<MiniGameLevelTable[]>()))
        .Key("tables", master => master.Tables);
}
