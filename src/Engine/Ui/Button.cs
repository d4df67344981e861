namespace Mazewarden.Engine;

public enum ClickSound { Plain, Coin, MapStart, None }

/// <summary>
/// A control that acts when it is clicked. Without a surface it is just its content, which swells under the pointer.
/// </summary>
public class Button(Surface? surface, params IEnumerable<Widget> content) : Widget(content)
{
    const float PressDepth = 5;
    static readonly SKColor DisabledGrey = new(0x5A, 0x55, 0x73);

    readonly List<string> handlerNames = [];
    Action? clicked;
    (Surface Calm, Surface Hover, Surface Pressed, Surface Disabled)? looks;

    public Surface? Surface { get; set; } = surface;
    public ClickSound Sound { get; set; }

    /// <summary>The handlers it calls, with their arguments, such as <c>StartGame(7)</c>. Scripts find it by these.</summary>
    public IReadOnlyList<string> HandlerNames => handlerNames;

    public override bool TakesPress => true;

    public bool IsHovered => CanInteract && World.Current.Ui.Hovered == this;
    public bool IsPressed => IsHovered && World.Current.Ui.PressedWidget == this;

    /// <summary>Adds a handler. Pass a method rather than a lambda, and the button answers to its name.</summary>
    public Button OnClick(Action handler) => Listen(handler, handler.Method.Name);

    public Button OnClick<T>(Action<T> handler, T argument) =>
        Listen(() => handler(argument), $"{handler.Method.Name}({argument})");

    public Button ClearHandlers()
    {
        clicked = null;
        handlerNames.Clear();
        return this;
    }

    internal override void OnRelease(bool clicked)
    {
        base.OnRelease(clicked);
        if (!clicked || !IsLive || !CanInteract) return;
        World.Current.Ui.Announce(this);
        this.clicked?.Invoke();
    }

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        if (Surface is not { } rest) return;
        if (!ReferenceEquals(looks?.Calm, rest)) looks = Looks(rest);
        var (_, hover, pressed, disabled) = looks!.Value;
        var look = !CanInteract ? disabled : IsPressed ? pressed : IsHovered ? hover : rest;
        look.Stamp(canvas, IsPressed ? Bounds with { Top = Bounds.Top + PressDepth } : Bounds, alpha);
    }

    protected override bool MovesChildren => true; // Pressed, hovered or sliding in.

    protected override void PaintChildren(SKCanvas canvas, float alpha)
    {
        if (Children.Count == 0) return;
        canvas.Save();
        if (Surface is not null) canvas.Translate(0, (IsPressed ? PressDepth : 0) - Surface.Lip / 2);
        else if (IsHovered) canvas.Scale(IsPressed ? 0.96f : 1.06f, IsPressed ? 0.96f : 1.06f, Bounds.MidX, Bounds.MidY);
        base.PaintChildren(canvas, CanInteract ? alpha : alpha * 0.6f);
        canvas.Restore();
    }

    static (Surface, Surface, Surface, Surface) Looks(Surface rest) => (
        rest,
        rest with { Fill = rest.Fill.Mixed(SKColors.White, 0.14f), Rim = rest.Rim.Mixed(SKColors.White, 0.4f) },
        rest with { Fill = rest.Fill.Mixed(SKColors.Black, 0.1f), Lip = Math.Max(0, rest.Lip - PressDepth), Shadow = 0 },
        rest with { Fill = rest.Fill.Mixed(DisabledGrey, 0.85f), Rim = rest.Rim.Mixed(DisabledGrey, 0.85f), Gloss = 0 });

    Button Listen(Action handler, string name)
    {
        clicked += handler;
        if (!name.StartsWith('<')) handlerNames.Add(name); // The compiler's names for lambdas start like that.
        return this;
    }
}
