namespace Mazewarden.Playtest;

sealed partial class Playthrough
{
    /// <summary>Where on a control to try the pointer, as shares of its size: the middle first.</summary>
    static readonly Vector2[] Spots = [new(0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    public bool IsShown(string name) => Named(name).Any(IsVisible);

    public void Until(string name, double seconds = 600) => Until(() => IsShown(name), seconds, name, everyFrames: 6);

    public bool CanPress(string name) => Named(name).OfType<Widget>().Any(CanPress);

    public bool CanPress(Widget control) => WhyNot(control) is null;

    public bool CanPressAnything() => Candidates().Any(control => control.CanInteract && SpotOn(control) is not null);

    /// <summary>Clicks the first control of that name that can be pressed.</summary>
    public void Press(string name) => Hold(name, 0);

    public void Press(Widget control) => Hold(control, 0);

    public void Hold(string name, double seconds)
    {
        var candidates = Named(name).OfType<Widget>().OrderByDescending(widget => widget.IsLive).ToList();
        if (candidates.Count == 0) throw new StepFailedException($"There is no control named {name}.");
        Hold(candidates.FirstOrDefault(widget => WhyNot(widget) is null) ?? candidates[0], seconds, name);
    }

    public void Hold(Widget control, double seconds, string? name = null)
    {
        World.MakeCurrent();
        name ??= control.ToString();
        if (WhyNot(control) is { } reason) throw new StepFailedException($"{name} cannot be pressed: it is {reason}.");
        ScrollTo(control);
        var spot = SpotOn(control) ?? throw new StepFailedException($"{name} cannot be pressed: it is covered.");
        Stroke([spot * UserInterface.PixelsPerUnit], seconds);
    }

    /// <summary>Clicks a cell of the battlefield.</summary>
    public void Cell(int x, int y) => Drag(new Cell(x, y));

    /// <summary>Clicks a cell with the right mouse button.</summary>
    public void RightCell(int x, int y)
    {
        World.MakeCurrent();
        World.Input.Move(World.Camera.ToScreen(new(x, y)));
        World.Input.PressSecondary();
        World.Input.ReleaseSecondary();
        Step(2);
    }

    /// <summary>Presses on the first cell, moves through the others, and lets go on the last.</summary>
    public void Drag(params IEnumerable<Cell> cells)
    {
        World.MakeCurrent();
        List<Vector2> pixels = [];
        foreach (var cell in cells)
        {
            var pixel = World.Camera.ToScreen(new(cell.X, cell.Y));
            if (Vector2.Clamp(pixel, Vector2.Zero, World.ScreenSize) != pixel)
                throw new StepFailedException($"Cell {cell.X} {cell.Y} is off the screen.");
            if (pixels.Count == 0 && IsUnderInterface(cell)) throw new StepFailedException($"Cell {cell.X} {cell.Y} is covered.");

            // A hand passes over the cells in between.
            var from = pixels.Count > 0 ? pixels[^1] : pixel;
            var moves = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, pixel) / World.Camera.PixelsPerUnit));
            pixels.AddRange(Enumerable.Range(1, moves).Select(move => Vector2.Lerp(from, pixel, (float)move / moves)));
        }
        Stroke(pixels);
    }

    public bool IsUnderInterface(Cell cell) =>
        World.Ui.At(World.Camera.ToScreen(new(cell.X, cell.Y)) / UserInterface.PixelsPerUnit) is { } front && !front.LiesOnWorld;

    /// <summary>Presses at the first pixel, moves through the others a frame apart, waits, and lets go.</summary>
    public void Stroke(IReadOnlyList<Vector2> pixels, double holdSeconds = 0)
    {
        World.Input.Move(pixels[0]);
        World.Input.Press();
        foreach (var pixel in pixels)
        {
            World.Input.Move(pixel);
            Step();
        }
        Wait(holdSeconds);
        World.Input.Release();
        Step();
    }

    public void Key(Key key)
    {
        World.Input.PressKey(key);
        World.Input.ReleaseKey(key);
        Step();
    }

    /// <summary>
    /// The texts shown in the object, on one line. Of several with one name, that in the open dialog is meant. A label can be
    /// read while it is put away or fading in.
    /// </summary>
    public string Read(string name)
    {
        var source = Named(name).Where(IsVisible).OrderByDescending(IsInDialog).FirstOrDefault()
            ?? Named(name).OfType<Label>().OrderByDescending(IsInDialog).FirstOrDefault()
            ?? throw new StepFailedException($"Nothing named {name} is shown.");
        var labels = source is Label only ? [only] : source.Tree(liveOnly: true).OfType<Label>();
        return string.Join(' ', labels.Select(label => label.PlainText.ReplaceLineEndings(" ")));
    }

    public void Expect(string name, string text)
    {
        var shown = Read(name);
        if (shown.Trim() != text.Trim()) throw new StepFailedException($"{name} reads \"{shown}\", not \"{text}\".");
    }

    /// <summary>The controls that can be pressed now, leaving out the battlefield's cells.</summary>
    public List<Widget> Pressable() => [.. Candidates().Where(CanPress)];

    /// <summary>The same, with those that are disabled or covered.</summary>
    public IEnumerable<Widget> Candidates()
    {
        World.MakeCurrent();
        return World.LiveEntities().OfType<Widget>().Where(widget => widget.TakesPress && !widget.LiesOnWorld);
    }

    /// <summary>The names of the controls that can be pressed now.</summary>
    public List<string> Controls()
    {
        var pressable = Pressable().ToHashSet<Entity>();
        return [.. ObjectNames.All(World).Where(entry => pressable.Contains(entry.Entity))
            .Select(entry => entry.Name).Distinct()];
    }

    static bool IsVisible(Entity entity) => entity.IsLive && (entity as Widget)?.Nearest(widget => widget.Alpha <= 0) is null;

    static bool IsInDialog(Entity entity) => (entity as Widget)?.Nearest(widget => widget is Modal) is { IsLive: true };

    static ScrollView? ListOf(Widget control) => (ScrollView?)control.Nearest(widget => widget is ScrollView { Range: > 0 });

    static float DistanceToMiddle(Widget control, ScrollView list) =>
        list.Horizontal ? control.Bounds.MidX - list.Bounds.MidX : control.Bounds.MidY - list.Bounds.MidY;

    static Vector2 Middle(Widget widget) => new(widget.Bounds.MidX, widget.Bounds.MidY);

    IEnumerable<Entity> Named(string name)
    {
        World.MakeCurrent();
        return ObjectNames.Find(World, name);
    }

    string? WhyNot(Widget control)
    {
        if (!IsVisible(control)) return "hidden";
        if (!control.TakesPress) return "no control";
        if (!control.CanInteract) return "disabled";
        if (SpotOn(control) is not null) return null;

        // Try it where scrolling would bring it.
        if (ListOf(control) is not { } list) return "covered or off the screen";
        var offset = list.Offset;
        list.Offset += DistanceToMiddle(control, list);
        World.Ui.LayOutNow();
        var reachable = SpotOn(control) is not null;
        list.Offset = offset;
        World.Ui.LayOutNow();
        return reachable ? null : "covered";
    }

    void ScrollTo(Widget control)
    {
        if (SpotOn(control) is not null || ListOf(control) is not { } list) return;
        World.Input.Move(Middle(list) * UserInterface.PixelsPerUnit);
        World.Input.Scroll(-DistanceToMiddle(control, list) / UserInterface.WheelStep);
        Step();
    }

    Vector2? SpotOn(Widget control)
    {
        World.Ui.EnsureLayout();
        foreach (var share in Spots)
        {
            var spot = new Vector2(control.Bounds.Left, control.Bounds.Top)
                + share * new Vector2(control.Bounds.Width, control.Bounds.Height);
            if (World.Scene.Canvas.Bounds.Contains(spot.X, spot.Y) && World.Ui.ControlAt(spot) == control) return spot;
        }
        return null;
    }
}
