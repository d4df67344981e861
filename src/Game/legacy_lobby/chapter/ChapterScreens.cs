namespace Mazewarden.LegacyLobby;

/// <summary>
/// The chapter lobby's screens. Each first makes the widgets that a component needs; its <c>Build</c> then lays them out
/// and binds the buttons.
/// </summary>
sealed class ChapterScreens
{
    public Label Gold { get; } = Kit.Number(size: 38);
    public Label Gems { get; } = Kit.Number(size: 38);
    public Label Tickets { get; } = Kit.Number(size: Theme.SmallText);

    public StageMapPage Map { get; } = new();
    public BriefingDialog Briefing { get; } = new();
    public PartyPage Party { get; } = new();
    public ChallengePage Challenge { get; } = new();
    public UnitsPage Units { get; } = new();
    public StorePage Store { get; } = new();
    public GachaResultsDialog Results { get; } = new();
    public LevelsPage Levels { get; } = new();
    public StageRewardScreen Rewards { get; } = new();
    public FirstClearPanel FirstClear { get; } = new();
    public ChapterOptions Options { get; } = new();
    public ChapterNotices Notices { get; } = new();
    public LoadingScreen Loading { get; } = new();

    public Widget Wallet() =>
        new Row(Kit.Counter(ChapterKit.Gold, Gold), Kit.Counter(ChapterKit.Gem, Gems), Kit.Counter(ChapterKit.Ticket, Tickets))
        {
            Order = ChapterKit.WalletOrder,
        }.At(Anchor.TopRight, new(48, 24));
}
