namespace Mazewarden.LegacyLobby;

/// <summary>The party of four for the stages. Draws and first-clear cards give their units through it.</summary>
sealed class ChracterSelect() : PartySelect(4, ChapterKeys.StageSlot)
{
    [ThreadStatic] static ChracterSelect? latest;

    public static ChracterSelect instance => latest ?? throw new InvalidOperationException("The chapter lobby is not open.");

    public string? SetCharacter1 => Slots[0];
    public string? SetCharacter2 => Slots[1];
    public string? SetCharacter3 => Slots[2];
    public string? SetCharacter4 => Slots[3];

    public override IReadOnlyList<Action> SlotClearers => [Charater1Fasle, Charater2Fasle, Charater3Fasle, Charater4Fasle];

    public int value_ChapterProgress { get; private set; }

    // Each unit's spare copies, as of the last one gained.
    public int hyper_Sua { get; private set; }
    public int hyper_N1 { get; private set; }
    public int hyper_N2 { get; private set; }
    public int hyper_N3 { get; private set; }
    public int hyper_N4 { get; private set; }
    public int hyper_N5 { get; private set; }
    public int hyper_R1 { get; private set; }
    public int hyper_R2 { get; private set; }
    public int hyper_U1 { get; private set; }

    // A drawn hero is a spare copy only; a drawn tower is also owned from then on.
    public void GetSua() => hyper_Sua = GainCopy(ChapterUnit.Sua);
    public void GetR1() => hyper_R1 = GainCopy(ChapterUnit.R1);
    public void GetR2() => hyper_R2 = GainCopy(ChapterUnit.R2);
    public void GetU1() => hyper_U1 = GainCopy(ChapterUnit.U1);
    public void GetN1() => hyper_N1 = GainUnit(ChapterUnit.N1);
    public void GetN2() => hyper_N2 = GainUnit(ChapterUnit.N2);
    public void GetN3() => hyper_N3 = GainUnit(ChapterUnit.N3);
    public void GetN4() => hyper_N4 = GainUnit(ChapterUnit.N4);
    public void GetN5() => hyper_N5 = GainUnit(ChapterUnit.N5);

    // The only way to own a rare hero: her or his first-clear card.
    public void PerChaseR1() => hyper_R1 = GainUnit(ChapterUnit.R1);
    public void PerChaseR2() => hyper_R2 = GainUnit(ChapterUnit.R2);

    public override void SetValue()
    {
        base.SetValue();
        value_ChapterProgress = Prefs.Ensure(ChapterKeys.Progress);
    }

    protected override void OnCreate() => latest = this;

    static int GainCopy(ChapterUnit unit)
    {
        var copies = Prefs.Add(unit.SpareCopies, 1);
        ChareterManger.instance.Updatechrarter();
        return copies;
    }

    int GainUnit(ChapterUnit unit)
    {
        if (unit.Ownership is { } owned) Prefs[owned] = 1;
        SetButton();
        return GainCopy(unit);
    }
}
