namespace Mazewarden.LegacyLobby;

// Storing the heroes' stats, and writing them on the card.
sealed partial class StatsManager
{
    public required Label text_Name, text_Level, text_Grade, text_Element, text_Region;

    /// <summary>Attack, attack interval, power and range.</summary>
    public required Label text_AT, text_ATS, text_PM, text_Range;

    /// <summary>On the first run, stores the stats that never change; <see cref="AllStateSet"/> adds the others.</summary>
    static void CheckFirst()
    {
        if (Prefs[FirstStats] != 0) return;
        foreach (var hero in CardHero.All)
        {
            // Sua may have levels from the chapter lobby already.
            if (hero != CardHero.Sua || !Prefs.Has(hero.LevelKey)) Prefs[hero.LevelKey] = 1;
            Prefs[hero.PowerKey] = hero.Power;
            Prefs[hero.RangeKey] = hero.Range;
            if (hero.MinAttack is { } least) Prefs[hero.MinAttackKey] = least;
        }
        Prefs[FirstStats] = 1;
    }

    /// <summary>Stores every hero's attack and interval for its level.</summary>
    static void AllStateSet()
    {
        SuaStatsSet();
        LinStatsSet();
        ResRonaStatsSet();
        SerenaStatsSet();
        SiuStatsSet();
        RaiStatsSet();
    }

    static void SuaStatsSet() => StoreStats(CardHero.Sua);
    static void LinStatsSet() => StoreStats(CardHero.Lin);
    static void ResRonaStatsSet() => StoreStats(CardHero.ResRona);
    static void SerenaStatsSet() => StoreStats(CardHero.Serena);
    static void SiuStatsSet() => StoreStats(CardHero.Siu);
    static void RaiStatsSet() => StoreStats(CardHero.Rai);

    static void StoreStats(CardHero hero)
    {
        var level = Prefs[hero.LevelKey];
        Prefs[hero.AttackKey] = hero.AttackAt(level);
        Prefs[hero.IntervalKey] = hero.IntervalAt(level);
    }

    /// <summary>Brings the stats up to date, and writes the shown hero's on the card.</summary>
    void TextChange_Character()
    {
        AllStateSet();
        Action[] writers =
            [TextChange_Sua, TextChange_Lin, TextChange_ResRona, TextChange_Serena, TextChange_Siu, TextChange_Rai];
        writers.ElementAtOrDefault(value_C - 1)?.Invoke();
    }

    void TextChange_Sua() => Write(CardHero.Sua);
    void TextChange_Lin() => Write(CardHero.Lin);
    void TextChange_ResRona() => Write(CardHero.ResRona);
    void TextChange_Serena() => Write(CardHero.Serena);
    void TextChange_Siu() => Write(CardHero.Siu);
    void TextChange_Rai() => Write(CardHero.Rai);

    void Write(CardHero hero)
    {
        var lines = new CardLines(hero, Prefs);
        text_Name.SetTerm(hero.NameTerm);
        text_Level.Text = $"{Prefs[hero.LevelKey]}";
        text_Grade.Text = hero.Grade;
        text_AT.Text = lines.Attack;
        text_ATS.Text = lines.Interval;
        text_PM.Text = lines.Power;
        text_Range.Text = lines.Range;
        text_Element.Text = lines.Element;
        text_Region.Text = hero.Region;
    }
}
