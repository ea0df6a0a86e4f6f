/*
 * Proves that a save or a move between devices ends in the old state or the new one, wherever it
 * is interrupted. Each test repeats its scenario with failure number 0, 1, 2 and so on, until a
 * run finishes without reaching that number; this covers new file steps without a change here.
 * LayOut prepares the disk, Fail installs the hook that throws, and Restart removes the hook and
 * loads what a player would find. The coin count tells which state was loaded.
 */
namespace Velmo.Tests;

/// <summary>
/// Fails each file operation in turn, from every state that the disk can be in. A power cut also fails every operation
/// after it, so that no clean-up can help.
/// </summary>
public sealed class InterruptedSaveTests : PlayerTest
{
    /// <summary>
    /// Coin counts that identify a state, so the three must differ. Earning New - Old coins turns
    /// the old state into the new.
    /// </summary>
    private const int Stale = 1, Old = 2, New = 3;

    private static readonly byte[] Junk = "not a save"u8.ToArray();

    public enum Start
    {
        OnlySave,
        SaveAndBackup,
        OnlyBackup,
        DamagedSave,
        DamagedBackup,
    }

    public static MatrixTheoryData<Start, bool> Cases => new(Enum.GetValues<Start>(), [false, true]);

    [Theory, MemberData(nameof(Cases))]
    public void ASaveLeavesTheOldStateOrTheNew(Start start, bool isPowerCut) =>
        FailEachOperation(start, isPowerCut, () => EarnNewCoins(Game.LoadPlayer()).Save());

    /// <summary>The new state counts once it has been shown at home; until then a restart goes back to the old.</summary>
    [Theory, MemberData(nameof(Cases))]
    public void AMigrationLeavesTheOldStateOrTheNew(Start start, bool isPowerCut) =>
        FailEachOperation(start, isPowerCut, () =>
        {
            if (!UserData.Overwrite(SaveWith(New)))
                return false;
            // Returns no result, so success is read from the disk: the copy set aside for going
            // back must be gone.
            UserData.ConfirmMove();
            return !Disk.Keys.Any(file => file.EndsWith(".before-move"));
        });

    [Fact]
    public void AnInterruptedRestoreStillLoadsTheBackup()
    {
        for (int failing = 0; ; failing++)
        {
            LayOut(Start.OnlyBackup);
            Func<bool> hasFailed = Fail(failing, isPowerCut: true);
            // The result is ignored, because the backup has to load whether or not the restore was
            // cut short.
            UserData.Restore();
            Assert.Equal(Old, Restart().Item.Currency.Count);
            if (!hasFailed())
                break;
        }
    }

    [Theory, MemberData(nameof(Cases))]
    public void AFailedSaveIsReportedAndTheNextOneMakesUpForIt(Start start, bool isPowerCut)
    {
        for (int failing = 0; ; failing++)
        {
            LayOut(start);
            // Loads before the hook is installed, so that the numbers count the operations of Save
            // alone.
            UserData player = EarnNewCoins(Restart());
            Fail(failing, isPowerCut);
            if (player.Save())
                break;
            Assert.Equal("user_data save error", Game.Analytics.Reports[^1]);
            Assert.StartsWith("Failed: ", Game.Analytics.CustomKeys["ex"]);

            Game.Files.BeforeOperation = null;
            // Saves the same player again without loading, over whatever the failed attempt left
            // on the disk.
            Assert.True(player.Save());
            Assert.Equal(New, Restart().Item.Currency.Count);
        }
    }

    private static UserData EarnNewCoins(UserData player)
    {
        player.Item.Currency.Add(New - Old);
        return player;
    }

    private void FailEachOperation(Start start, bool isPowerCut, Func<bool> write)
    {
        for (int failing = 0; ; failing++)
        {
            LayOut(start);
            Assert.Equal(Old, Restart().Item.Currency.Count);
            Func<bool> hasFailed = Fail(failing, isPowerCut);
            bool succeeded = write();

            // The reported result must be honest: success exactly when no operation failed. The
            // restart then checks that the disk agrees with it.
            Assert.Equal(!hasFailed(), succeeded);
            Assert.Equal(succeeded ? New : Old, Restart().Item.Currency.Count);
            // The unreadable save must survive under some name instead of being overwritten.
            if (start == Start.DamagedSave)
                Assert.Contains(Junk, Disk.Values);
            if (succeeded)
            {
                // Guards the test itself: if the hook were no longer called, the first run would
                // succeed and prove nothing.
                Assert.True(failing >= 4, "A write is at least three steps and a move.");
                break;
            }
        }
    }

    /// <returns>Tells whether the operation with that number has been reached.</returns>
    private Func<bool> Fail(int failing, bool isPowerCut)
    {
        // Shared by the hook and the returned function. With failing = 2 the third operation
        // throws, a power cut also stops the fourth and later ones, and the function returns true
        // once three have been tried.
        int count = 0;
        Game.Files.BeforeOperation = operation =>
        {
            int number = count++;
            if (number == failing || (isPowerCut && number > failing))
                throw new IOException($"Failed: {operation}");
        };
        return () => count > failing;
    }

    private void LayOut(Start start)
    {
        (byte[]? save, byte[]? backup) = start switch
        {
            Start.OnlySave => (SaveWith(Old), null),
            Start.SaveAndBackup => (SaveWith(Old), SaveWith(Stale)),
            Start.OnlyBackup => (null, SaveWith(Old)),
            Start.DamagedSave => (Junk, SaveWith(Old)),
            _ => ((byte[]?)SaveWith(Old), (byte[]?)Junk),
        };
        // Removes what the previous round left, including files set aside, which could otherwise
        // rescue this round.
        Disk.Clear();
        if (save is not null)
            Disk[Main] = save;
        if (backup is not null)
            Disk[Backup] = backup;
    }
}
