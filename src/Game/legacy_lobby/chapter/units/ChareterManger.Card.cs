using static System.FormattableString;

namespace Mazewarden.LegacyLobby;

// The texts of the selected unit's card.
sealed partial class ChareterManger
{
    /// <summary>Lin buys no levels: her card always shows this one.</summary>
    const int LinLevel = 372;

    /// <summary>The Korean card shows attack speed as attacks in this many seconds; the English one shows the interval.</summary>
    const float SpeedSeconds = 2;

    public required Label text_title1 { get; init; }
    public required Label text_Name { get; init; }
    public required Label text_power { get; init; }

    /// <summary>The second stat.</summary>
    public required Label text_PSpeed { get; init; }

    /// <summary>The description.</summary>
    public required Label text_Explane { get; init; }

    /// <summary>The price of the next level.</summary>
    public required Label text_enhanceValue { get; init; }

    /// <summary>The spare copies.</summary>
    public required Label text_Hypername { get; init; }
    public required Label text_level { get; init; }

    /// <summary>The promotions done, on the badge that a promotion brings up.</summary>
    public required Label text_Hyperlevel { get; init; }
    public required Widget PromotionBadge { get; init; }

    /// <summary>The promotion level.</summary>
    public required Label text_Hyperlevel2 { get; init; }

    // The captions of the two buttons, in each language.
    public required Widget text_korea1 { get; init; }
    public required Widget text_korea2 { get; init; }
    public required Widget text_eng1 { get; init; }
    public required Widget text_eng2 { get; init; }

    public int value_language { get; private set; }

    /// <summary>Lin's kill bonus, which her card adds to her power.</summary>
    public int value_Lin { get; private set; }

    /// <summary>Writes the card in the current language.</summary>
    public void ChangeText()
    {
        value_language = LegacyLanguage.Stored;
        if (LegacyLanguage.IsKnown(value_language))
        {
            var korean = value_language == LegacyLanguage.Korean;
            text_korea1.Active = text_korea2.Active = korean;
            text_eng1.Active = text_eng2.Active = !korean;
            text_title1.Text = new Words("영웅 관리", "Hero Management").Current;
            if (korean) EnhanceKorea();
            else EnhanceEnglish();
        }
        TextChange();
    }

    /// <summary>Writes the two lines that are the same in every language.</summary>
    public void TextChange()
    {
        text_Hypername.Text = $" {value_Hyperlevel}";
        if (Selected is { } unit) text_level.Text = $"Level : {(unit == ChapterUnit.U1 ? LinLevel : Prefs[unit.Level])}";
    }

    public void EnhanceKorea() => WriteCard(LegacyLanguage.Korean);

    public void EnhanceEnglish() => WriteCard(LegacyLanguage.English);

    static Words SecondStat(ChapterUnit unit, float value) => unit == ChapterUnit.N2
        ? new(Invariant($"체력 : {value:G7}"), Invariant($"HP : {value:G7}"))
        : new(Invariant($"공격속도 : {SpeedSeconds / value:F2}"), Invariant($"AT_Speed : {value:G7}"));

    void WriteCard(int language)
    {
        value_Lin = Prefs[LegacyKeys.Lin];
        if (Selected is not { } unit) return;
        var power = (long)Prefs[unit.EffectivePower] + (unit == ChapterUnit.U1 ? value_Lin : 0);
        var range = unit == ChapterUnit.R1 ? "1 ~  " : ""; // Rai's damage is random.
        var price = new Words(unit.PerLevel is null ? "강화불가" : $"강화비용 : {value_EnhaceCost}", $"Cost : {value_EnhaceCost}");

        text_Name.Text = $"<color=#{(uint)unit.Color & 0xFFFFFF:X6}>{unit.Name.In(language)}</color>";
        text_power.Text = new Words("공격력 : ", "ATK : ").In(language) + range + power;
        text_PSpeed.Text = SecondStat(unit, Prefs[unit.EffectiveSecond]).In(language);
        text_Hyperlevel2.Text = new Words("승급 횟수 : ", "HyperLevel : ").In(language) + Prefs[unit.PromotionLevel];
        text_Explane.Text = unit.Description.In(language);
        text_enhanceValue.Text = price.In(language);
    }
}
