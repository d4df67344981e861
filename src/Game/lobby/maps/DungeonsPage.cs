/*
 * Puts the dungeon tabs beside a stack of sheets, of which one is to be seen at a time. The
 * constructor builds sheets and tabs in the order of Dungeon.All, ties them together with one
 * HunterInhanceScript per tab and selects the first open dungeon. Bind must be called afterwards
 * with the MapController, as the entrance buttons do nothing before that.
 */
namespace Mazewarden.Lobby;

/// <summary>A tab for each kind of dungeon, beside the maps of the chosen kind.</summary>
sealed class DungeonsPage
{
    public DungeonsPage(LobbyFrame frame)
    {
        // Paired with Dungeon.All by index below, so a change in that order must be made here too.
        Widget[] bodies = [Experience.View, Bosses.View, new Row(Infinite.Select(card => card.View.Growing())) { Gap = 24 }];
        Widget[] sheets = [.. Dungeon.All.Select((dungeon, index) => Sheet(dungeon, bodies[index]).Hidden())];
        Tab[] tabs = [.. Dungeon.All.Select(dungeon => new Tab(dungeon))];
        Locks = [.. tabs.Select(tab => tab.Lock)];
        // The last tab is the infinite dungeon's, again by the order of Dungeon.All. It shows the
        // second best-wave label of both maps.
        tabs[^1].Footer.AddAll(Infinite.Select(card => Kit.Amount("ui/trophy", card.BestWave[1], 44)));

        var hint = new Panel(Theme.Pill, Kit.Amount("ui/lock", Kit.Heading("Dungeon/NoneOpen"), 96)) { Padding = new(56, 24) };
        hint.At(Anchor.Bottom, 96);
        // ToList attaches the scripts at once. Left lazy, the search below would stop at the first
        // open dungeon and the tabs after it would get no script.
        var choices = tabs.Select((tab, index) => tab.Button.Attach(new HunterInhanceScript
        {
            AII_ExPanel = [.. sheets, hint],
            All_CheckFile = [.. tabs.Select(other => other.Highlight)],
            this_ExPanel = sheets[index],
            this_CheckFile = tab.Highlight,
        })).ToList();
        // The sheets start hidden and the hint does not. With no stage cleared nothing is selected
        // and the hint stays; with stage 1 cleared the experience tab is chosen.
        choices.Where((_, index) => Dungeon.All[index].IsOpen(World.Current.Prefs)).FirstOrDefault()?.Select();

        var tabColumn = new Column(tabs) { Width = 520, Gap = 24 };
        frame.Dungeons.Content.Add(new Row(tabColumn, new Widget([hint, .. sheets]).Growing()) { Gap = 2 * Theme.Step });
    }

    public Widget[] Locks { get; }
    public ExperienceSheet Experience { get; } = new();
    public BossSheet Bosses { get; } = new();
    public InfiniteCard[] Infinite { get; } = [new(MapNumber.Infinite1), new(MapNumber.Infinite2)];

    public void Bind(MapController maps)
    {
        Experience.Enter.OnClick(maps.StartGame, MapNumber.Experience.Value);
        foreach (var card in Bosses.Cards) card.Enter.OnClick(maps.StartGame, card.Map.Value);
        foreach (var card in Infinite)
        {
            card.Enter.OnClick(maps.StartGame, card.Map.Value);
            // The checkpoint button passes the map's number plus 50, such as 351 for map 301,
            // which StartGame and StartDungeon turn back into the map.
            card.EnterAtCheckpoint.OnClick(maps.StartGame, CheckpointChoice.For(card.Map));
        }
    }

    Panel Sheet(Dungeon dungeon, Widget body)
    {
        var header = new Row(new Picture(dungeon.Icon, 96), Kit.Body(dungeon.AboutTerm).Aligned(Align.Start).Growing())
        {
            Height = 96,
            Gap = 24,
        };
        if (dungeon == Dungeon.Boss) header.Add(Bosses.Trophy);
        return new(Theme.Panel, new Column(header, body.Growing()) { Gap = 24 }) { Padding = 32 };
    }

    sealed class Tab : Widget
    {
        public Tab(Dungeon dungeon)
        {
            Grow = 1;
            // The tab borrows the landscape of the first map that belongs to the dungeon; First
            // throws if there is none.
            var banner = MapTexts.Banner(MapNumber.All.First(map => Dungeon.Of(map) == dungeon));
            var landscape = new Picture(banner) { Covers = true, CornerRadius = 16 };
            var name = new Row(new Picture(dungeon.KeyIcon, 56), Kit.Outlined(36, Theme.Text).SetTerm(dungeon.NameTerm))
            {
                Justify = Align.Center,
            };
            Button = new Button(Theme.Card, new Column(landscape.Growing(), name, Footer) { Gap = 8, Margin = 16 }, Highlight);
            Lock = Facts.Lock(banner, dungeon.NameTerm, Kit.Body("Stages/ClearFirst", dungeon.OpenedByStage));
            // The lock comes after the button so that it lies over it.
            AddAll(Button.Named($"tab{dungeon.Name}"), Lock);
        }

        public Button Button { get; }
        public Widget Lock { get; }
        public Row Footer { get; } = new() { Justify = Align.Center, Gap = 40 };

        /// <summary>
        /// Lies inside the button and is not touchable, so that it does not take the button's
        /// clicks.
        /// </summary>
        public Panel Highlight { get; } = new(
            new Surface(SKColors.Transparent) { Rim = Theme.Gold, RimWidth = 8 },
            new Picture("ui/arrow-right", 64) { Anchor = Anchor.Right, LocalPosition = new(36, 0) })
        { Touchable = false, Active = false };
    }
}
