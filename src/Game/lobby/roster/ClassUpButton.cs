namespace Mazewarden.Lobby;

/// <summary>One choice of a class-up. It can't be undone, so the button has to be held.</summary>
sealed class ClassUpButton : Component
{
    /// <summary>Seconds.</summary>
    public const float holdDuration = 1.5f;

    float holdTime;
    bool isHolding;

    /// <summary>The job code that this choice leads to.</summary>
    public required int value_jocode { get; init; }
    public required HunterObject hunterObject { get; init; }
    public required Slider progressImage { get; init; }

    /// <summary>1 while the class-up is being carried out.</summary>
    public int value_classUp { get; private set; }

    Button button => (Button)Entity;

    public void ResetHold() => (isHolding, holdTime, value_classUp, progressImage.Fill) = (false, 0, 0, 0);

    protected override void OnCreate()
    {
        button.PointerDown += () => isHolding = true;
        button.PointerUp += ResetHold;
        ResetHold();
    }

    protected override void OnFrame()
    {
        const float Rounding = 1e-4f; // Of a sum of frames.
        if (!isHolding) return;
        holdTime += Time.Delta;
        progressImage.Fill = holdTime / holdDuration;
        if (holdTime < holdDuration - Rounding) return;
        value_classUp = 1;
        hunterObject.ClassUpEnd(value_jocode);
        hunterObject.Sound_Coin2();
        ResetHold();
    }
}
