/*
 * Draws a party and lets the player edit it, for any PartySelect. The unit and check buttons exist
 * first, because the party component is created with them; Build then takes that component and
 * binds adding, removing and clearing to its methods. The slots hold no state of their own: each
 * one follows party.Slots and redraws itself from it.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>What both party screens show: the slots, and below them the units to fill them with.</summary>
sealed class PartyBoard
{
    static readonly Surface EmptySlot = Theme.Pill with { Fill = Theme.Dark.WithAlpha(0xB0), Radius = Theme.Card.Radius };

    readonly UnitTiles tiles = new(figureSide: 210);

    public IReadOnlyDictionary<ChapterUnit, Button> UnitButtons => tiles.Buttons;

    /// <summary>
    /// Hidden at first and handed to the party component through this dictionary; Build places each
    /// one on its unit's tile and binds its click.
    /// </summary>
    public IReadOnlyDictionary<ChapterUnit, Button> CheckMarks { get; } = ChapterUnit.All.ToDictionary(unit => unit, unit =>
        Kit.IconButton("ui/check", Theme.PlainButton, 84).At(Anchor.TopRight, 8).Named($"Check_{unit.ListName}").Hidden());

    /// <summary>The <paramref name="corner"/> takes the place after the last unit.</summary>
    public Column Build(PartySelect party, Label instruction, Widget corner, params Label[] footnotes)
    {
        // Both lists must keep the order of ChapterUnit.All, since actions are matched to units by
        // position. A swapped pair would add or remove the wrong unit.
        Action[] adders =
        [
            party.ButtonSua, party.ButtonNomal1, party.ButtonNomal2, party.ButtonNomal3, party.ButtonNomal4, party.ButtonNomal5,
            party.ButtonRare1, party.ButtonRare2, party.ButtonUnique1,
        ];
        Action[] removers =
        [
            party.CheckSuaButton, party.CheckN1Button, party.CheckN2Button, party.CheckN3Button, party.CheckN4Button,
            party.CheckN5Button, party.CheckR1Button, party.CheckR2Button, party.CheckU1Button,
        ];
        // Zip stops at the shorter sequence, so a unit without a remover would get a check mark
        // that does nothing, with no error.
        foreach (var (unit, remove) in ChapterUnit.All.Zip(removers)) CheckMarks[unit].OnClick(remove);
        var grid = tiles.Build(5, adders, unit => CheckMarks[unit]);
        // Must follow tiles.Build, so that the corner lands behind the last unit.
        grid.Add(corner);

        // The number of slots comes from SlotClearers: four for ChracterSelect, six for
        // ChracterSelect2. Clicking a slot anywhere empties it.
        var slots = new Row(party.SlotClearers.Select((clear, index) => Slot(party, index).OnClick(clear)))
        {
            Gap = 32,
            Justify = Align.Center,
        };
        return new(
            new Column(new Panel(Theme.Pill, instruction) { Padding = new(64, 12), Anchor = Anchor.Center }, slots)
            {
                Grow = 1,
                Gap = 24,
                Justify = Align.Center,
            },
            new Panel(Theme.Panel, new Column([grid, .. footnotes]) { Gap = 12 }) { Padding = 32 })
        { Gap = 32 };
    }

    static Button Slot(PartySelect party, int index)
    {
        // Starts without a figure; the follower below sets it from the unit named in the slot.
        var figure = new FigurePicture(null, 300) { Zoom = 1.1f };
        var number = Kit.Number($"{index + 1}", 96, Theme.Muted);
        var remove = new Picture("ui/close", 44).At(Anchor.TopRight, 16);
        return new Button(EmptySlot, number, figure, remove) { Width = 340, Height = 320 }.Following(slot =>
        {
            figure.Figure = ChapterUnit.Find(party.Slots[index])?.Figure;
            // A null entry means an empty slot. The cross's state then decides the rest, so it
            // must be set first: empty shows the number on the dark surface, filled shows the
            // cross on the chosen card.
            remove.Active = party.Slots[index] is not null;
            number.Active = !remove.Active;
            slot.Surface = remove.Active ? Theme.ChosenCard : EmptySlot;
        });
    }
}
