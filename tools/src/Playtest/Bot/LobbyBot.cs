/*
 * Spends between battles what the save has earned, by pressing the lobby's own controls. Grow
 * rebuilds a wish list from the save, buys the first open wish while the balance covers it, and
 * then trains the hunters. A wish carries its menu, its price and the presses that buy it, and
 * Visit opens and leaves that menu around them. Purchases and lessons are checked against the save
 * afterwards, and a mismatch throws StepFailedException.
 */
using Mazewarden.Lobby;
using static Mazewarden.Common.OrbEffects;

namespace Mazewarden.Playtest;

/// <summary>Does what a player does between battles, through the controls and with nothing but what has been earned.</summary>
sealed class LobbyBot(Playthrough game, IReadOnlyList<Job> company)
{
    const double ClassUpHoldSeconds = 1.6;
    const int SuaSlot = 1, LangBuyCode = 1;

    /// <summary>
    /// Read through the game each time, because Playthrough.Restart replaces the world and its
    /// save.
    /// </summary>
    Prefs Prefs => game.Prefs;

    /// <summary>Chooses English and follows the guide until he sends the player into battle or has finished.</summary>
    public void FollowGuide()
    {
        if (game.IsShown("LanguageSelect")) game.Run("press Switch3\npress LanguageSelect");
        var lobby = game.Find<MainManu>();
        while (lobby.value_Tutorial != MenuTour.Over && !lobby.Panel_Load.Active)
        {
            game.Wait(1);
            game.ObeyGuide();
        }
    }

    public void ClaimReward()
    {
        if (game.IsShown("Panel_SaveGame")) game.Press("LoadGame(0)");
        if (game.IsShown("Panel_GameReward")) game.Run("wait 4\npress ClaimReward\nwait 1");
    }

    /// <summary>Works down the wish list, saving up for the first thing that is too dear, and then trains the hunters.</summary>
    public void Grow()
    {
        ClaimAchievements();
        // The list is built afresh each round, since a purchase changes what is open and what it
        // costs. Only the first open wish counts: with 500 in hand and a first wish of 800, the
        // loop ends even if a later one costs 100.
        while (WishList().FirstOrDefault(wish => wish is not null) is { } wish && wish.Price <= Prefs[Keys.DudAzode])
        {
            var balance = Prefs[Keys.DudAzode];
            Visit(wish.Menu, wish.Buy);
            // The balance must fall by exactly the price, so this is checked before more claims
            // can move it.
            if (Prefs[Keys.DudAzode] != balance - wish.Price) throw new StepFailedException($"A purchase in {wish.Menu} failed.");
            ClaimAchievements();
        }
        Visit("menuHunters", () => Saves.Hunters(Prefs).ToList().ForEach(hunter => Train(hunter.summonOrder)));
    }

    public void StartStage(int stage) => game.Run($"press menuBattle\nwait 1\npress StartGame({stage})\npress StartDungeon");

    /// <summary>
    /// The order is the priority, and a target already met gives null. The company needs at least
    /// eight jobs, because Hunters(8) hires company[7].
    /// </summary>
    IEnumerable<Wish?> WishList() =>
    [
        Hunters(4), HunterLevels(3), Hunters(5), HeroLevels(SuaSlot, 5), PowerOrbs(1), Hunters(6), HeroLevels(SuaSlot, 10),
        PowerOrbs(2), Hunters(7), HunterLevels(6), Orb(Lives, 1), PowerOrbs(3), Hero(LangBuyCode),
        HeroLevels(HeroPrices.SlotOf(LangBuyCode), 10), Hunters(8), PowerOrbs(4), Hunters(company.Count),
    ];

    Wish? Hunters(int wanted) => Prefs[Keys.SummonCount] is var owned && owned < wanted
        ? new("menuHunters", HunterPrices.Next(owned), () => game.Press($"Purchase({Careers.HiredAs(company[owned])})"))
        : null;

    Wish? HunterLevels(int level) => Saves.Hunters(Prefs).FirstOrDefault(hunter => hunter.HunterLv < level) is { } pupil
        ? new("menuHunters", HunterGrowth.LevelCost(pupil), () => game.Press(CardOf(pupil.summonOrder).Face.LevelUpButton))
        : null;

    Wish? Hero(int buyCode) => Common.Hero.IsOwned(Prefs, HeroPrices.SlotOf(buyCode)) ? null : new(
        "menuHeroes",
        HeroPrices.Of(buyCode)!.Value,
        () => game.Run($"press heroOffer({buyCode})\npress PurchaseHero_Jamestone({buyCode})\nwait 1\npress close"));

    Wish? HeroLevels(int slot, int level) =>
        Saves.Heroes(Prefs).FirstOrDefault(hero => hero.summonOrder == slot && hero.HeroLv < level) is { } pupil
            ? new(
                "menuHeroes",
                HeroGrowth.LevelCost(pupil.HeroLv)!.Value,
                () => game.Run($"press UpdateHeroUI({slot})\npress HeroLvUp({slot})\npress close"))
            : null;

    /// <summary>
    /// Passes to the next orb only when the one before has reached the level.
    /// </summary>
    Wish? PowerOrbs(int level) => Orb(ArcherPower, level) ?? Orb(MagicPower, level) ?? Orb(ShooterPower, level);

    Wish? Orb(int orb, int level) => Prefs[Keys.OrbLevel(orb)] is var owned && owned < level
        ? new("menuOrbs", OrbRules.NextPrice(orb, owned), () => game.Press($"EnhanceOrb({orb})"))
        : null;

    void ClaimAchievements()
    {
        var achievements = game.Find<Achieve>();
        if (!achievements.ICON.Active) return;
        Visit("menuAchievements", () =>
        {
            while (achievements.ArchieveMent.FirstOrDefault(claim => claim.Active) is { } claim) game.Press(claim);
        });
    }

    void Train(int order)
    {
        // Asked before the card is opened, so that a hunter with nothing to learn costs no clicks.
        if (NextLesson() is null) return;
        game.Press(CardOf(order).plusIcon);
        while (NextLesson() is { } step)
        {
            var before = Prefs[Keys.Character(order)];
            game.Run(step);
            // A lesson that left the record unchanged would be offered again without end.
            if (Prefs[Keys.Character(order)] == before) throw new StepFailedException($"{step} did nothing for hunter {order}.");
        }
        game.Press("close");

        string? NextLesson()
        {
            var hunter = Character.Parse(Prefs[Keys.Character(order)])!;
            // Matches the hiring order: hunter 1 was hired as company[0]. Past the end the goals
            // start over, so with twelve jobs hunter 13 shares the goal of hunter 1.
            var goal = company[(order - 1) % company.Count];
            return Careers.NextClass(hunter, goal) is { } job ? $"hold ClassUpEnd({job}) {ClassUpHoldSeconds}"
                : Careers.NextPoint(hunter) is { } stat ? $"press UpgradeStat({stat})"
                : null;
        }
    }

    // The cards lie newest first.
    HunterObject CardOf(int order) => game.World.FindAll<HunterObject>()[^order];

    /// <summary>
    /// The errand must close the dialogs it opens, or OutButton may be covered when its turn comes.
    /// </summary>
    void Visit(string menu, Action errand)
    {
        game.Run($"press {menu}\nwait 0.5");
        errand();
        game.Run("press OutButton\nwait 0.5");
    }

    sealed record Wish(string Menu, int Price, Action Buy);
}
