/*
 * Holds a party as unit codes in an array that is mirrored in Prefs, with one key per slot.
 * OnStart loads the slots, shows the owned units and sets the check marks. After that, Add and
 * Clear change the array and its key together and then refresh the marks, and Remove goes through
 * Clear. Keys and Clear count slots from 1, the array from 0.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>Fills a party's slots with the units that the player owns. A unit may stand in several.</summary>
abstract class PartySelect(int size, Func<int, TextKey> slotKey) : UnitList
{
    readonly string?[] slots = new string?[size];

    public required IReadOnlyDictionary<ChapterUnit, Button> CheckMarks { get; init; }

    /// <summary>The code of the unit in each slot; null for an empty one.</summary>
    public IReadOnlyList<string?> Slots => slots;

    /// <summary>The handler that empties each slot.</summary>
    public abstract IReadOnlyList<Action> SlotClearers { get; }

    public void ButtonSua() => Add(ChapterUnit.Sua);
    public void ButtonNomal1() => Add(ChapterUnit.N1);
    public void ButtonNomal2() => Add(ChapterUnit.N2);
    public void ButtonNomal3() => Add(ChapterUnit.N3);
    public void ButtonNomal4() => Add(ChapterUnit.N4);
    public void ButtonNomal5() => Add(ChapterUnit.N5);
    public void ButtonRare1() => Add(ChapterUnit.R1);
    public void ButtonRare2() => Add(ChapterUnit.R2);
    public void ButtonUnique1() => Add(ChapterUnit.U1);

    public void CheckSuaButton() => Remove(ChapterUnit.Sua);
    public void CheckN1Button() => Remove(ChapterUnit.N1);
    public void CheckN2Button() => Remove(ChapterUnit.N2);
    public void CheckN3Button() => Remove(ChapterUnit.N3);
    public void CheckN4Button() => Remove(ChapterUnit.N4);
    public void CheckN5Button() => Remove(ChapterUnit.N5);
    public void CheckR1Button() => Remove(ChapterUnit.R1);
    public void CheckR2Button() => Remove(ChapterUnit.R2);
    public void CheckU1Button() => Remove(ChapterUnit.U1);

    public void Charater1Fasle() => Clear(1);
    public void Charater2Fasle() => Clear(2);
    public void Charater3Fasle() => Clear(3);
    public void Charater4Fasle() => Clear(4);

    /// <summary>
    /// A slot without a stored key keeps what the array holds; it is not reset to null.
    /// </summary>
    public virtual void SetValue()
    {
        EnsureOwnership();
        for (var slot = 1; slot <= size; slot++)
            if (Prefs.Has(slotKey(slot))) slots[slot - 1] = Prefs[slotKey(slot)];
    }

    public void SetButton() => ShowOwned();

    /// <summary>Marks the units that stand in a slot.</summary>
    public void SetCharacter()
    {
        foreach (var (unit, mark) in CheckMarks) mark.Active = slots.Contains(unit.Code);
    }

    protected override void OnStart()
    {
        // The slots are loaded first, because SetCharacter works the marks out from them.
        SetValue();
        SetButton();
        SetCharacter();
    }

    /// <summary>
    /// Takes a slot from 1 to size. Any other number throws at the array, before the stored key is
    /// touched.
    /// </summary>
    protected void Clear(int slot)
    {
        slots[slot - 1] = null;
        Prefs.Delete(slotKey(slot));
        SetCharacter();
    }

    /// <summary>
    /// Takes the first empty slot: with slots 1 and 3 filled, the unit goes to index 1 and is
    /// stored under slotKey(2). A full party ignores the press.
    /// </summary>
    void Add(ChapterUnit unit)
    {
        var free = Array.IndexOf(slots, null);
        if (free < 0) return;
        Prefs[slotKey(free + 1)] = slots[free] = unit.Code;
        SetCharacter();
    }

    /// <summary>
    /// Empties all slots that hold the unit, since it may have been added more than once.
    /// </summary>
    void Remove(ChapterUnit unit)
    {
        for (var slot = 1; slot <= size; slot++)
            if (slots[slot - 1] == unit.Code) Clear(slot);
    }
}
