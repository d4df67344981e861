namespace Mazewarden.Engine;

/// <summary>Lays the widgets out when someone needs their places, and hands them the pointer.</summary>
public sealed class UserInterface
{
    public const float CanvasWidth = 2560;
    public const float CanvasHeight = 1440;

    /// <summary>A press that has moved this many canvas units is a drag.</summary>
    public const float DragThreshold = 20;

    /// <summary>How far one notch of the wheel scrolls a list.</summary>
    public const float WheelStep = 160;

    readonly List<(SKRect Face, Widget Owner)> ownedFaces = [];
    bool laidOut, dragging, screenChanged;
    Widget? pressOrigin, dragged, lastPressedModal;
    Vector2 lastPointer;

    /// <summary>Raised for every click on a button, before its handlers.</summary>
    public event Action<Button>? ButtonClicked;

    public static float PixelsPerUnit =>
        Math.Min(World.Current.ScreenSize.X / CanvasWidth, World.Current.ScreenSize.Y / CanvasHeight);

    /// <summary>Like the scene's canvas, but in front of it and kept across scene loads.</summary>
    public Widget Overlay { get; } = new() { Name = "Overlay" };

    /// <summary>The pointer on the canvas.</summary>
    public static Vector2 Pointer => World.Current.Input.Pointer / PixelsPerUnit;

    /// <summary>The front widget under the pointer that stops it.</summary>
    public Widget? UnderPointer => At(Pointer);

    /// <summary>The pointer is over the interface proper; widgets that lie on the world do not count.</summary>
    public bool CoversPointer => UnderPointer is { LiesOnWorld: false };

    /// <summary>The control that the current press began on, until it ends or turns into a drag.</summary>
    public Widget? PressedWidget { get; private set; }

    public Button? LastClicked { get; private set; }

    internal Widget? Hovered { get; private set; }
    internal Vector2 PressedAt { get; private set; }
    internal long Pass { get; private set; }

    /// <summary>The box in which an image of so many pixels is copied one for one, which is sharp and cheap.</summary>
    public static SKRect OnPixels(Vector2 centre, Vector2 pixels)
    {
        var scale = PixelsPerUnit;
        var corner = Vector2.Round(centre * scale - pixels / 2) / scale;
        return SKRect.Create(corner.X, corner.Y, pixels.X / scale, pixels.Y / scale);
    }

    /// <summary>The front widget at a point of the canvas that stops the pointer.</summary>
    public Widget? At(Vector2 point, Widget? ignored = null)
    {
        EnsureLayout();
        return Overlay.HitTest(point, ignored) ?? World.Current.Scene.Canvas.HitTest(point, ignored);
    }

    /// <summary>The control that a press at this point of the canvas would go to.</summary>
    public Widget? ControlAt(Vector2 point) => At(point)?.Nearest(static widget => widget.TakesPress);

    /// <summary>Brings every widget's bounds up to date with the changes made in this frame.</summary>
    public void LayOutNow()
    {
        Invalidate();
        EnsureLayout();
    }

    /// <summary>
    /// For a click that puts other controls under the pointer: were it half a double click, the rest is dropped.
    /// </summary>
    public void IgnoreSecondClick() => screenChanged = true;

    internal void Invalidate() => laidOut = false;

    internal void Announce(Button button)
    {
        LastClicked = button;
        ButtonClicked?.Invoke(button);
    }

    internal void HandleInput()
    {
        var input = World.Current.Input;
        if (input.Pressed) BeginPress();
        else if (input.Held || input.Released) ContinuePress(input);
        if (input.Released) EndPress();
        if (input.Wheel != 0) TurnWheel(input);
        if (input.KeyPressed(Key.Escape)
            && At(Vector2.Zero)?.Nearest(static widget => widget is Modal) is Modal { Dismiss: { } dismiss })
        {
            input.TakeKey(Key.Escape);
            dismiss();
        }
    }

    /// <summary>
    /// Where, in pixels, the interface as it now stands will paint opaque panels, so that the ground behind them need not
    /// be drawn; and the <see cref="Cover"/>, if one of them hides the whole canvas.
    /// </summary>
    internal void FindOpaqueFaces(List<SKRect> faces, SKCanvas canvas)
    {
        // The interface is laid out anew before it is drawn, as it will be when it is drawn after the world.
        EnsureLayout();
        ownedFaces.Clear();
        var scale = PixelsPerUnit;
        canvas.Save();
        canvas.Scale(scale);
        World.Current.Scene.Canvas.FindOpaqueFaces(ownedFaces, canvas, 1);
        Overlay.FindOpaqueFaces(ownedFaces, canvas, 1);
        canvas.Restore();

        faces.Clear();
        Cover = null;
        SKRect screen = canvas.DeviceClipBounds;
        foreach (var (face, owner) in ownedFaces)
        {
            var pixels = new SKRect(face.Left * scale, face.Top * scale, face.Right * scale, face.Bottom * scale);
            faces.Add(pixels);
            // A face may fall short of the screen's edge by a rounding error, and still cover every pixel.
            if (SKRect.Inflate(pixels, CoverSlack, CoverSlack).Contains(screen)) Cover = owner;
        }
    }

    /// <summary>Far less than a pixel: how far short of the screen's edge a face that covers it may come, by rounding.</summary>
    const float CoverSlack = 1f / 64;

    /// <summary>
    /// The front widget whose opaque face, as <see cref="FindOpaqueFaces"/> found it for the frame being drawn, hides all of
    /// the canvas: whatever is drawn before it, the world included, would be painted over. Null when nothing hides it all, and
    /// once the interface is drawn, so that a later frame drawn without looking for faces hides nothing.
    /// </summary>
    internal Widget? Cover { get; private set; }

    /// <summary>While the interface is drawn, the <see cref="Cover"/> that has not yet been reached.</summary>
    internal Widget? CoverAhead { get; private set; }

    internal void Draw(SKCanvas canvas)
    {
        Hovered = ControlAt(Pointer);
        CoverAhead = Cover;
        canvas.Save();
        canvas.Scale(PixelsPerUnit);
        World.Current.Scene.Canvas.Draw(canvas, 1);
        Overlay.Draw(canvas, 1);
        canvas.Restore();
        (Cover, CoverAhead) = (null, null);
    }

    /// <summary>Called by the cover when it is reached: from there on all is drawn.</summary>
    internal void ReachCover() => CoverAhead = null;

    /// <summary>Makes sure that the widgets' bounds are those of the last finished frame, or newer.</summary>
    public void EnsureLayout()
    {
        if (laidOut) return;
        laidOut = true;
        Pass++;
        var size = World.Current.ScreenSize / PixelsPerUnit;
        World.Current.Scene.Canvas.Arrange(new(0, 0, size.X, size.Y));
        Overlay.Arrange(new(0, 0, size.X, size.Y));
    }

    void BeginPress()
    {
        (PressedAt, lastPointer, dragging, dragged, pressOrigin) = (Pointer, Pointer, false, null, UnderPointer);

        // A double click whose first half opened or closed a dialog is not meant for the control that is there now.
        var modal = pressOrigin?.Nearest(static widget => widget is Modal);
        var fellThrough = World.Current.Input.PressedAgain && (screenChanged || modal != lastPressedModal);
        (lastPressedModal, screenChanged) = (modal, false);
        PressedWidget = !fellThrough && ControlAt(Pointer) is { CanInteract: true } control ? control : null;
        PressedWidget?.OnPress(Pointer);
    }

    void ContinuePress(Input input)
    {
        if (PressedWidget is { IsLive: false } || input.TwoFingers) LetGo(clicked: false);
        if (!dragging && pressOrigin is not null && Vector2.Distance(Pointer, PressedAt) > DragThreshold)
        {
            dragging = true;
            dragged = pressOrigin.Nearest(static widget => widget.TakesDrag && widget.CanInteract);
            if (dragged is null ? pressOrigin.LiesOnWorld : dragged != PressedWidget) LetGo(clicked: false);
        }
        if (dragged is not { IsLive: true } || Pointer == lastPointer) return;
        dragged.OnDrag(Pointer, Pointer - lastPointer);
        lastPointer = Pointer;
    }

    void EndPress()
    {
        if (dragged is not null) At(Pointer, ignored: dragged)?.Nearest(static widget => widget.TakesDrop)?.OnDrop(dragged);
        LetGo(clicked: dragged is null && ControlAt(Pointer) == PressedWidget);
        (pressOrigin, dragged) = (null, null);
    }

    void LetGo(bool clicked)
    {
        var pressed = PressedWidget;
        PressedWidget = null;
        if (pressed is { IsDestroyed: false }) pressed.OnRelease(clicked);
    }

    void TurnWheel(Input input)
    {
        if (!CoversPointer) return;
        if (UnderPointer?.Nearest(static widget => widget is ScrollView { Range: > 0 }) is ScrollView list)
            list.Offset -= input.Wheel * WheelStep;
        input.Wheel = 0;
    }
}
