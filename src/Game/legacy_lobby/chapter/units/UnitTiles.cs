using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>
/// A tile for each of the nine units: its button once it is owned, and until then a lock that says where to find it.
/// </summary>
sealed class UnitTiles(float figureSide)
{
    public IReadOnlyDictionary<ChapterUnit, Button> Buttons { get; } = ChapterUnit.All.ToDictionary(unit => unit, unit =>
        new Button(Theme.Card, Face(unit, figureSide)) { Name = $"Character_{unit.ListName}", Padding = 12, Active = false });

    /// <summary>The unit's name, light enough to read on a card.</summary>
    public static Label NameOf(ChapterUnit unit, float size = 32) =>
        Kit.Outlined(size, unit.Color.Mixed(Theme.Text, 0.35f)).Saying(unit.Name);

    /// <summary>Lays the tiles out, binding <paramref name="handlers"/> in the units' order.</summary>
    public Grid Build(int columns, IEnumerable<Action> handlers, Func<ChapterUnit, Widget> overlay) =>
        new(columns, ChapterUnit.All.Zip(handlers, (unit, handler) =>
            new Widget(ChapterKit.Gated(Buttons[unit].OnClick(handler), Lock(unit)), overlay(unit))))
        { Gap = 24 };

    static Column Face(ChapterUnit unit, float side) =>
        new(new FigurePicture(unit.Figure, side) { Still = true, Zoom = 1.15f }, NameOf(unit).Sized(height: 56)) { Gap = 0 };

    Panel Lock(ChapterUnit unit)
    {
        var shadow = new FigurePicture(unit.Figure, figureSide) { Still = true, Zoom = 1.15f, Tint = Theme.Light };
        var source = unit == ChapterUnit.R1 || unit == ChapterUnit.R2
            ? new Words("첫 클리어 보상", "First-clear card")
            : new("상점 뽑기로 획득", "Draw in the Store");
        var face = new Column(new Widget(shadow, new Picture("ui/lock", 80)), Note(source).Sized(height: 56)) { Gap = 0 };
        return new(Theme.Well, face) { Padding = 12 };
    }
}
