/*
 * Pairs each handler of a ButtonSet with a figure and lays the pairs out as a grid of buttons. No
 * button keeps a state of its own: each compares its place in the list with the stored choice and
 * takes its surface from that.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The faces of <see cref="ButtonSet"/>'s buttons. The one pressed last is ringed.</summary>
static class FavouriteGrid
{
    public static readonly Words Name = new("좋아하는 동료", "Favourite");

    static int Chosen => World.Current.Prefs[ChapterKeys.Choice];

    public static Widget[] Build(ButtonSet set)
    {
        // In the order of the numbers that they store.
        (Action Handler, Figure Figure)[] choices =
        [
            (set.N1, ChapterUnit.N1.Figure), (set.R4, Figure.Get("heroes/102-2")), (set.N3, ChapterUnit.N3.Figure),
            (set.N4, ChapterUnit.N4.Figure), (set.N5, ChapterUnit.N5.Figure),
            (set.N11, Class(1)), (set.N12, Class(11)), (set.N13, Class(21)), (set.N14, Class(31)),
            (set.R1, ChapterUnit.R1.Figure), (set.R2, ChapterUnit.R2.Figure), (set.Sua, ChapterUnit.Sua.Figure),
            (set.U1, ChapterUnit.U1.Figure), (set.R3, Figure.Get("heroes/103-2")),
            (set.N15, Class(4)), (set.N16, Class(7)), (set.N17, Class(14)), (set.N18, Class(16)),
            (set.N19, Class(22)), (set.N20, Class(24)), (set.N21, Class(34)), (set.N22, Class(36)),
        ];
        // Places count from 0 and stored numbers from 1, so N4, at index 3, is ringed when the
        // store holds 4. An entry inserted midway would shift the number of each one after it.
        var buttons = choices.Select((choice, index) =>
            new Button(Theme.Card, new FigurePicture(choice.Figure, 220) { Still = true, Zoom = 1.1f }).OnClick(choice.Handler)
                .Following(it => it.Surface = Chosen == index + 1 ? Theme.ChosenCard : Theme.Card));
        return [Body(new("가장 마음에 드는 동료를 골라주세요.", "Who do you like best? It is just for fun.")), new Grid(8, buttons)];
    }

    static Figure Class(int job) => new Job(job).Figure();
}
