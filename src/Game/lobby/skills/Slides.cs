namespace Mazewarden.Lobby;

/// <summary>Slides a panel along one axis between two places. It starts at the saved one unless told otherwise.</summary>
abstract class Slide : Component
{
    public const float Seconds = 0.65f;

    public required Widget Panel_Object_Rect { get; init; }

    /// <summary>The two places, as shifts from where the layout puts the panel.</summary>
    public required Vector2 Save_Object_Position { get; init; }
    public Vector2 Target_Object_Position { get; init; }

    public bool StartsAtTarget { get; init; }

    public static void AlongX(Widget panel, Vector2 marker, Ease ease) =>
        Go(panel, panel.LocalPosition with { X = marker.X }, Seconds, ease);

    public static void AlongY(Widget panel, Vector2 marker, Ease ease, float seconds = Seconds) =>
        Go(panel, panel.LocalPosition with { Y = marker.Y }, seconds, ease);

    protected override void OnCreate() =>
        Panel_Object_Rect.LocalPosition = StartsAtTarget ? Target_Object_Position : Save_Object_Position;

    static void Go(Widget panel, Vector2 to, float seconds, Ease ease)
    {
        panel.StopTweens();
        panel.MoveTo(to, seconds).Eased(ease);
    }
}

/// <summary>A sideways slide.</summary>
class DtMoveX : Slide
{
    public virtual void Move_SavePoint() => AlongX(Panel_Object_Rect, Save_Object_Position, Ease.OutBack);

    public virtual void Move_TargetPoint() => AlongX(Panel_Object_Rect, Target_Object_Position, Ease.InBack);
}

/// <summary>A sideways slide with a button that shows only while the panel is at its saved place.</summary>
sealed class DtMoveX1 : DtMoveX
{
    public required Widget Button { get; init; }

    public override void Move_SavePoint()
    {
        base.Move_SavePoint();
        Button.Active = true;
    }

    public override void Move_TargetPoint()
    {
        base.Move_TargetPoint();
        Button.Active = false;
    }
}

/// <summary>A slow slide up and down, with a button for each of its two places.</summary>
sealed class DtMoveY : Slide
{
    /// <summary>The argument that also swaps the buttons, and the one that leaves them.</summary>
    public const int SwapButtons = 1, KeepButtons = 0;

    const float SlowSeconds = 0.8f;
    const float AwaySeconds = 3;

    public required Widget SaveButton { get; init; }
    public required Widget TargetButton { get; init; }

    public void Move_SavePoint(int a)
    {
        AlongY(Panel_Object_Rect, Save_Object_Position, Ease.InBack, SlowSeconds);
        if (a == SwapButtons) (SaveButton.Active, TargetButton.Active) = (true, false);
    }

    public void Move_TargetPoint(int a)
    {
        Move_TargetPoint2();
        if (a == SwapButtons) (SaveButton.Active, TargetButton.Active) = (false, true);
    }

    public void Move_TargetPoint2() => AlongY(Panel_Object_Rect, Target_Object_Position, Ease.OutBack, SlowSeconds);

    /// <summary>Goes to the saved place, and after a while to the target.</summary>
    public void EquipeCoin()
    {
        Move_SavePoint(KeepButtons);
        After(AwaySeconds, Move_TargetPoint2);
    }
}

/// <summary>A plain slide up and down.</summary>
sealed class DtMoveY_1 : Slide
{
    public void Move_SavePoint() => AlongY(Panel_Object_Rect, Save_Object_Position, Ease.InBack);

    public void Move_TargetPoint() => AlongY(Panel_Object_Rect, Target_Object_Position, Ease.OutBack);
}
