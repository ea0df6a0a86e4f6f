using System.Runtime.CompilerServices;

namespace Velmo.Window.Tests;

/// <summary>
/// Someone who knows the game by its colours. They act only on what they see, and wait for each act to show before the
/// next, so the speed of the machine makes no difference.
/// </summary>
internal sealed class NewPlayer(GameWindow window)
{
    // The game ignores a click for a fifth of a second after the last, which is so many frames at the very most.
    private const int DeafFrames = 12;

    // Out of the way of every button, which would light up under the mouse.
    private static readonly Vector2 Aside = new(8, 360);
    private static readonly Rect LeftEdge = new(0, 100, 12, 500);

    // Where home and the dialogs that greet a returning player put their buttons.
    private static readonly Rect Shop = new(930, 40, 76, 80);
    private static readonly Rect QuitOk = new(680, 265, 120, 36);

    public static Rect TakeDailyCoins { get; } = new(705, 155, 140, 36);

    public static Rect ThankYou { get; } = new(570, 180, 140, 36);

    // The tutorial's card hangs in the middle, narrower in the mini game, or to the right of the seal's own card.
    private static readonly Rect Sentence = new(690, 585, 210, 60);
    private static readonly Rect[] Arrows = [new(937, 560, 40, 40), new(899, 560, 40, 40), new(1203, 560, 40, 40)];

    /// <summary>Reads one sentence after the other, until something else shows.</summary>
    public void ReadUntil(Func<Screenshot, bool> shows, [CallerArgumentExpression(nameof(shows))] string what = "")
    {
        while (Look(shot => InvitesToReadOn(shot) || shows(shot), what) is var page && InvitesToReadOn(page))
            ReadOn(page);
    }

    /// <summary>Waits until the tutorial's card has a sentence to read.</summary>
    public Screenshot WaitForASentence() => Look(InvitesToReadOn, "a sentence to read");

    public void ReadTheLastSentence()
    {
        ReadOn(Look(InvitesToReadOn));
        Look(shot => shot.Share(Theme.Card, Sentence) < 0.01f, "the card has gone");
    }

    /// <summary>Reads on until a spotlight falls on a control, and clicks that.</summary>
    public void FollowTheLight(Rect control, [CallerArgumentExpression(nameof(control))] string what = "")
    {
        bool IsSpotlit(Screenshot shot) => IsDark(shot) && IsLit(shot, control);

        // A picture caught in passing, while the window is first drawn or the curtain drains, may look so for a moment;
        // a guide stays until it is tapped.
        do
            ReadUntil(IsSpotlit, $"a spotlight on {what}");
        while (!IsSpotlit(NextFrame()));
        Click(control.Center);
    }

    /// <summary>Reads on until a window offers its coral button.</summary>
    public void WaitForButton(Rect button, [CallerArgumentExpression(nameof(button))] string what = "") =>
        ReadUntil(shot => OffersButton(shot, button), what);

    public void PressButton(Rect button, [CallerArgumentExpression(nameof(button))] string what = "")
    {
        WaitForButton(button, what);
        Click(button.Center);
        LetFramesPass(DeafFrames);
        Look(shot => !OffersButton(shot, button), $"{what} has gone");
    }

    public void Click(Vector2 at)
    {
        LetFramesPass(DeafFrames);
        window.Tap(at);
        window.PointerMove(Aside);
    }

    public void PressEscape()
    {
        LetFramesPass(DeafFrames);
        window.Press("Escape");
    }

    /// <summary>
    /// Drags the fish from where it lies and lets go of it elsewhere, until it has left its place. Right after a card
    /// has faded out, its layer may still be closing, and it swallows a press that the game below never sees.
    /// </summary>
    /// <summary>Takes the coins that greet a returning player, then quits from home once nothing is open.</summary>
    public void TakeTheDailyCoinsAndQuit()
    {
        Click(TakeDailyCoins.Center);
        PressButton(ThankYou);
        Look(shot => shot.Share(Theme.Card, Shop) > 0.2f, "home with nothing open");
        PressEscape();
        WaitForButton(QuitOk);
        Click(QuitOk.Center);
    }

    public void Toss(Rect fish, Vector2 to)
    {
        bool IsLying(Screenshot shot) => shot.Share(fish, IsBlue) > 0.5f;

        Look(IsLying, "the fish in its place");
        window.WaitUntil(shot =>
        {
            if (!IsLying(shot))
                return true;
            window.Drag(fish.Center, to, steps: 4);
            window.PointerMove(Aside);
            LetFramesPass(4);
            return false;
        }, "the fish on its way");
    }

    /// <summary>Strokes across the board for as long as it takes. Between two turns that does nothing.</summary>
    public void PlayUntilButton(Rect board, Rect button) => window.WaitUntil(shot =>
    {
        if (OffersButton(shot, button))
            return true;
        window.Drag(board.Min, board.Max, steps: 3);
        // The game takes one press or release in a frame, and must not fall behind.
        LetFramesPass(4);
        return false;
    });

    /// <returns>The picture that showed it.</returns>
    public Screenshot Look(Func<Screenshot, bool> shows, [CallerArgumentExpression(nameof(shows))] string what = "")
    {
        Screenshot? seen = null;
        window.WaitUntil(shot => shows(seen = shot), what);
        return seen!;
    }

    private static bool IsLit(Screenshot shot, Rect control) =>
        shot.Share(Theme.Card, control) + shot.Share(Theme.Well, control) + Coral(shot, control) > 0.2f;

    // The spotlight's dark takes white down to 124, and gives everything some blue. A window's dim alone leaves about
    // 175, and a window that has yet to be drawn is black; neither must pass for it.
    private static bool IsDark(Screenshot shot) =>
        shot.Brightest(LeftEdge) < 150 && shot.Share(LeftEdge, pixel => pixel.Z > 80) > 0.99f;

    // Sand, fur and the cards are all warm; a fish is not.
    private static bool IsBlue(Vector3 pixel) => pixel.Z > pixel.X + 60;

    private static bool OffersButton(Screenshot shot, Rect button) => Coral(shot, button) > 0.4f;

    private static float Coral(Screenshot shot, Rect area) => shot.Share(Theme.Coral, area, tolerance: 12);

    private static bool InvitesToReadOn(Screenshot shot) =>
        shot.Share(Theme.Card, Sentence) > 0.5f
        && Arrows.Any(arrow => shot.Share(Theme.Coral, arrow) > 0.05f && shot.Share(Theme.Card, arrow) > 0.5f);

    private void ReadOn(Screenshot page)
    {
        window.Tap(Aside);
        window.WaitUntil(shot => shot.CompareWriting(page, Sentence) < 0.7f, "the next sentence");
    }

    private void LetFramesPass(int frames)
    {
        for (; frames > 0; frames--)
            NextFrame();
    }

    private Screenshot NextFrame()
    {
        Screenshot last = window.Capture();
        return Look(shot => !shot.IsSameAs(last), "another frame");
    }
}
