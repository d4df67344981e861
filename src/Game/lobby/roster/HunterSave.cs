namespace Mazewarden.Lobby;

/// <summary>The roster: a card for every hunter owned, newest first. It sells hunters and hands out experience.</summary>
sealed class HunterSave : Component, IExplainsStats
{
    MainManu Script_mainmanu = null!;
    int summonCount;

    /// <summary>Builds one card.</summary>
    public required Func<MainManu, Widget> HunterPrefs { get; init; }

    /// <summary>The parent of the cards.</summary>
    public required Widget? pos_Instantiate { get; init; }

    /// <summary>The list that holds the cards.</summary>
    public required ScrollView contentRectTransform { get; init; }

    /// <summary>Tells a player without hunters how to get one.</summary>
    public required Widget emptyHint { get; init; }

    public required Widget Panel_SKillEX { get; init; }
    public required Label text_SKillEX { get; init; }
    public required Label text_StatsEX { get; init; }

    /// <summary>The badge on the camp's menu.</summary>
    public required Widget menuBadge { get; init; }

    public HunterObject? Newest => pos_Instantiate?.Children is [var first, ..] ? first.Get<HunterObject>() : null;

    /// <summary>None when the roster is full: a hunter bought beyond that would never be loaded again.</summary>
    public static int? NextPrice() =>
        Prefs[Keys.SummonCount] is < RecordText.MostHunters and var bought ? HunterPrices.Next(bought) : null;

    public void Purchase(int valueJob)
    {
        summonCount = Prefs[Keys.SummonCount];
        if (NextPrice() is not { } price || !Script_mainmanu.Purchaseitem(price)) return;

        var hunter = Character.New(summonCount >= 0 ? summonCount + 1 : FirstFreeOrder(), valueJob);
        Prefs[Keys.Character(hunter.summonOrder)] = hunter.ToString();
        Prefs[Keys.SummonCount] = hunter.summonOrder;
        Prefs.Save();
        Log.Info($"Hunter purchased! Order: {hunter.summonOrder}, JobCode: {hunter.jobCode}");

        AddCard(hunter)?.Pop();
        contentRectTransform.Offset = 0;
        World.Ui.LayOutNow();
        Script_mainmanu.ChangeCurrency();
    }

    /// <summary>Gives experience to every hunter that has a card.</summary>
    public void GetEXP(int value)
    {
        foreach (var child in pos_Instantiate?.Children ?? [])
        {
            if (child.Get<HunterObject>() is { } card) card.EquipEXP(value);
            else Log.Warning($"HunterObject 컴포넌트가 {child.Name}에서 발견되지 않았습니다!");
        }
    }

    /// <summary>Explains the class of that job code.</summary>
    public void HunterExChange(int value)
    {
        Panel_SKillEX.Active = true;
        text_SKillEX.Explain(Explanations.Class, value);
    }

    public void StatExChange_Noaml(int value) => text_StatsEX.Explain(Explanations.Normal, value);

    public void StatExChange_Epic(int value) => text_StatsEX.Explain(Explanations.Epic, value);

    public void StatExChange_Ulti(int value) => text_StatsEX.Explain(Explanations.Ultimate, value);

    protected override void OnStart()
    {
        Script_mainmanu = World.Find<MainManu>()!;
        summonCount = RecordText.HunterCount(Prefs);
        for (var order = 1; order <= summonCount; order++)
            if (Load(order) is { } hunter) AddCard(hunter);
    }

    protected override void OnFrame() => menuBadge.Active =
        HunterPrices.Next(Prefs[Keys.SummonCount]) == 0
        || pos_Instantiate?.Children.Any(child => child.Get<HunterObject>()?.NeedsAttention == true) == true;

    static Character? Load(int order)
    {
        var key = Keys.Character(order);
        if (Prefs[key].Length == 0) Log.Warning($"{key.Name} 데이터가 없습니다.");
        // With another order it would be saved over another hunter; below level 1 its levels would cost nothing.
        else if (Character.Parse(Prefs[key]) is { HunterLv: >= 1 } hunter && hunter.summonOrder == order)
            return hunter.WithinReach();
        else Log.Warning($"{key.Name} is damaged and gets no card.");
        return null;
    }

    /// <summary>For a damaged count, which says nothing about the keys in use.</summary>
    static int FirstFreeOrder() => Enumerable.Range(1, int.MaxValue).First(order => !Prefs.Has(Keys.Character(order)));

    Widget? AddCard(Character hunter)
    {
        if (pos_Instantiate is null)
        {
            Log.Error("pos_Instantiate가 설정되지 않았습니다!");
            return null;
        }
        emptyHint.Active = false;
        var widget = pos_Instantiate.Insert(0, HunterPrefs(Script_mainmanu));
        if (widget.Get<HunterObject>() is { } card) card.UISet(hunter);
        else Log.Warning("HunterObject 컴포넌트를 찾을 수 없습니다!");
        if (hunter.Job.IsClass) _ = Task.Run(hunter.Job.Figure().Preload); // So that opening and scrolling the list do not stall.
        return widget;
    }
}
