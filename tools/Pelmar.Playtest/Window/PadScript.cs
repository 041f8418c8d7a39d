/*
 * Takes commands line by line and turns them into pad or finger input for a running window, or
 * hands them to pilots that look at the game and choose the input themselves. Run reads and
 * reports on the script's thread, Carry picks the work for a line, and the pad pilot calls back
 * into the same object to press, tilt, wait and read. Whatever touches the pad or the game passes
 * through OnWindow, which blocks until the main thread has done it. Waits sleep on the script's
 * thread instead, so frames go on being drawn between two inputs. A failure on the main thread is
 * carried back and thrown to the caller here.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pelmar.Playtest.Window;

/// <summary>
/// Works a running window with a virtual pad and fingers, one command a line, as a player's hands would. Each command
/// is carried out on the window's own thread between two frames; the script waits on its own thread.
/// </summary>
public sealed unsafe class PadScript
{
    public const string Help = """
        wait S                        do nothing for S seconds
        plug | unplug                 put the pad in, pull it out
        press BUTTON [S]              press and let go S seconds later (0.1)
        hold BUTTON | release BUTTON  south east west north start back leftshoulder rightshoulder up down left right
        stick left|right X Y [S]      tilt a stick (Y up is positive) for S seconds (0.5)
        trigger left|right [S]        squeeze a trigger for S seconds (0.3)
        tap X Y                       touch a point of the window, in its units from the top left
        swipe S X1 Y1 X2 Y2 [X3 Y3 X4 Y4]
                                      one finger from 1 to 2 over S seconds, or two: the second from 3 to 4
        say TEXT                      write TEXT to standard error when the script gets here
        state                         write what the screen asks for to standard error
        ready                         wait until a turn is open or a menu asks something
        choose NAME                   walk the pad's focus to the button NAME and press it
        turn [N]                      play N turns (1) with the pad as a careful player would
        blunder                       do the most dangerous thing, with the pad
        die                           blunder with the pad, turn after turn, until the hero dies
        play                          play the run to its end with the pad as a careful player would, menus and
                                      retries included, and watch the ending through to the main menu
        answer                        answer the menus as a careful player would, until a turn is open
        fingers learn [LESSON]        the same as learn, by touch alone
        fingers blunder | fingers die the same as blunder or die, by touch alone
        learn [LESSON]                do what the tutorial asks with the pad, to its end or until LESSON (a state's
                                      name, such as EnemiesState) waits for a turn
        """;

    /// <summary>
    /// The pause between two finger reports in Swipe, one frame at 60 frames a second.
    /// </summary>
    private const float StepSeconds = 1 / 60f;

    /// <summary>
    /// The lookup is exact, case included. A name that is not here throws KeyNotFoundException,
    /// which Run reports with its line. Help lists the same names, so the two change together.
    /// </summary>
    private static readonly Dictionary<string, SDL_GamepadButton> Buttons = new()
    {
        ["south"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH,
        ["east"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST,
        ["west"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST,
        ["north"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH,
        ["start"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START,
        ["back"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK,
        ["leftshoulder"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER,
        ["rightshoulder"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER,
        ["up"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP,
        ["down"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN,
        ["left"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT,
        ["right"] = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT,
    };

    /// <summary>
    /// Once built, the pad is used only inside actions given to OnWindow, so its state changes on
    /// the main thread alone.
    /// </summary>
    private readonly VirtualPad pad = new();
    private readonly TextReader commands;
    private readonly PadPilot pilot;
    private readonly TouchPilot fingers;

    /// <summary>
    /// The reader is only kept here. Run takes one line at a time from it, so commands typed at a
    /// console are carried out as they come.
    /// </summary>
    public PadScript(TextReader commands)
    {
        this.commands = commands;
        pilot = new(this);
        fingers = new(this);
    }

    /// <summary>Waits for the window's pads to be ready, then carries out every command until the input ends.</summary>
    public void Run()
    {
        // The script's thread may start before the game has set up SDL, so this polls until there
        // is gamepad support to plug a pad into.
        while (SDL_WasInit(SDL_InitFlags.SDL_INIT_GAMEPAD) == 0)
            Thread.Sleep(100);

        var number = 0;
        while (commands.ReadLine() is { } line)
        {
            // Counted before blank lines and # lines are skipped, so that the number reported
            // matches the line in the script.
            number++;
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
                continue;

            // A failed command gives up the rest of its own work only; the next line then starts
            // from whatever the screen shows. The types caught are those of a wait in vain or a
            // failed window call, a malformed number or unknown command, and an unknown button.
            try
            {
                Carry(words);
            }
            catch (Exception failure)
                when (failure is InvalidOperationException or FormatException or KeyNotFoundException)
            {
                Console.Error.WriteLine($"Line {number}, {line}: {failure.Message}");
            }
        }
    }

    private void Carry(string[] words)
    {
        // A missing word gives the fallback, while a malformed one throws FormatException. The
        // invariant culture keeps the point as decimal sign on any machine. For example, "stick
        // left 1" tilts to X 1, Y 0 for 0.5 seconds.
        float Number(int index, float fallback) =>
            index < words.Length ? float.Parse(words[index], CultureInfo.InvariantCulture) : fallback;

        switch (words[0])
        {
            case "wait":
                Wait(Number(1, 0));
                break;
            case "plug":
                OnWindow(pad.Plug);
                break;
            case "unplug":
                OnWindow(pad.Unplug);
                break;
            case "press":
                Press(Buttons[words[1]], Number(2, 0.1f));
                break;
            // Returns without waiting, so a held button stays down through later commands until it
            // is released, or until a press of the same button lets it go.
            case "hold" or "release":
                var button = Buttons[words[1]];
                OnWindow(() => pad.Set(button, words[0] == "hold"));
                break;
            case "stick":
                Tilt(words[1] == "left", Number(2, 0), Number(3, 0), Number(4, 0.5f));
                break;
            case "trigger":
                Squeeze(words[1] == "left", Number(2, 0.3f));
                break;
            case "tap":
                // A tap is a swipe whose path ends where it starts.
                Swipe(0.05f, [(Number(1, 0), Number(2, 0), Number(1, 0), Number(2, 0))]);
                break;
            case "swipe":
                Swipe(
                    Number(1, 0),
                    words.Length > 6
                        ?
                        [
                            (Number(2, 0), Number(3, 0), Number(4, 0), Number(5, 0)),
                            (Number(6, 0), Number(7, 0), Number(8, 0), Number(9, 0)),
                        ]
                        : [(Number(2, 0), Number(3, 0), Number(4, 0), Number(5, 0))]
                );
                break;
            case "state":
                Console.Error.WriteLine(PadPilot.Describe());
                break;
            case "ready":
                pilot.AwaitPlayer();
                break;
            case "choose":
                pilot.Choose(words[1]);
                break;
            case "turn":
                // The cast drops any fraction, so 2.9 plays two turns, and zero or less plays
                // none.
                pilot.Fight((int)Number(1, 1));
                break;
            case "blunder":
                pilot.Blunder();
                break;
            case "play":
                pilot.PlayOut();
                break;
            case "fingers" when words[1] == "learn":
                fingers.Learn(words.ElementAtOrDefault(2));
                break;
            case "fingers" when words[1] == "blunder":
                fingers.Blunder();
                break;
            case "fingers" when words[1] == "die":
                fingers.Die();
                break;
            case "die":
                pilot.Die();
                break;
            case "answer":
                pilot.PlayOut(untilTurn: true);
                break;
            case "learn":
                pilot.Learn(words.ElementAtOrDefault(1));
                break;
            case "say":
                Console.Error.WriteLine(string.Join(' ', words.Skip(1)));
                break;
            default:
                // Being a FormatException, this reaches Run's handler, which prints the list of
                // commands and goes on.
                throw new FormatException($"Unknown command. These are known:\n{Help}");
        }
    }

    /// <summary>
    /// Down and up are two separate trips to the main thread with a sleep between them. In a single
    /// action both would fall between the same two frames, and the game could miss the press.
    /// </summary>
    public void Press(SDL_GamepadButton button, float seconds)
    {
        OnWindow(() => pad.Set(button, true));
        Wait(seconds);
        OnWindow(() => pad.Set(button, false));
    }

    public void Tilt(bool isLeft, float x, float y, float seconds)
    {
        var (across, along) = isLeft
            ? (SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)
            : (SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY);
        // Both axes change in one action, so no frame sees the stick half tilted.
        OnWindow(() =>
        {
            pad.Set(across, x);
            // SDL counts a stick's Y downwards, the script upwards: "stick left 0 1" sends -1 and
            // so tilts up.
            pad.Set(along, -y);
        });
        Wait(seconds);
        OnWindow(() =>
        {
            pad.Set(across, 0);
            pad.Set(along, 0);
        });
    }

    private void Squeeze(bool isLeft, float seconds)
    {
        var trigger = isLeft
            ? SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER
            : SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER;
        OnWindow(() => pad.Set(trigger, 1));
        Wait(seconds);
        OnWindow(() => pad.Set(trigger, 0));
    }

    /// <summary>Presses each finger at the start of its path, moves it along in steps of a frame, and lifts it.</summary>
    public void Swipe(float seconds, (float X1, float Y1, float X2, float Y2)[] paths)
    {
        // The share runs from 0 at a path's start to 1 at its end. All fingers are reported in one
        // action, so they move together between the same two frames, and a path's index names its
        // finger from press to lift.
        void Report(SDL_EventType type, float share) =>
            OnWindow(() =>
            {
                foreach (var (finger, path) in paths.Index())
                    Fingertips.Report(
                        type,
                        finger,
                        path.X1 + (path.X2 - path.X1) * share,
                        path.Y1 + (path.Y2 - path.Y1) * share
                    );
            });

        Report(SDL_EVENT_FINGER_DOWN, 0);
        // At least one motion is sent, however short the time. For 0.04 seconds, 2.4 steps are cut
        // to 2: a path from X 100 to 200 goes down at 100, moves to 150 and 200, and lifts at 200.
        var steps = Math.Max(1, (int)(seconds / StepSeconds));
        for (var step = 1; step <= steps; step++)
        {
            Wait(StepSeconds);
            Report(SDL_EVENT_FINGER_MOTION, (float)step / steps);
        }
        Wait(StepSeconds);
        Report(SDL_EVENT_FINGER_UP, 1);
    }

    /// <summary>
    /// Blocks the calling thread, so it must not be used inside an action given to OnWindow: the
    /// window would stand still meanwhile.
    /// </summary>
    public void Wait(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>Runs <paramref name="action"/> on the window's thread between two frames, and waits until it has.</summary>
    /// <summary>Reads the game on the window's thread between two frames.</summary>
    public static T Read<T>(Func<T> read)
    {
        // The default never reaches the caller, since OnWindow returns only after the read has run
        // and throws if it failed. Values that must belong to the same moment need to be read in
        // one call, as frames may pass between two.
        T value = default!;
        OnWindow(() => value = read());
        return value;
    }

    private static void OnWindow(Action action)
    {
        var call = new Call(action);
        // Native code can carry only a pointer, so the handle stands for the call and keeps it
        // from being collected until Perform has found it again.
        var handle = GCHandle.Alloc(call);
        try
        {
            // The last argument makes SDL wait for the callback to finish. Freeing the handle and
            // reading Failure below both depend on that.
            if (!SDL_RunOnMainThread(&Perform, GCHandle.ToIntPtr(handle), true))
                throw new InvalidOperationException($"The window did not take the command: {SDL_GetError()}");
            if (call.Failure is { } failure)
                throw failure;
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>
    /// SDL calls this through a native function pointer, so it must stay static, and no exception
    /// may leave it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Perform(IntPtr state)
    {
        var call = (Call)GCHandle.FromIntPtr(state).Target!;
        try
        {
            call.Action();
        }
        catch (Exception failure)
        {
            // Other exceptions are wrapped with their full text as message, so a null reference
            // inside a read still arrives as a type that Run catches, with its stack trace in the
            // report.
            call.Failure = failure as InvalidOperationException ?? new(failure.ToString(), failure);
        }
    }

    private sealed class Call(Action action)
    {
        public Action Action { get; } = action;

        /// <summary>
        /// Written on the main thread and read by OnWindow once the wait is over; null means the
        /// action ran through.
        /// </summary>
        public InvalidOperationException? Failure { get; set; }
    }
}
