namespace Mazewarden.Engine;

public partial class Widget
{
    /// <summary>The pointer went down on this widget, or on a child that does not listen itself.</summary>
    public event Action? PointerDown;

    /// <summary>That press has ended, wherever the pointer is, or a list has taken it over.</summary>
    public event Action? PointerUp;

    /// <summary>A press on it is being dragged, by so many canvas units.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>A dragged widget was let go over this one.</summary>
    public event Action<Widget>? Dropped;

    /// <summary>Whether the pointer stops here, and does not reach what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>False makes the widget and all in it deaf; it still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through the widget and all in it.</summary>
    public bool Touchable { get; set; } = true;

    public bool CanInteract => Interactable && (Parent is not Widget parent || parent.CanInteract);

    /// <summary>Whether a press on it does anything.</summary>
    public virtual bool TakesPress => PointerDown is not null || PointerUp is not null;

    public bool LiesOnWorld => Nearest(static above => above is WorldLayer) is not null;

    internal virtual bool TakesDrag => Dragged is not null;
    internal bool TakesDrop => Dropped is not null;

    /// <summary>This widget or the nearest above it that fits.</summary>
    public Widget? Nearest(Func<Widget, bool> fits) => fits(this) ? this : (Parent as Widget)?.Nearest(fits);

    internal virtual void OnPress(Vector2 at) => PointerDown?.Invoke();

    /// <summary><paramref name="clicked"/>: the pointer came up over the widget, and no drag took the press.</summary>
    internal virtual void OnRelease(bool clicked) => PointerUp?.Invoke();

    internal virtual void OnDrag(Vector2 at, Vector2 move) => Dragged?.Invoke(move);

    internal void OnDrop(Widget dragged) => Dropped?.Invoke(dragged);

    internal Widget? HitTest(Vector2 point, Widget? ignored)
    {
        if (!Touchable || this == ignored) return null;
        if (Scale != Vector2.One)
        {
            var centre = new Vector2(Bounds.MidX, Bounds.MidY);
            point = centre + (point - centre) / Scale;
        }
        var inside = Bounds.Contains(point.X, point.Y);
        if (Clips && !inside) return null;
        for (var i = Children.Count - 1; i >= 0; i--)
            if (Children[i] is Widget { Active: true } child && child.HitTest(point, ignored) is { } hit) return hit;
        return inside && (BlocksPointer || TakesPress || TakesDrag || TakesDrop) ? this : null;
    }
}
