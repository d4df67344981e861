/*
 * Fills the monsters page with two lists of tiles, those of the stored round and those of the
 * whole table, beside one card. A tap on a tile runs Monster_im.MonsterEx, which writes the lore
 * and raises Explained; that event recolours the tiles and fills the card. Opening the page from
 * the camp menu first refreshes the round's tiles and then explains the first of them.
 */
namespace Mazewarden.Lobby;

/// <summary>The scouts' report and every monster there is, beside the card of the chosen one.</summary>
static class MonstersPage
{
    const int Columns = 8;
    const float TileSide = 176;

    public static void Build(LobbyFrame frame)
    {
        // Starts at type 0 without gaps, because Monster_im finds a tile by using the type as its
        // index. The list also fixes the tiles: a lazy query would create new ones each time it
        // was read.
        var sighted = Enumerable.Range(0, MonsterRounds.PictureCount)
            .Select(type => (Type: type, Tile: Tile(type).Sized(TileSide))).ToList();
        var all = MonsterTable.All.Select(monster => (monster.Type, Tile: Tile(monster.Type))).ToList();
        var card = new MonsterCard();
        var preview = frame.Scene.Host(
            new Monster_im { MonsterImage = [.. sighted.Select(entry => entry.Tile)], Text_monster = card.Lore });
        // A monster can have a tile in both lists, and choosing either highlights both, since they
        // compare by type.
        foreach (var (type, tile) in sighted.Concat(all))
        {
            tile.OnClick(preview.MonsterEx, type);
            preview.Explained += chosen => tile.Surface = chosen == type ? Theme.ChosenCard : Theme.Card;
        }
        preview.Explained += card.Show;
        RevealInTurn(frame.Monsters, [.. all.SelectMany(entry => entry.Tile.Children.OfType<FigurePicture>())]);

        var strip = new ScrollView(new Row(sighted.Select(entry => entry.Tile)), horizontal: true) { Height = TileSide + 24 };
        strip.Attach(new ScrollViewMover { scrollRect = strip });
        var layout = strip.Attach(new LayoutUpdater { contentPanel = strip.Content });
        var grid = new ScrollView(new Grid(Columns, all.Select(entry => entry.Tile)) { Anchor = Anchor.TopEdge });
        var lists = new Column(Caption("Monsters/Sighted"), strip, Caption("Monsters/All"), grid.Growing())
        {
            Gap = Theme.Step / 2,
        };
        frame.Monsters.Content.Add(new Row(new Panel(Theme.Panel, lists) { Padding = 32, Grow = 1 }, card)
        {
            Gap = 2 * Theme.Step,
        });

        // The order counts: the first handler decides which tiles are active, and the last one
        // picks the first active tile and needs at least one.
        frame.Camp.Menu.Monsters.OnClick(preview.monsterImageActve).OnClick(layout.OnPanelSizeChanged)
            .OnClick(() => preview.MonsterEx(sighted.First(entry => entry.Tile.Active).Type));
    }

    /// <summary>Reading all the figures for one frame would freeze the game for a second, so they come a frame apart.</summary>
    static void RevealInTurn(LobbyPage page, List<FigurePicture> figures)
    {
        figures.ForEach(figure => figure.Alpha = 0);
        // The count runs for about one frame per figure. Each step reveals everything up to its
        // index, so at 4 the first five are visible, and a number skipped by a slow frame leaves
        // no figure hidden.
        page.Opened += () => page
            .Count(0, figures.Count - 1, figures.Count * GameTime.RealDelta, last => figures[..(last + 1)].ForEach(Reveal))
            .Eased(Ease.Linear);

        static void Reveal(FigurePicture figure) => figure.Alpha = 1;
    }

    static Label Caption(string term) => Kit.Outlined(38, Theme.Gold).SetTerm(term).Aligned(Align.Start);

    static Button Tile(int type)
    {
        // All but the bosses have much air above them.
        var zoom = MonsterTable.Find(type) is { IsBoss: true } ? 1 : 1.25f;
        // A zoom of 1.25 shifts the figure by (1 - 1.25) * 64 = -16, while a boss, at zoom 1,
        // stays in place.
        var figure = new FigurePicture(Figure.OfMonster(type), TileSide)
        {
            Still = true,
            Zoom = zoom,
            LocalPosition = new(0, (1 - zoom) * 64),
        };
        return new(Theme.Card, figure) { Height = TileSide };
    }
}
