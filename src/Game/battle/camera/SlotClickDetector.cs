namespace Mazewarden.Battle;

/// <summary>Records presses on its widget, and on which half of the screen they fall.</summary>
sealed class SlotClickDetector : Component
{
    [field: ThreadStatic]
    public static bool isSlotClicked { get; private set; }

    protected override void OnCreate()
    {
        var slot = (Widget)Entity;
        slot.PointerDown += () => Record(pressed: true);
        slot.PointerUp += () => Record(pressed: false);
    }

    static void Record(bool pressed)
    {
        isSlotClicked = pressed;
        Prefs[Keys.SlotSide] = World.Input.Pointer.X <= World.ScreenSize.X / 2 ? 1 : 2;
    }
}
