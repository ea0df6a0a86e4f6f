/*
 * Checks how written notation becomes timed notes, how a figure takes its pitches from a harmony,
 * and that malformed input throws.
 */
using Velmo.Bake;

namespace Velmo.Tests;

public sealed class NotationTests
{
    [Fact]
    public void EachBarIsSharedByItsStepsAndAHoldCrossesTheBarLine()
    {
        Phrase phrase = "C4! . . F#4+Bb4? | - A0";

        // Four steps give 0.25 each, two give 0.5. The pair starts at 0.75 and lasts 0.25 plus the
        // held 0.5.
        Note[] expected = [new(0, 0.25, 60, 1.25f), new(0.75, 0.75, 66, 0.6f), new(0.75, 0.75, 70, 0.6f)];
        Assert.Equal([.. expected, new(1.5, 0.5, 21, 1)], phrase.Notes);
    }

    [Fact]
    public void AFigureFollowsTheChordOfTheMoment()
    {
        var harmony = new Harmony(new Dictionary<string, string> { ["C"] = "C4 E4", ["G"] = "D4 G4" }, "C G | G | C");

        // The two-bar figure starts over in the third bar, now under C: 60, 64.
        Assert.Equal([60, 67, 62, 67, 60, 64], harmony.Play("1 2 | *").Notes.Select(note => note.Pitch));
    }

    [Fact]
    public void SlipsOfThePenStopTheBake()
    {
        Assert.Throws<FormatException>(() => (Phrase)"C4 H4");
        Assert.Throws<FormatException>(() => new Section
        {
            [new(Instruments.Marimba)] = "C4 | D4",
            [new(Instruments.Bells)] = "C4",
        }.Bars);
    }
}
