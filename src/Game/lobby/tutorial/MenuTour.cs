namespace Mazewarden.Lobby;

/// <summary>The six pointing fingers, by the control that each marks.</summary>
enum Finger { Hunters = 1, PlusIcon, StatsIcon, Back, Heroes, Orbs }

/// <summary>
/// The steps of the menu tutorial. Steps 0 to 6 lead to the tutorial battle, which has the texts in between, and steps
/// 13 to 23 follow it.
/// </summary>
static class MenuTour
{
    public const int Welcome = 0, ToBattle = 6, AfterBattle = 13, Farewell = 21, Last = 23, Over = 24;

    public static bool Has(int step) => step is (>= Welcome and <= ToBattle) or (>= AfterBattle and <= Last);

    public static string Term(int step) => $"Tutorial/text_TT_{step + 1:D2}";

    /// <summary>The control that the player has to press to be shown the step; none where it follows at once.</summary>
    public static Finger? WayTo(int step) => step switch
    {
        1 => Finger.Hunters,
        3 => Finger.PlusIcon,
        5 => Finger.StatsIcon,
        15 => Finger.Heroes,
        18 or 21 => Finger.Back,
        19 => Finger.Orbs,
        _ => null,
    };

    /// <summary>The menu button that a finger marks, which is then the only one that works.</summary>
    public static int? MenuButtonOf(Finger finger) => finger switch
    {
        Finger.Hunters => 1,
        Finger.Heroes => 2,
        Finger.Orbs => 3,
        _ => null,
    };
}
