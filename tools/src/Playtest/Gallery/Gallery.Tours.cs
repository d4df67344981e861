namespace Mazewarden.Playtest;

sealed partial class Gallery
{
    /// <summary>Each tour visits the screens of one area.</summary>
    static readonly Action<Gallery>[] Tours =
    [
        BattleTour.Run,
        UnitsTour.Run,
        BattleMapTour.Run,
        DungeonLobbyTour.Run,
        FigureTour.Run,
        HeroCardTour.Run,
        PrototypeTour.Run,
        LobbyTour.Run,
        RosterTour.Run,
        ServicesTour.Run,
        ChapterLobbyTour.Run,
    ];
}
