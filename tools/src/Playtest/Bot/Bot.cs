using Mazewarden.Lobby;

namespace Mazewarden.Playtest;

/// <summary>A player for tests and for measuring the balance. The seed decides its company and its slips.</summary>
sealed class Bot(Playthrough game, BotStyle style, int seed)
{
    /// <summary>The campaign is given up after losing one stage so often.</summary>
    const int MostTries = 8;

    const double LoadingSeconds = 30;

    readonly Random whim = new(seed);
    readonly LobbyBot lobby = new(game, Careers.Company(seed));

    /// <summary>Starts a new run of any map, open or not, and plays it. Its reward is left unclaimed.</summary>
    public BattleResult PlayMap(MapNumber map)
    {
        (game.Prefs[Keys.Map], game.Prefs[Keys.SaveGame], game.Prefs[Keys.InfiLoad]) = (map.Value, 0, 0);
        game.World.Load(SceneIndex.Battle);
        game.Step();
        return PlayBattle();
    }

    /// <summary>Plays on, tutorials included, until the last stage is cleared. A result comes once its reward is spent.</summary>
    public IEnumerable<BattleResult> PlayCampaign()
    {
        lobby.ClaimReward();
        lobby.FollowGuide();
        if (game.Prefs[Keys.FirstGame] == TutorialStage.TutorialBattle) yield return PlayAndReturn();

        var tries = new int[MapNumber.StageCount + 1];
        while (StageRoute.Next(game.Prefs) is { } stage)
        {
            if (++tries[stage] > MostTries) throw new StepFailedException($"Stage {stage} was lost {MostTries} times.");
            lobby.StartStage(stage);
            yield return PlayAndReturn();
        }
    }

    BattleResult PlayAndReturn()
    {
        var result = PlayBattle();
        game.Press("GameQuit");
        AwaitScene(SceneIndex.Lobby);
        lobby.ClaimReward();
        lobby.FollowGuide();
        lobby.Grow();
        return result;
    }

    BattleResult PlayBattle()
    {
        AwaitScene(SceneIndex.Battle);
        return new BattleBot(game, style, whim).Play();
    }

    void AwaitScene(int index)
    {
        game.Until(() => game.World.Scene.Index == index, LoadingSeconds, "the scene to load");
        game.Wait(1);
    }
}
