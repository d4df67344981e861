namespace Mazewarden.LegacyLobby;

/// <summary>The launcher: it keeps the chosen hero, writes down the dungeon to start, and loads the battle.</summary>
sealed class CharacterSet : Singleton<CharacterSet>
{
    // The dungeon numbers that are no story level's own number.
    const int FirstStory = 0, ArtDungeon = 123;

    /// <summary>The floors have no difficulty.</summary>
    const int NoDifficulty = 0;

    /// <summary>The loading bar.</summary>
    public required Slider slider123;

    /// <summary>Covers the lobby while a battle loads.</summary>
    public required Widget BackGroundIMG_Black;

    // 1 for the chosen hero.
    int value_Rai, value_Lyu, value_Siu, value_ResRona, value_Sua, value_Lin;

    public void ChoiceSua() => Choose(ref value_Sua);
    public void ChoiceRai() => Choose(ref value_Rai);
    public void ChoiceLin() => Choose(ref value_Lin);
    public void ChoiceSiu() => Choose(ref value_Siu);
    public void ChoiceLyu() => Choose(ref value_Lyu);
    public void ChoiceRes() => Choose(ref value_ResRona);

    /// <summary>Stores the choice.</summary>
    public void SetCharacter()
    {
        Prefs[DungeonHero.Rai.ChosenKey] = value_Rai;
        Prefs[DungeonHero.Lyu.ChosenKey] = value_Lyu;
        Prefs[DungeonHero.Siu.ChosenKey] = value_Siu;
        Prefs[DungeonHero.ResRona.ChosenKey] = value_ResRona;
        Prefs[DungeonHero.Sua.ChosenKey] = value_Sua;
        Prefs[DungeonHero.Lin.ChosenKey] = value_Lin;
    }

    /// <summary>Forgets the choice, without storing that.</summary>
    public void FalseCharacter() => value_Rai = value_Lyu = value_Siu = value_ResRona = value_Sua = value_Lin = 0;

    public void GameStartStory1() => Launch(FirstStory, StoryLevels.Easy);
    public void GameStartStory2() => Launch(FirstStory, StoryLevels.Normal);
    public void GameStartStory3() => Launch(FirstStory, StoryLevels.Hard);
    public void Gs_StartMap2(int difficulty) => Launch(200, difficulty);
    public void Gs_StartMap3(int difficulty) => Launch(300, difficulty);
    public void Gs_StartMap4(int difficulty) => Launch(400, difficulty);
    public void Gs_StartMap5(int difficulty) => Launch(500, difficulty);
    public void Gs_StartMap6() => Launch(600, StoryLevels.Hard);
    public void Gs_StartMap7() => Launch(700, StoryLevels.Hard);
    public void Gs_StartMap8() => Launch(800, StoryLevels.Hard);
    public void GameStartDunjeon(int floor) => Launch(floor, NoDifficulty);
    public void GameStart_Infinity() => Launch(ArtDungeon, StoryLevels.Normal);

    /// <summary>Loads the lobby anew, with no cover over it.</summary>
    public void TestScene() => Run(LoadingScreen.Load(slider123, slider123, SceneIndex.OlderFrontEnds));

    protected override void OnStart() => Time.Scale = 1;

    void Choose(ref int flag)
    {
        FalseCharacter();
        flag = 1;
        SetCharacter();
    }

    void Launch(int level, int difficulty)
    {
        Prefs[DungeonKeys.Level] = level;
        Prefs[DungeonKeys.Difficulty] = difficulty;
        Run(LoadingScreen.Load(BackGroundIMG_Black, slider123, SceneIndex.Battle));
    }
}
