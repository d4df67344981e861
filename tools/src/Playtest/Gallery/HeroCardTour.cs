/*
 * Walks the hero card scene in one game, from the hall through locked and open heroes, stats and
 * skills to the camp. Each script starts on the screen the stop before it left, so the stops must
 * keep their order.
 */
using Mazewarden.LegacyLobby;

namespace Mazewarden.Playtest;

/// <summary>The six-hero card, with heroes that are open, locked and fully trained.</summary>
static class HeroCardTour
{
    public static void Run(Gallery gallery)
    {
        using var game = gallery.Start(HeroCardScene.Name, prefs =>
        {
            (prefs[Keys.PlayerLevel], prefs[Keys.Coins], prefs[LegacyKeys.SuaLevel]) = (8, 700, 24);
            (prefs[CardHero.Serena.OwnedKey], prefs[CardHero.Rai.OwnedKey]) = (1, 1);
        });
        // Written to the running game, not to the save it starts from, and ahead of the stop that
        // opens Rai.
        game.Prefs[CardHero.Rai.LevelKey] = 40;
        Stop("hall", "");
        Stop("locked", "press ActiveResRona");
        Stop("introduction", "press ChracterButtonTrue\npress ActiveSerena");
        Stop("stats", "press ChracterButtonTrue\npress ActiveSua\npress OpenSua\npress CharacterEnhance");
        Stop("skills", "press Open_ChracterSkill");
        Stop("no-coins", "key escape\npress closeCard\npress ActiveRai\npress OpenRai\npress CharacterEnhance");
        Stop("camp", "key escape");

        void Stop(string name, string script)
        {
            game.Run(script);
            gallery.Shot(game, $"hero-card-{name}");
        }
    }
}
