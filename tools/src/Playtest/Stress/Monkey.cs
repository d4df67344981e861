/*
 * Drives one game session from a seed: it draws weighted random moves, performs them through the
 * game's input and lets every stepped frame be checked. Play is the main loop; the moves either
 * act on raw pixels and keys or go through TryPress, which picks out real controls and records
 * them. The handler on Stepped advances Frames, signals life to the tally and checks the
 * invariants, so moves needn't do so themselves. All randomness comes from one Random, so the
 * order of draws decides what a seed plays. An exception is wrapped with the latest moves, to show
 * what led to it.
 */
namespace Mazewarden.Playtest;

/// <summary>Plays at random, through the pointer and keys, and checks the <see cref="Invariants"/> every frame.</summary>
sealed partial class Monkey
{
    const int RememberedMoves = 25;

    /// <summary>Controls that end what is going on. They are mostly passed over, or no battle would get far.</summary>
    static readonly string[] WaysOut = ["GameQuit", "GameRetry", "ExitGame", "LoadGame(0)", "Load(0)", "OutButton"];

    /// <summary>The weight of playing a battle in earnest; the other moves weigh about 700 together.</summary>
    static readonly int[] Zeal = [300, 2_000, 8_000];

    readonly Playthrough game;
    readonly Random whim;
    readonly Trials tally;
    readonly Invariants invariants;
    /// <summary>
    /// Counts presses by the name NameOf gives, so controls that share a handler share a count.
    /// </summary>
    readonly Dictionary<string, int> presses = [];
    readonly Queue<string> lastMoves = [];
    /// <summary>
    /// MoveInBattle must stay the last entry, because it slices itself off when it falls back on
    /// the others.
    /// </summary>
    readonly (int Weight, Action Make)[] moves;

    public Monkey(Playthrough game, int seed, Trials tally, bool saveIsSound = true)
    {
        (this.game, this.tally, whim) = (game, tally, new(seed));
        invariants = new(game, tally) { SaveIsSound = saveIsSound };
        moves =
        [
            (400, PressControl), (80, Click), (50, Drag), (30, TurnWheel), (20, DragWithRightButton), (10, Pinch), (25, PressKey),
            (6, ChangeFocus), (4, Resize), (10, Draw), (1, Restart), (100, Idle),
            (Pick(Zeal), MoveInBattle),
        ];
        // Frames grows here and not in the moves, so a move that steps the game 100 times counts
        // as 100 frames.
        game.Stepped += () =>
        {
            Frames++;
            tally.Heartbeat(seed);
            invariants.Check();
        };
    }

    public int Frames { get; private set; }

    /// <summary>What was pressed, by handler or else by name.</summary>
    public IEnumerable<string> Pressed => presses.Keys;

    World World => game.World;

    /// <summary>Plays at least so many frames, and then lets a running wave end.</summary>
    public void Play(int frames)
    {
        // The scene the session began in decides below whether a stray monkey has to be restarted
        // to get back.
        var home = World.Scene.Index;
        try
        {
            // A move is never cut short, so the last one may carry Frames past the target.
            while (Frames < frames)
            {
                // Frame count and place are taken before the move, so its frames are booked to
                // where it began even if it changes the scene.
                var (move, before, place) = (Pick(moves, each => each.Weight).Make, Frames, Place());
                Note(move.Method.Name);
                move();
                game.Step();
                if (World.QuitRequested) Restart();
                // Nothing leads back to a sample or an older front end but a new start.
                else if (home is not (SceneIndex.Lobby or SceneIndex.Battle) && World.Scene.Index != home && OneIn(3)) Restart();
                tally.Count($"frames in {place}", Frames - before);
            }
            // Runs inside the try, so a wave that breaks an invariant here is reported with the
            // moves as well.
            SeeWaveOut();
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Frame {Frames} in {Place()}, after: {string.Join(", ", lastMoves)}", error);
        }
        finally
        {
            tally.Count("frames", Frames);
        }
    }

    /// <summary>
    /// The first handler name comes before the widget's own name; WaysOut and the press counts both
    /// rely on this.
    /// </summary>
    static string NameOf(Widget control) => (control as Button)?.HandlerNames is [var handler, ..] ? handler : control.Name;

    string Place() => World.Scene.Index switch
    {
        SceneIndex.Battle => "battle",
        SceneIndex.Lobby => "lobby and hero-card",
        SceneIndex.OlderFrontEnds => "chapter-lobby and dungeon-lobby",
        var index => SceneCatalog.ByName.First(scene => scene.Value.Index == index).Key,
    };

    void Note(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > RememberedMoves) lastMoves.Dequeue();
    }

    bool OneIn(int chances) => whim.Next(chances) == 0;

    /// <summary>
    /// The list must not be empty: the index would be 0 and out of range.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> items) => items[whim.Next(items.Count)];

    T Pick<T>(IReadOnlyList<T> items, Func<T, double> weight)
    {
        // Walks the list, taking each weight off the draw until nothing is left. With weights 400,
        // 80 and 50 a draw of 450 leaves 50 and then -30, so the second is picked. The predicate
        // changes the remainder, so the sequence must be run through just once. If rounding leaves
        // a little over at the end, the last item is taken.
        var left = whim.NextDouble() * items.Sum(weight);
        return items.SkipWhile(item => (left -= weight(item)) > 0).DefaultIfEmpty(items[^1]).First();
    }

    Vector2 AnyPixel() => new Vector2(whim.NextSingle(), whim.NextSingle()) * World.ScreenSize;

    /// <summary>The less often a control has been pressed, the more it tempts.</summary>
    double Appeal(Widget control) =>
        (WaysOut.Any(NameOf(control).StartsWith) ? 0.05 : 1) / Math.Sqrt(1 + presses.GetValueOrDefault(NameOf(control)));

    /// <summary>
    /// A control that can't be pressed is dropped and another drawn, so the loop ends with one
    /// success or an empty list.
    /// </summary>
    void PressControl()
    {
        var controls = game.Candidates().ToList();
        while (controls.Count > 0)
        {
            // A control pressed three times weighs 1 / sqrt(4) = 0.5 against 1 for a fresh one,
            // while a fresh way out weighs 0.05.
            var control = Pick(controls, Appeal);
            if (TryPress(control, holdSeconds: OneIn(15) ? 2 : 0)) return;
            controls.Remove(control);
        }
    }

    bool TryPress(Widget control, double holdSeconds = 0)
    {
        if (!game.CanPress(control)) return false;
        var name = NameOf(control);
        // Recorded before the press, so that a press that throws still appears among the last
        // moves; one that fails halfway is counted too.
        presses[name] = presses.GetValueOrDefault(name) + 1;
        Note(name);
        tally.Count("controls pressed");
        try
        {
            game.Hold(control, holdSeconds);
        }
        catch (StepFailedException)
        {
            return false; // Something covered it while its list scrolled.
        }
        return true;
    }

    void Click() => game.Stroke([AnyPixel()]);

    void Drag()
    {
        // The end point is stretched to between -10% and 110% of the screen on each axis, so a
        // drag may run off the edge.
        var (from, to, steps) = (AnyPixel(), AnyPixel() * 1.2f - World.ScreenSize * 0.1f, whim.Next(2, 20));
        // Gives steps + 1 points, both ends included; the cast keeps the division from being a
        // whole-number one, which would yield 0 until the last point.
        game.Stroke([.. Enumerable.Range(0, steps + 1).Select(step => Vector2.Lerp(from, to, (float)step / steps))]);
    }

    void TurnWheel()
    {
        World.Input.Move(AnyPixel());
        World.Input.Scroll(whim.Next(-6, 7));
    }

    /// <summary>
    /// Holds the right button over a move of the pointer, and one time in three over a whole left
    /// drag, so that both buttons are down together.
    /// </summary>
    void DragWithRightButton()
    {
        World.Input.Move(AnyPixel());
        World.Input.PressSecondary();
        game.Step();
        if (OneIn(3)) Drag();
        else World.Input.Move(AnyPixel());
        World.Input.ReleaseSecondary();
    }

    /// <summary>
    /// Sends both fingers through every phase, each time at new random places, with a frame stepped
    /// between phases.
    /// </summary>
    void Pinch()
    {
        foreach (var phase in Enum.GetValues<TouchPhase>())
        {
            World.Input.Touch(1, phase, AnyPixel());
            World.Input.Touch(2, phase, AnyPixel());
            game.Step();
        }
    }

    /// <summary>Sometimes in the middle of a click.</summary>
    void PressKey()
    {
        // One time in four the key arrives while the pointer is down; the release below follows in
        // either case.
        if (OneIn(4)) World.Input.Press();
        game.Key(Pick(Enum.GetValues<Key>()));
        World.Input.Release();
    }

    void ChangeFocus()
    {
        if (OneIn(2)) World.ReportFocus(OneIn(2));
        else World.ReportPause(OneIn(2));
    }

    void Resize() => World.Resize(whim.Next(640, 2000), whim.Next(360, 1200));

    void Draw()
    {
        game.Screenshot().Dispose();
        tally.Count("frames drawn");
    }

    void Restart()
    {
        game.Restart();
        tally.Count("restarts");
    }

    /// <summary>
    /// The bounds are exclusive, so it waits up to 19 frames, or one time in ten up to 239. A draw
    /// of 0 is harmless, as Play steps a frame after each move.
    /// </summary>
    void Idle() => game.Step(whim.Next(OneIn(10) ? 240 : 20));
}
