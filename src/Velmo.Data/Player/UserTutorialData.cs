/*
 * Keeps the tutorial's current step as an enum value and saves it as its number, so renumbering a
 * step would change what existing saves mean.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>How far the player has come in the tutorial.</summary>
public sealed class UserTutorialData(int flag)
{
    public UserTutorialData() : this((int)Flag.Begin) { }

    public enum Flag
    {
        Begin = 0,
        OpenShop = 1,
        Feed = 2,
        GotoMiniGame = 3,
        GotoExercise = 4,
        PointReward = 5,
        LastMessage = 6,
        End = 100,
    }

    public Flag CurrentProgress { get; private set; } = (Flag)flag;

    /// <summary>
    /// A number between LastMessage and End, such as 7, counts as unfinished.
    /// </summary>
    public bool IsFinished => CurrentProgress >= Flag.End;

    public void UpdateFlag(Flag tutorialFlag) => CurrentProgress = tutorialFlag;

    internal static KeyTable<UserTutorialData> Keys() => new KeyTable<UserTutorialData>(read => new(read.Int()))
        .Key("0", tutorial => (int)tutorial.CurrentProgress);
}
