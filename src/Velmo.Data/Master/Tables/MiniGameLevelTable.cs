/*
 * Describes one mini game level as plain values, from which the player's mini game record takes
 * its stamina limit, recovery pace and upgrade price.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>One level of the mini game, and the price of reaching it.</summary>
public sealed class MiniGameLevelTable(
    [MasterImport("level")] int level,
    [MasterImport("max_stamina")] int maxStamina,
    [MasterImport("stamina_recover_interval")] int staminaRecoverInterval,
    [MasterImport("price")] int price)
{
    public int Level => level;
    public int MaxStamina => maxStamina;

    /// <summary>Seconds for each point.</summary>
    public int StaminaRecoverInterval => staminaRecoverInterval;

    /// <summary>
    /// Paid to arrive at this level, not to leave it: a player at level 2 is charged the price in
    /// row 3.
    /// </summary>
    public int Price => price;

    internal static KeyTable<MiniGameLevelTable> Keys() => new KeyTable<MiniGameLevelTable>(
            read => new(read.Int(), read.Int(), read.Int(), read.Int()))
        .Key("0", row => row.Level)
        .Key("1", row => row.MaxStamina)
        .Key("2", row => row.StaminaRecoverInterval)
        .Key("3", row => row.Price);
}
