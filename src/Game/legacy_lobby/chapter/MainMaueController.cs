namespace Mazewarden.LegacyLobby;

/// <summary>The chapter lobby's controller. This file holds its start and its wallet of gold and gems.</summary>
sealed partial class MainMaueController : Component
{
    [ThreadStatic] static MainMaueController? latest;

    public static MainMaueController instance => latest ?? throw new InvalidOperationException("The chapter lobby is not open.");

    public required Label text_gold { get; init; }
    public required Label text_jual { get; init; }

    public int money { get; private set; }

    /// <summary>Gems.</summary>
    public int jual { get; private set; }
    public int value_language { get; private set; }

    /// <summary>Challenge tickets.</summary>
    public int value_tiket { get; private set; }

    /// <summary>Saves, and shows both balances. Every change of either ends here.</summary>
    public void MoneyChange()
    {
        Prefs.Save();
        (money, jual) = (Prefs[ChapterKeys.Money], Prefs[LegacyKeys.Jual]);
        (text_gold.Text, text_jual.Text) = ($"{money}", $"{jual}");
    }

    /// <summary>Creates the keys that are missing, reads them, and brings the screens up to date.</summary>
    public void SetValue()
    {
        Prefs.Delete(ChapterKeys.StoryProgress);
        Prefs.Ensure(LegacyKeys.Language);
        value_tiket = Prefs.Ensure(ChapterKeys.Tickets);
        foreach (var element in ChapterElement.All) Prefs.Ensure(element.Level);
        value_C1Progress = Prefs.Ensure(ChapterKeys.Selection);
        value_ChapterProgress = Prefs.Ensure(ChapterKeys.Progress);
        value_chapter = Prefs.Ensure(ChapterKeys.Page);
        money = Prefs.Ensure(ChapterKeys.Money);
        money_Reward = Prefs.Ensure(ChapterKeys.StageReward);
        jual = Prefs.Ensure(LegacyKeys.Jual);
        life = Prefs.Ensure(ChapterKeys.StageLives);
        TextChange();
        MoneyChange();
        Chapter1Progress();
    }

    protected override void OnCreate() => latest = this;

    protected override void OnStart()
    {
        Time.Scale = 1;
        SetValue();
        AchieveGame();
        value_getcha = 0;
    }

    void Grant(IntKey balance, long amount)
    {
        Prefs.Add(balance, amount);
        MoneyChange();
    }
}
