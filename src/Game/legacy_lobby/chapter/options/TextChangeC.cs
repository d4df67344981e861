using System.Globalization;

namespace Mazewarden.LegacyLobby;

/// <summary>Writes the chapter lobby's fixed texts, shows the tickets, and gives the attendance reward.</summary>
sealed class TextChangeC : Component
{
    public const int AttendanceTickets = 3;

    [ThreadStatic] static TextChangeC? latest;

    readonly List<(Label Label, Words Words)> fixedTexts = [];

    public static TextChangeC instance => latest ?? throw new InvalidOperationException("The chapter lobby is not open.");

    /// <summary>Announces the attendance reward.</summary>
    public required Widget datepanel { get; init; }

    // The marks on the two language buttons.
    public required Widget F1_korea { get; init; }
    public required Widget F1_eng { get; init; }

    public required Label text_tiket { get; init; }
    public required IReadOnlyList<ElementLabels> ElementSummary { get; init; }

    public int value_language { get; private set; }

    /// <summary>The tickets shown.</summary>
    public int value_tiket2 { get; private set; }
    public DateTimeOffset currentDate { get; private set; }

    /// <summary>Today, in the form in which the attendance day is stored. It has no year.</summary>
    public string saveDate { get; private set; } = "";

    /// <summary>Takes on the label: every <see cref="TextSet"/> writes this text into it.</summary>
    public Label Keep(Label label, ChapterText text)
    {
        fixedTexts.Add((label, text.Words));
        return label.Named(text.Name);
    }

    public void TextSet()
    {
        (value_tiket2, value_language) = (Prefs[ChapterKeys.Tickets], LegacyLanguage.Stored);
        if (value_language == LegacyLanguage.English) TextSetEng();
        else if (value_language == LegacyLanguage.Korean) TextSetKorea();
    }

    public void TextSetKorea() => Write(LegacyLanguage.Korean);

    public void TextSetEng() => Write(LegacyLanguage.English);

    /// <summary>One more ticket, for nothing.</summary>
    public void ADTiketPlus()
    {
        Prefs.Add(ChapterKeys.Tickets, 1);
        TextSet();
    }

    protected override void OnCreate() => latest = this;

    protected override void OnStart()
    {
        Prefs.Ensure(LegacyKeys.Language);
        foreach (var element in ChapterElement.All) Prefs.Ensure(element.Level);
        Prefs.Ensure(ChapterKeys.Tickets);
        RewardAttendance();
        TextSet();
    }

    void RewardAttendance()
    {
        currentDate = World.Clock.GetLocalNow();
        saveDate = currentDate.ToString("dd MMM", CultureInfo.CurrentCulture);
        if (saveDate == Prefs[ChapterKeys.AttendanceDay]) return;
        datepanel.Active = true;
        Prefs[ChapterKeys.AttendanceDay] = saveDate;
        value_tiket2 = Prefs.Add(ChapterKeys.Tickets, AttendanceTickets);
    }

    void Write(int language)
    {
        foreach (var (label, words) in fixedTexts) label.Text = words.In(language);
        text_tiket.Text = new Words($"보유티켓\n{value_tiket2}개", $"ticket\n{value_tiket2}").In(language);
        foreach (var labels in ElementSummary) labels.Write(labels.Element.SummaryTitle, Prefs[labels.Element.Level], language);
        (F1_korea.Active, F1_eng.Active) = (language == LegacyLanguage.Korean, language == LegacyLanguage.English);
    }
}
