/*
 * Lets a test in another process watch and steer the engine through plain lines of text. Each
 * update prints changes of the screen and every input event. A thread of its own reads the
 * commands and posts them to the main thread, where Obey carries them out. Tests compare these
 * lines literally, so a change of wording on either side breaks them.
 */
namespace Velmo.Window.Probe;

/// <summary>Writes what the engine sees to standard output, and obeys commands from standard input.</summary>
internal sealed class Reporter : Component, IUpdate, IPauseListener
{
    private const string EdgeCommand = "show an edge in the world at ";

    /// <summary>
    /// Starts at zero, so the first update already reports a real screen size.
    /// </summary>
    private Vector2 _screenSize;

    public void OnUpdate(float deltaTime)
    {
        // Only a new size brings out this line; a change of dpi alone does not.
        if (_screenSize != Screen.Size)
            Console.WriteLine($"screen {Screen.Width}x{Screen.Height} at {Screen.Dpi} dpi");
        _screenSize = Screen.Size;
        foreach (InputEvent input in Input.Events)
            Console.WriteLine(Describe(input));
    }

    public void OnPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnStart()
    {
        // ReadLine blocks, so it needs its own thread, and a background one does not keep the
        // process alive once the game has quit.
        new Thread(ReadCommands) { IsBackground = true }.Start();
        Console.WriteLine("started");
    }

    /// <summary>
    /// Kinds without an arm of their own print their name and position. A composition adds the
    /// caret and the segment's length, such as "at 1+0".
    /// </summary>
    private static string Describe(InputEvent input) => input.Kind switch
    {
        InputKind.Key => $"Key {input.Key} {input.Modifiers}",
        InputKind.Text => $"{input.Kind} {input.Text}",
        InputKind.Composition => $"{input.Kind} {input.Text} at {input.Caret}+{input.SegmentLength}",
        InputKind.Wheel => $"Wheel {input.Scroll.Y} at {input.Position.X},{input.Position.Y}",
        _ => $"{input.Kind} {input.Position.X},{input.Position.Y}",
    };

    private void ReadCommands()
    {
        // The end of standard input gives null, which ends this thread but not the game.
        while (Console.ReadLine() is { } command)
        {
            // Thrown here, before posting, so that it strikes the reading thread; plain "fail"
            // throws on the main thread instead.
            if (command == "fail in the background")
                throw new InvalidOperationException("As ordered.");
            MainThread.Post(() => Obey(command));
        }
    }

    private void Obey(string command)
    {
        // Handled before the switch because it carries a number. From "show an edge in the world
        // at 360 rows" the prefix is cut, which leaves "360 rows", and the first word gives 360.
        // Anything but a number there throws.
        if (command.StartsWith(EdgeCommand, StringComparison.Ordinal))
        {
            WorldEdge.Show(int.Parse(command[EdgeCommand.Length..].Split(' ')[0]));
            return;
        }
        ITextEntry typing = Device.Current.TextEntry;
        // An unknown command does nothing and prints nothing, so a test that waits for an answer
        // would run out of time.
        switch (command)
        {
            case "fail":
                throw new InvalidOperationException("As ordered.");
            case "fail on a system thread":
                SystemThread.Fail();
                break;
            case "quit":
                GameLoop.RequestQuit();
                break;
            case "count frames":
                Console.WriteLine($"frame {Time.Frame}");
                break;
            case "show the test card":
                TestCard.Show();
                break;
            case "repaint the test card":
                TestCard.Repaint();
                break;
            case "displace the test card":
                // Runs over several frames and prints its own line when done; wait for that line
                // before sending a command that relies on it.
                StartRoutine(TestCard.Displace());
                break;
            case "curtain the test card":
                StartRoutine(TestCard.Curtain());
                break;
            case "bring back the test card":
                TestCard.BringBack();
                break;
            case "take a picture of the world":
                StartRoutine(WorldPicture.Take());
                break;
            case "play music":
                // The manager must be created before Instance is used on the next line.
                Scenes.Kept.AddChild(AudioManager.Create().Node);
                AudioManager.Instance!.PlayBGM(ResourcePath.Audio.MINI_GAME_BGM);
                break;
            case "begin typing":
                typing.Begin(new Rect(100, 100, 2, 20));
                Console.WriteLine("typing");
                break;
            case "begin typing a code":
                typing.Begin(new Rect(100, 100, 2, 20), composes: false);
                Console.WriteLine("typing");
                break;
            case "end typing":
                typing.End();
                Console.WriteLine("not typing");
                break;
            case "copy and paste":
                typing.Clipboard = "あざらし";
                // Reads the text back from the clipboard, so the line shows what arrived there and
                // not merely what was sent.
                Console.WriteLine($"clipboard {typing.Clipboard}");
                break;
        }
    }
}
