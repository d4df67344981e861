/*
 * Builds the boss maps' cards, their locks and the trophy as widgets without live figures. The
 * property initialisers run before the constructor body, so the cards exist when it adds the locks
 * and arranges the rows. Clears, health, gold and medals are left for a controller to fill in
 * through the exposed labels. Trophy is not part of View: DungeonsPage puts it in the header of
 * the boss sheet.
 */
namespace Mazewarden.Lobby;

/// <summary>The ten boss maps. Each clear opens the next, and the last wins the trophy.</summary>
sealed class BossSheet
{
    const int Columns = 5;

    public BossSheet()
    {
        var trophyLock = new Panel(Theme.Well, Kit.Amount("ui/lock", Kit.Note("Dungeon/TrophyLocked")))
        {
            Padding = new(Theme.Step, 0),
        };
        Trophy = new Panel(Theme.ChosenCard, Kit.Amount("ui/trophy", Kit.Heading("Dungeon/Trophy"), 72), trophyLock)
        {
            Width = 440,
        };
        // The first card gets no lock, and the trophy's fills the free last place. So Locks[0]
        // lies on the second card and is lifted by the first boss, and with ten bosses Locks[9] is
        // the trophy's.
        Locks = [.. Cards.Skip(1).Select(card => card.AddLock()), trophyLock];
        View = new Column(Cards.Chunk(Columns).Select(row => new Row(row).Growing()));
    }

    public Widget View { get; }
    public Widget Trophy { get; }
    public Card[] Cards { get; } = [.. Enumerable.Range(1, MapNumber.BossCount).Select(rank => new Card(MapNumber.Boss(rank)))];

    /// <summary>By the boss map whose clear lifts it.</summary>
    public Widget[] Locks { get; }

    public sealed class Card : Widget
    {
        const float LineHeight = 44;

        public Card(MapNumber map)
        {
            (Map, Grow) = (map, 1);
            Panel[] lines =
            [
                Facts.Line("ui/clear-mark", "Dungeon/Clears", Clears, LineHeight),
                Facts.Line("ui/stat-hp", "Monsters/Health", Health, LineHeight),
                Facts.Line("ui/gold", "Dungeon/BaseGold", Gold, LineHeight),
            ];
            foreach (var line in lines) line.Padding = new(Theme.Step / 2, 0); // Five cards to a row leave little room.
            var figures = new Column(lines) { Gap = 4 };
            var content = new Column(LineUp(default), Caption(), figures, Enter) { Gap = 6 };
            // The medals share one holder in the corner and lie on top of each other, so just one
            // should be active at a time.
            AddAll(new Panel(Theme.Card, content) { Padding = 12 }, new Widget(Medals).At(Anchor.TopRight, 8));
        }

        public MapNumber Map { get; }
        public Picture[] Medals { get; } = DungeonKit.Medals(80);
        public Label Clears { get; } = Kit.Number(size: Theme.SmallText);
        public Label Health { get; } = Kit.Number(size: Theme.SmallText);
        public Label Gold { get; } = Kit.Number(size: Theme.SmallText);
        public Button Enter { get; } = DungeonKit.Entrance("Dungeon/Enter", Dungeon.Boss).Sized(height: 88);

        /// <summary>Leaves only the boss's shadow and name.</summary>
        public Widget AddLock()
        {
            // Needs a card of rank 2 or higher, since rank 1 has no boss before it. The card of
            // rank 4 names boss 3.
            var opener = MapNumber.Boss(Map.BossRank - 1);
            var condition = new Label { FontSize = Theme.SmallText, Color = Theme.Gold };
            condition.SetLocalized(() => World.Current.Texts.Format("Dungeon/BossLocked", MapTexts.Name(opener)));
            var terms = new Column(new Picture("ui/lock", 88), condition) { Height = 238, Justify = Align.Center };
            var content = new Column(LineUp(Theme.Light), Caption().Colored(Theme.Muted), terms) { Gap = 6 };
            return Add(new Panel(Theme.Card with { Fill = Theme.Well.Fill }, content) { Padding = 12 });
        }

        Label Caption() => Kit.Outlined(32, Theme.Text).SetLocalized(() => MapTexts.Name(Map)).Sized(height: 44);

        Widget LineUp(SKColor tint)
        {
            // A single boss stands large in the middle. Several are smaller and zigzag: indexes 0
            // to 3 land at (-96, -28), (-32, 28), (32, -28) and (96, 28), which is centred for
            // four.
            var bosses = BossLineUp.Of(Map);
            var figures = bosses.Select((type, index) => new FigurePicture(Figure.OfMonster(type), bosses.Length == 1 ? 220 : 150)
            {
                Still = true,
                Tint = tint,
                LocalPosition = bosses.Length == 1 ? default : new(64 * index - 96, index % 2 * 56 - 28),
            });
            // Sorting by Y adds the row at -28 before the row at 28, so four figures go in as 0,
            // 2, 1, 3.
            return new Widget(figures.OrderBy(figure => figure.LocalPosition.Y)).Growing();
        }
    }
}
