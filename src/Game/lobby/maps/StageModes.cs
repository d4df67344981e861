/*
 * Offers a cleared stage in its normal form and its hard variants, one card for each. The dialog
 * and its cards are built once and reused: Show fills them for the given stage from the saved
 * progress, points their buttons at the controller's StartGame, and opens the window.
 */
namespace Mazewarden.Lobby;

/// <summary>For a cleared stage: play it again, or one of its three hard variants, each of which says its rule.</summary>
sealed class StageModes
{
    const int Normal = 0;

    readonly Dialog window;
    /// <summary>
    /// A card's index is its variant, with the normal stage at 0, and Show relies on this when it
    /// turns the index into a map.
    /// </summary>
    readonly Card[] cards = [.. Variants.Prepend(Normal).Select(variant => new Card(variant))];

    public StageModes(Widget canvas) => window = canvas.Add(new Dialog(
        Kit.Outlined(Theme.TitleText, Theme.Gold),
        width: 2160,
        new Grid(cards.Length, cards) { Gap = 24 },
        Kit.Body("Hard/AllVariants")));

    public static IEnumerable<int> Variants => Enumerable.Range(1, MapNumber.HardVariantCount);

    public static Art IconOf(int variant) => variant == Normal ? "ui/menu-battle" : $"ui/hard-{variant}";

    public void Show(int stage, MapController maps)
    {
        window.Title.SetTerm("Stages/Stage", stage);
        foreach (var (variant, card) in cards.Index())
        {
            // For stage 7, card 0 gives map 7 itself and card 2 gives the second hard variant of
            // stage 7.
            var map = variant == Normal ? new(stage) : MapNumber.Hard(stage, variant);
            card.Landscape.Art = MapTexts.Banner(map);
            card.ClearMark.Active = map.IsCleared(World.Current.Prefs);
            card.Prize.Text = Money.Text(BattleReward.ForClearing(map, World.Current.Prefs).DudAzode.Total);
            card.Choose.Surface = card.ClearMark.Active ? Theme.PlainButton : Theme.GoButton;
            // The old handlers have to go because the cards are reused. Without this, opening
            // stage 3 and then stage 5 would leave a button that starts both.
            card.Choose.ClearHandlers().OnClick(window.Hide).OnClick(maps.StartGame, map.Value);
        }
        window.Show();
    }

    sealed class Card : Panel
    {
        /// <summary>
        /// The body can use Landscape, ClearMark, Prize and Choose because property initialisers
        /// run before it.
        /// </summary>
        public Card(int variant) : base(Theme.Card)
        {
            Padding = 24;
            Landscape.Tint = variant == Normal ? default : new SKColor(0xA0501028);
            var picture = new Widget(Landscape, new Picture(IconOf(variant), 176), ClearMark) { Height = 260 };
            var rule = Kit.Body($"Hard/Rule{variant}").Sized(height: 180).With(text => text.TextVertical = Align.Start);
            var name = Kit.Heading($"Hard/Name{variant}").Colored(Theme.Gold);
            Add(new Column(picture, name, rule, Kit.Amount("ui/dudazode", Prize), Choose));
        }

        public Picture Landscape { get; } = new(null) { Covers = true, CornerRadius = 16 };
        public Picture ClearMark { get; } = new("ui/clear-mark", 104) { Anchor = Anchor.TopRight, LocalPosition = new(16, -16) };
        public Label Prize { get; } = Kit.Number("", 38, Theme.DudAzode);
        public Button Choose { get; } = Kit.Button("Stages/Choose");
    }
}
