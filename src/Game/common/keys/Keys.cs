namespace Mazewarden.Common;

/// <summary>The preference keys through which the lobby and the battle hand each other their results.</summary>
static partial class Keys
{
    public const int OrbCount = 14;

    /// <summary>The map number of the next or current battle.</summary>
    public static readonly IntKey Map = new("Map");

    /// <summary>1 when an infinite map starts from its weekly checkpoint.</summary>
    public static readonly IntKey InfiLoad = new("infiLoad");

    /// <summary>A <see cref="TutorialStage"/>.</summary>
    public static readonly IntKey FirstGame = new("firstGame");

    public static readonly IntKey Language = new("Language_value", 1);
    public static readonly IntKey DudAzode = new("value_DudAzode");
    public static readonly IntKey SummonCount = new("SummonCount");
    public static readonly IntKey HeroSummonCount = new("HeroSummonCount");

    /// <summary>1 while a run can be resumed.</summary>
    public static readonly IntKey SaveGame = new("SaveGame");

    /// <summary>The <see cref="MapKind"/> of the run whose reward waits; 0 for none.</summary>
    public static readonly IntKey GameContents = new("GameContents");

    /// <summary>1 when that run ended with its last wave cleared.</summary>
    public static readonly IntKey ClearWave = new("Clear_Wave");

    public static readonly IntKey RewardWave = new("Save_Reward_wave");
    public static readonly IntKey RewardMaxWave = new("Save_Reward_Maxwave");
    public static readonly IntKey RunExp = new("save_EXP");
    public static readonly IntKey RunGold = new("InGameMony");
    public static readonly IntKey WallPurchaseCost = new("WallPurchaseCost", 1);

    // The older front ends write these three; the battle only copies them.
    public static readonly IntKey MapSetting = new("MapSetting");
    public static readonly IntKey ElementFire = new("elementfire");
    public static readonly IntKey ElementWind = new("elementwind");

    public static TextKey Character(int summonOrder) => new($"Character_{summonOrder}");

    public static TextKey Hero(int slot) => new($"Hero_{slot}");

    /// <summary>1 once the hero of slot 2 to 5 is bought. The hero of slot 1 is always owned.</summary>
    public static IntKey HeroPurchased(int slot) => new(slot switch
    {
        2 => "Purchase_lang",
        3 => "Purchase_Siu",
        4 => "Purchase_Kai",
        5 => "Purchase_Jun",
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    });

    public static IntKey OrbLevel(int orb) => new($"level_orb{orb}");

    public static IntKey Achievement(int track) => new($"achieve{track}");

    /// <summary>How often a stage, hard variant, boss map or the experience map has been cleared.</summary>
    public static IntKey Clears(MapNumber map) => new(map switch
    {
        { IsHard: true } => $"ClearMapHard{map}_{map.HardVariant}",
        { IsBoss: true } => $"ClearMap_Boss{map}",
        { IsExperience: true } => "ClearMap_XP",
        _ => $"ClearMap{map}",
    });

    /// <summary>The highest wave ever reached on the experience map or an infinite map.</summary>
    public static IntKey BestWave(MapNumber map) => new($"{RecordPrefix(map)}_BestWave");

    /// <summary>The same for this week.</summary>
    public static IntKey WeekBestWave(MapNumber map) =>
        new($"{RecordPrefix(map)}_{(map.IsExperience ? "WeekBestWave" : "BestWaveWeek")}");

    static string RecordPrefix(MapNumber map) =>
        map.IsExperience ? "ClearMap_XP" : map == MapNumber.Infinite1 ? "ClearMap_Infi1" : "ClearMap_Infi2";
}

/// <summary>How far a new player has come; the values of <see cref="Keys.FirstGame"/>.</summary>
static class TutorialStage
{
    public const int FreshInstall = 0;
    public const int LanguageChosen = 1;
    public const int TutorialBattle = 2;
    public const int LobbyTourDone = 3;
    public const int Finished = 4;
}
