/*
 * Decides how the bot turns gold into walls, units and class levels. BuildMaze spends a share of
 * the starting gold once; after that Spend is called between waves and keeps buying the offer with
 * the highest gain for its price. Units and class levels compete as offers, each carrying its own
 * purchase, and Firepower measures the gain of both. Purchases go through the game's buttons, and
 * Pay checks that gold has really gone down. The random source and the style decide how far the
 * choices stray from the best.
 */
using Mazewarden.Battle;
using Mazewarden.Units;

namespace Mazewarden.Playtest;

// What the bot does with its gold.
sealed partial class BattleBot
{
    /// <summary>The least and the most of its starting gold that goes into the maze.</summary>
    const double LeastMazeShare = 0.15, MostMazeShare = 0.25;

    static readonly (JobLine Line, string Button, Func<GameManager, int> Level)[] Lines =
    [
        (JobLine.Soldier, nameof(HunterBuff.SoliderUpgrade), battle => battle.Lv_Solider),
        (JobLine.Archer, nameof(HunterBuff.AcherUpgrade), battle => battle.Lv_Acher),
        (JobLine.Magic, nameof(HunterBuff.MagicUpgrade), battle => battle.Lv_Magic),
        (JobLine.Shooter, nameof(HunterBuff.ShooterUpgrade), battle => battle.Lv_Shooter),
    ];

    /// <summary>The buttons of units for which the field has no place.</summary>
    readonly HashSet<HunterSpawnButton> unplaceable = [];

    void BuildMaze()
    {
        if (battle.placedTiles.Count > 0) return; // The guide's lesson has built one.
        var budget = battle.InGameMony * double.Lerp(LeastMazeShare, MostMazeShare, whim.NextDouble());
        // With prices that climb by one, n walls cost about n * n / 2, so a budget of 50 allows 10
        // walls.
        var affordable = (int)Math.Sqrt(2 * budget); // Each wall costs one more than the last.
        // Next leaves out its upper bound, hence the + 1: a newcomer gets 2 or 3 walls.
        var wanted = style.FewestMazeWalls is { } fewest ? whim.Next(fewest, style.MostMazeWalls + 1) : style.MostMazeWalls;
        RaiseWalls(MazePlanner.Plan(battle.map, Math.Min(affordable, wanted)));
    }

    void RaiseLessonWall()
    {
        const int LessonMazeWalls = 12;
        // Each call plans the same size of maze again and raises the first wall still lacking, so
        // repeated calls from DoTask build it up one by one.
        RaiseWalls([.. MazePlanner.Plan(battle.map, LessonMazeWalls).Where(cell => !battle.Tiles[cell].SetWall).Take(1)]);
    }

    void RaiseWalls(IReadOnlyList<Cell> cells)
    {
        // An idle bot plans no walls and must not enter the wall mode at all.
        if (cells.Count == 0) return;
        game.Press(battle.Wall_Btn);
        if (battle.Autowall) game.Press(battle.ButtonAutoWall_on);
        foreach (var cell in cells) Confirm(cell);
        game.Press(nameof(battle.WallExitClick));
    }

    /// <summary>Buys what gives most for its price, and saves up when that is out of reach.</summary>
    void Spend()
    {
        while (BestOffer() is { } best && best.Price <= battle.InGameMony) best.Buy();
    }

    /// <summary>
    /// A gain of 60 for 20 gold (3 each) beats 100 for 50 (2 each). Offers beyond the present gold
    /// take part too, which is what makes Spend stop and save. Null when there are no offers.
    /// </summary>
    Offer? BestOffer() => UnitOffers().Concat(ClassLevelOffers()).MaxBy(offer => offer.Gain / offer.Price);

    /// <summary>
    /// A ranged unit stands on a wall, so its price includes one, even though Place may pick a cell
    /// that has a wall already. Barracks units stand on open ground and need none.
    /// </summary>
    IEnumerable<Offer> UnitOffers() =>
        from entity in battle.pos_Instantiate.Children
        let button = entity.Get<HunterSpawnButton>()
        where style.PlacesUnits && button is { thisButton.Interactable: true, Price: not null } && !unplaceable.Contains(button)
        let unit = Firepower.Of(button, battle.levels)?.WithClassLevels(ClassLevelOf(button.job.Line))
        where unit is not null
        let wall = button.job.IsBarracks ? 0 : battle.WallPurchaseCost
        select new Offer(unit.Value.Worth, button.Price!.Value + wall, () => Place(button, unit.Value));

    /// <summary>
    /// A level is worth what it adds to the units already on the field, so a line without units
    /// makes no offer.
    /// </summary>
    IEnumerable<Offer> ClassLevelOffers() =>
        from line in Lines
        let units = battle.Towers.Values.Select(Firepower.Of).Where(unit => unit.Job.Line == line.Line)
        let gain = units.Sum(unit => unit.WithClassLevels(1).Worth - unit.Worth)
        where style.BuysClassLevels && gain > 0
        select new Offer(gain, ClassLevelBonus.NextPrice(line.Level(battle)), () => BuyClassLevel(line.Button));

    int ClassLevelOf(JobLine line) => Lines.Where(entry => entry.Line == line).Sum(entry => entry.Level(battle));

    void BuyClassLevel(string button) => Pay(button, () => game.Run($"press Upgrade_Btn\npress {button}\npress close"));

    void Place(HunterSpawnButton button, Firepower unit)
    {
        var survey = new FieldSurvey(battle);
        // With a carelessness of 0.2, a spot worth 100 is ranked somewhere from 80 to 100, so a
        // slightly worse one can win. Each spot draws its factor once per sort.
        var spots = survey.SpotsFor(unit).Where(spot => spot.Worth > 0)
            .OrderByDescending(spot => spot.Worth * (1 - style.Carelessness * whim.NextDouble()))
            .Select(spot => battle.Tiles[spot.Cell]);
        // Spots are tried from the best down, so the route searches behind CanWall run only until
        // one fits.
        if (spots.FirstOrDefault(tile => unit.Job.IsBarracks || tile.SetWall || CanWall(tile.Cell)) is not { } chosen)
        {
            // Without this the same offer would come back as the best, and Spend would loop
            // forever without spending anything.
            unplaceable.Add(button);
            return;
        }

        // The wall is bought outside Pay, or its price would hide a failed purchase of the unit.
        if (!unit.Job.IsBarracks && !chosen.SetWall) RaiseWalls([chosen.Cell]);
        Pay($"a unit of job {unit.Job} on {chosen.Cell}", () =>
        {
            game.Press(button.thisButton);
            Confirm(chosen.Cell);
        });
        if (battle.Panel_StatPanel.IsLive) game.Press("closeStats");

        bool CanWall(Cell cell) => battle.Wall_Btn.Interactable && survey.AllowsWall(cell);
    }

    void SellUnits()
    {
        // Looping over a copy lets units leave Towers as they are sold.
        foreach (var unit in battle.Towers.Values.ToList())
        {
            game.Drag(Cell.At(unit.Position));
            game.Press(nameof(battle.SellHunter));
        }
    }

    void Confirm(Cell cell)
    {
        const double SlideSeconds = 2;
        game.Until(() => !game.IsUnderInterface(cell), SlideSeconds, $"the wave bar to slide off {cell}");
        game.Confirm(cell);
    }

    /// <summary>
    /// Throws unless the clicks cost gold. Spend would otherwise repeat a purchase that has no
    /// effect without end; the exception ends the run instead.
    /// </summary>
    void Pay(string what, Action clicks)
    {
        var gold = battle.InGameMony;
        clicks();
        if (battle.InGameMony >= gold) throw new StepFailedException($"Buying {what} on map {battle.map} did nothing.");
    }

    sealed record Offer(double Gain, int Price, Action Buy);
}
