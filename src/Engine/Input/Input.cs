namespace Mazewarden.Engine;

public enum Key { Escape, Space }

public enum TouchPhase { Began, Moved, Ended }

/// <summary>
/// The pointer and keys. The window (or a test) reports events in pixels, y down; they are queued so that a frame sees
/// at most one press or release, and no click is too short to notice.
/// </summary>
public sealed class Input
{
    enum Kind { Move, Press, PressAgain, Release, SecondaryPress, SecondaryRelease, Scroll, Key, KeyRelease, Touch }

    readonly record struct Event(Kind Kind, Vector2 At = default, float Amount = 0, long Id = 0, TouchPhase Phase = default);

    readonly Queue<Event> events = new();
    readonly List<(long Id, Vector2 At)> fingers = [];
    readonly List<Key> keys = [], releasedKeys = [];
    bool secondaryHeld;

    public Vector2 Pointer { get; private set; } = new(-1000);

    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    /// <summary>This frame's press is the second of a double click.</summary>
    public bool PressedAgain { get; private set; }

    /// <summary>The right or middle mouse button went down in this frame.</summary>
    public bool SecondaryPressed { get; private set; }

    /// <summary>Wheel notches turned away from the player in this frame; 0 once the interface has used them.</summary>
    public float Wheel { get; internal set; }

    /// <summary>Two fingers are down, or the right or middle mouse button that stands in for them.</summary>
    public bool TwoFingers => fingers.Count == 2 || secondaryHeld;

    /// <summary>The mean movement of the two fingers in this frame, in pixels.</summary>
    public Vector2 TwoFingerMove { get; private set; }

    /// <summary>By how many pixels the two fingers have closed in during this frame.</summary>
    public float Pinch { get; private set; }

    /// <summary>The device's sideways acceleration; 0 where it has no such sensor.</summary>
    public float Tilt { get; set; }

    public bool KeyPressed(Key key) => keys.Contains(key);

    public bool KeyReleased(Key key) => releasedKeys.Contains(key);

    /// <summary>Keeps the rest of this frame from seeing the key.</summary>
    public bool TakeKey(Key key) => keys.Remove(key);

    public void Move(Vector2 pixel) => events.Enqueue(new(Kind.Move, pixel));
    public void Press(bool again = false) => events.Enqueue(new(again ? Kind.PressAgain : Kind.Press));
    public void Release() => events.Enqueue(new(Kind.Release));
    public void PressSecondary() => events.Enqueue(new(Kind.SecondaryPress));
    public void ReleaseSecondary() => events.Enqueue(new(Kind.SecondaryRelease));
    public void Scroll(float notches) => events.Enqueue(new(Kind.Scroll, Amount: notches));
    public void PressKey(Key key) => events.Enqueue(new(Kind.Key, Id: (long)key));

    public void ReleaseKey(Key key) => events.Enqueue(new(Kind.KeyRelease, Id: (long)key));

    /// <summary>The first finger down is also the pointer.</summary>
    public void Touch(long finger, TouchPhase phase, Vector2 pixel) =>
        events.Enqueue(new(Kind.Touch, pixel, Id: finger, Phase: phase));

    internal void BeginFrame()
    {
        (Pressed, Released, SecondaryPressed, Wheel, Pinch, TwoFingerMove) = (false, false, false, 0, 0, Vector2.Zero);
        PressedAgain = false;
        keys.Clear();
        releasedKeys.Clear();
        while (!Pressed && !Released && !SecondaryPressed && events.TryDequeue(out var next)) Apply(next);
    }

    void Apply(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Move:
                if (secondaryHeld) TwoFingerMove += e.At - Pointer;
                Pointer = e.At;
                break;
            case Kind.Press or Kind.Release: SetHeld(e.Kind == Kind.Press); break;
            case Kind.PressAgain:
                SetHeld(true);
                PressedAgain = Pressed;
                break;
            case Kind.SecondaryPress: (SecondaryPressed, secondaryHeld) = (!secondaryHeld, true); break;
            case Kind.SecondaryRelease: secondaryHeld = false; break;
            case Kind.Scroll: Wheel += e.Amount; break;
            case Kind.Key: keys.Add((Key)e.Id); break;
            case Kind.KeyRelease: releasedKeys.Add((Key)e.Id); break;
            case Kind.Touch: ApplyTouch(e.Id, e.Phase, e.At); break;
        }
    }

    void ApplyTouch(long id, TouchPhase phase, Vector2 at)
    {
        if (phase == TouchPhase.Began) fingers.Add((id, at));
        var index = fingers.FindIndex(finger => finger.Id == id);
        if (index < 0) return;

        if (fingers.Count == 2)
        {
            Vector2 before = fingers[index].At, other = fingers[1 - index].At;
            TwoFingerMove += (at - before) / 2;
            Pinch += Vector2.Distance(before, other) - Vector2.Distance(at, other);
        }
        fingers[index] = (id, at);
        if (index == 0)
        {
            Pointer = at;
            if (phase != TouchPhase.Moved) SetHeld(phase == TouchPhase.Began);
        }
        if (phase == TouchPhase.Ended) fingers.RemoveAt(index);
    }

    void SetHeld(bool held) => (Pressed, Released, Held) = (held && !Held, !held && Held, held);
}
