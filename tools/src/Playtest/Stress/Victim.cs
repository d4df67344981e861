using Mazewarden.Battle;
using Mazewarden.Lobby;

namespace Mazewarden.Playtest;

/// <summary>
/// Buys, fights and claims until it is killed. It prints each phase as it begins, and the <see cref="Ledger"/> whenever
/// a new one is on disk. Every frame is written by itself, so that anything spread over two frames can be cut in half.
/// </summary>
sealed class Victim(Playthrough game, Random whim)
{
    public const string Buying = "purchases", Fighting = "waves", Claiming = "claims";

    /// <summary>It stops by itself in case its killer has died first.</summary>
    const int MostRounds = 20;

    public void Play()
    {
        var reported = Ledger.Of(game.Prefs);
        game.Stepped += () =>
        {
            game.Prefs.Flush();
            var ledger = Ledger.Of(game.Prefs);
            if (ledger != reported && !game.Prefs.WriteFailing) Console.WriteLine(reported = ledger);
        };

        if (game.IsShown("Panel_SaveGame")) Resume();
        for (var round = 0; round < MostRounds; round++)
        {
            if (game.IsShown("Panel_GameReward")) Claim();
            Buy();
            Console.WriteLine(Fighting);
            new Bot(game, BotStyle.Competent, whim.Next()).PlayMap(Ledger.Map);
            Leave();
        }
    }

    void Resume()
    {
        game.Run($"press LoadGame({MainManu.Resume})\nuntil waveBtn");
        var battle = game.Find<GameManager>();
        game.Until(() => !battle.IsRestoring && !battle.LodingTextPanel.Active);
        if (battle.Towers.Count == 0) new BattleBot(game, BotStyle.Competent, whim).Play();
        while (!battle.ClearPanel.Active)
        {
            game.Press(battle.waveBtn);
            game.Until(() => !battle.IsWaveRunning);
        }
        Leave();
    }

    void Leave() => game.Run("press GameQuit\nuntil Panel_GameReward\nwait 4");

    void Claim()
    {
        Console.WriteLine(Claiming);
        game.Run("press ClaimReward\nwait 1");
    }

    void Buy()
    {
        Shop("menuHunters", $"press Purchase({Careers.HiredAs(Careers.Company(whim.Next())[0])})");
        var orb = whim.Next(Keys.OrbCount);
        if (game.Prefs[Keys.OrbLevel(orb)] < OrbEffects.TopLevel(orb)) Shop("menuOrbs", $"press EnhanceOrb({orb})");

        var code = whim.Next(1, Hero.SlotCount);
        var slot = HeroPrices.SlotOf(code);
        Shop("menuHeroes", Hero.IsOwned(game.Prefs, slot)
            ? $"press UpdateHeroUI({slot})\npress HeroLvUp({slot})\npress close"
            : $"press heroOffer({code})\npress PurchaseHero_Jamestone({code})\nwait 1\npress close");
    }

    void Shop(string menu, string errand)
    {
        game.Run($"press {menu}\nwait 0.5");
        Console.WriteLine(Buying);
        game.Run($"{errand}\npress OutButton\nwait 0.5");
    }
}
