/*
 * Reads five tables, each through a method that states its rules and builds the master from the
 * rows that passed. The rules are checked while reading, so a table with a mistake stops the step
 * before its own master is written.
 */
namespace Velmo.Bake;

/// <summary>Checks the tables in <c>content/tables</c> against what the rules rely on, and encrypts them.</summary>
internal sealed class TableStep() : MasterFileStep("tables")
{
    public override void Run(BakeContext context)
    {
        // The type of the master alone decides the name of the file written; the CSV name only
        // says where to read.
        void Bake<T>(string file, Func<string, T> read) where T : IMasterData =>
            Write(context, MasterDataLoader.MasterFileName<T>(), read(context.Content($"tables/{file}")));

        Bake("accessories.csv", ReadAccessories);
        Bake("areas.csv", ReadAreas);
        Bake("units.csv", ReadUnits);
        Bake("feed_capacity.csv", ReadFeedCapacity);
        Bake("mini_game_levels.csv", ReadMiniGameLevels);
    }

    private static AccessoryMaster ReadAccessories(string path) => new(new SourceTable<AccessoryTable>(path)
        .RequireUnique(row => row.Id, "id")
        .RequireUnique(row => row.Name, "name")
        .Rows.ToDictionary(row => row.PrimaryKey));

    /// <summary>
    /// Ids must run 0, 1, 2 in file order, so a gap, a duplicate or a swapped pair of rows fails.
    /// </summary>
    private static AreaMaster ReadAreas(string path) => new(new SourceTable<AreaTable>(path)
        .Require((row, position) => row.Id == position, "Areas are bought in order: their ids count up from 0.")
        .Require((row, _) => row.MaxUnit > 0, "An area holds at least one seal.")
        .Rows.ToDictionary(row => row.PrimaryKey));

    private static UnitMaster ReadUnits(string path)
    {
        UnitTable[] rows = new SourceTable<UnitTable>(path).RequireUnique(row => row.Id, "id").Rows;
        return rows.Any(row => row.Id == (int)UnitType.Adult)
            ? new(rows.ToDictionary(row => row.PrimaryKey))
            : throw new BakeException(path, 1, "The shop takes its prices from the row with id 1, which is missing.");
    }

    private static FeedLevelPriceMaster ReadFeedCapacity(string path)
    {
        var table = new SourceTable<FeedLevelPriceTable>(path);
        FeedLevelPriceTable[] bands = table.Rows;
        // After a band of 0 to 4 the next must start at 5. That rule alone would let 0 to 4, 5 to
        // 2, 3 to 9 pass, although levels 3 and 4 come twice; the check that no band ends before
        // it begins rules this out.
        table.RequireUnique(row => row.Id, "id")
            .Require((row, _) => row.LevelMin <= row.LevelMax, "A band cannot end before it begins.")
            .Require(
                (row, position) => row.LevelMin == (position == 0 ? 0 : bands[position - 1].LevelMax + 1),
                "The bands follow each other from level 0 up, without gap or overlap.");
        return new(bands);
    }

    /// <summary>
    /// Rows keep the order of the file, so the index of a row in the master is also its level.
    /// </summary>
    private static MiniGameLevelMaster ReadMiniGameLevels(string path) => new(new SourceTable<MiniGameLevelTable>(path)
        .Require((row, position) => row.Level == position, "The levels count up from 0.")
        .Require(
            (row, _) => row.MaxStamina > 0 && row.StaminaRecoverInterval > 0,
            "With a stamina or an interval of 0 the mini game could never be played.")
        .Rows);
}
