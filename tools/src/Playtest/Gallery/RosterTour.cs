/*
 * Photographs the lobby's pages, first for a new player and then on a prepared save. Run takes the
 * empty roster in a game of its own; the other pictures share a second game whose preferences Save
 * has filled, so each visit has to close what it opened before the next begins. Open switches
 * pages, and Visit handles a picture from the presses to the closing. The order of Hunters ties
 * Save to VisitHunters, which picks cards by number.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Playtest;

/// <summary>The lobby's pages of hunters, heroes, orbs and skills.</summary>
static class RosterTour
{
    /// <summary>Oldest first; the cards lie the other way round.</summary>
    static readonly (int Job, int Level)[] Hunters =
        [(13, 22), (24, 45), (36, 61), (7, 100), (32, 31), (22, 64), (1, 12), (11, 3), (21, 1)];

    public static void Run(Gallery gallery)
    {
        using (var newcomer = gallery.Start("lobby"))
        {
            Open(newcomer, frame => frame.Hunters);
            gallery.Shot(newcomer, "roster-empty");
        }

        using var game = gallery.Start("lobby", Save);
        VisitHunters(gallery, game);
        VisitHeroes(gallery, game);

        Open(game, frame => frame.Orbs);
        gallery.Shot(game, "orbs");
        Visit(gallery, game, "orbs-help", "orbHelp");

        Open(game, frame => frame.Skills);
        gallery.Shot(game, "skills");
        Visit(gallery, game, "skills-help", "skillHelp");
        Visit(gallery, game, "skills-reset", "skillReset");
        game.Press("PanelUp(1)");
        game.Wait(1);
        gallery.Shot(game, "skills-detail");
    }

    static void VisitHunters(Gallery gallery, Playthrough game)
    {
        Open(game, frame => frame.Hunters);
        gallery.Shot(game, "roster");
        Visit(gallery, game, "roster-classes", "classGuide", "HunterExChange(14)");
        Visit(gallery, game, "roster-glossary", "statGuide", "StatExChange_Ulti(11)");

        // With nine hunters and the cards reversed, card n belongs to entry 8 - n of Hunters: card
        // 1 is (11, 3), the novice, and card 5 is (7, 100), the one for the top level. Adding or
        // moving an entry changes which sheets these numbers open.
        var cards = game.World.FindAll<HunterObject>();
        Sheet(1, "hunter-novice", "StatExChange_Noaml(3)");
        Sheet(2, "hunter-stats", "statsTab");
        Sheet(3, "hunter-ultimates", "StatExChange_Ulti(11)");
        Sheet(4, "hunter-class-up");
        game.Press(cards[5].Face.LevelUpButton);
        Visit(gallery, game, "hunter-top-level");

        void Sheet(int card, string name, params string[] controls)
        {
            game.Press(cards[card].plusIcon);
            Visit(gallery, game, name, controls);
        }
    }

    static void VisitHeroes(Gallery gallery, Playthrough game)
    {
        Open(game, frame => frame.Heroes);
        gallery.Shot(game, "heroes");
        Visit(gallery, game, "hero-level-up", "UpdateHeroUI(3)");
        Visit(gallery, game, "hero-stats", "UpdateHeroUI_Stats(5)");
        Visit(gallery, game, "hero-offer", "heroOffer(3)");
        Visit(gallery, game, "hero-joined", "heroOffer(1)", "PurchaseHero_Jamestone(1)");
        Visit(gallery, game, "hero-refused", "heroOffer(4)", "PurchaseHero_Jamestone(4)");
        game.Press("close");
    }

    /// <summary>Presses the controls, takes the picture and closes what they opened.</summary>
    static void Visit(Gallery gallery, Playthrough game, string name, params string[] controls)
    {
        foreach (var control in controls) game.Press(control);
        game.Wait(1);
        gallery.Shot(game, name);
        game.Press("close");
        game.Wait(1);
    }

    static void Open(Playthrough game, Func<LobbyFrame, LobbyPage> page)
    {
        var frame = game.Find<LobbyFrame>();
        frame.Open(page(frame));
        game.Wait(1.5);
    }

    static void Save(Prefs prefs)
    {
        (prefs[Keys.DudAzode], prefs[Keys.SummonCount]) = (6_400, Hunters.Length);
        foreach (var (index, (job, level)) in Hunters.Index())
        {
            // Slots count from 1. Growing level by level applies GainLevel's changes for each
            // level, which setting HunterLv alone would not do; a hunter already at the wanted
            // level skips the loop.
            var hunter = Character.New(index + 1, job);
            while (hunter.HunterLv < level) HunterGrowth.GainLevel(hunter);
            // This gives every hunter a different amount: entry 0 gets 22 * 7 = 154 and entry 3
            // gets 100 * 22 = 2200.
            hunter.CurrentEXP = level * (7 + 5 * index);
            prefs[Keys.Character(index + 1)] = hunter.ToString();
        }

        var siu = Hero.New(3, Job.Siu);
        while (siu.HeroLv < 17) HeroGrowth.GainLevel(siu);
        (prefs[Keys.Hero(3)], prefs[Keys.HeroPurchased(3)]) = (siu.ToString(), 1);
        // The remainder keeps each level between 0 and the orb's top: if that top were 10, orb 3
        // would get 15 % 11 = 4.
        for (var orb = 0; orb < Keys.OrbCount; orb++) prefs[Keys.OrbLevel(orb)] = orb * 5 % (OrbEffects.TopLevel(orb) + 1);
    }
}
