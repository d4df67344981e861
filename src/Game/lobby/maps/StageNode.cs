/*
 * Draws one stage of the region map as three discs in the same place, for playing, replaying and
 * locked, with the marks around them. The node changes little by itself: its widgets are public so
 * that others can show, hide and bind them. Beckon and SayWhatOpensIt add the extras for the next
 * stage and the one after it, and are meant to be called once, since each call adds new widgets.
 */
namespace Mazewarden.Lobby;

/// <summary>A stage on the region map: its button, its marks and its lock.</summary>
sealed class StageNode : Widget
{
    const float Side = 164, PipSide = 52;

    public StageNode(int stage)
    {
        (Stage, Width, Height, LocalPosition) = (stage, Side, Side, new(0, -Theme.Step));
        Play = Disc(Theme.GoButton, Kit.Number($"{stage}", 76));
        Replay = Disc(Theme.GoldButton, Kit.Number($"{stage}", 68));
        Lock = Disc(Theme.Raised(Theme.Light), Kit.Number($"{stage}", Theme.TitleText, Theme.Muted)).Hidden();
        Lock.Add(new Picture("ui/lock", 72) { Anchor = Anchor.BottomRight, LocalPosition = new(12, 8) });

        HardMarks = [.. StageModes.Variants.Select(variant => new Picture(StageModes.IconOf(variant), PipSide))];
        // Each mark lies over a tinted copy of its own art, so the slot still shows its outline
        // while the mark is hidden.
        var pips = HardMarks.Select(mark => new Widget(new Picture(mark.Art, PipSide) { Tint = Theme.Rim }, mark));
        // The width fits three pips exactly: 3 * 52 for the pictures, 2 * 6 for the gaps and 2 *
        // 18 for the padding make 204. Another variant needs a wider plate.
        var plate = new Panel(Theme.Pill, new Row(pips) { Gap = 6 }) { Width = 204, Height = 72, Padding = new(18, 0) };
        Replay.Add(plate.At(Anchor.Bottom)).LocalPosition = new(0, 60);
        AddAll(Play, Replay, ClearMark, Crown, Lock);
    }

    public int Stage { get; }
    public Button Play { get; }

    /// <summary>Takes the place of <see cref="Play"/> once the stage is cleared, and leads to its hard variants.</summary>
    public Button Replay { get; }

    public Button Lock { get; }
    public Picture ClearMark { get; } = new("ui/clear-mark", 84) { Anchor = Anchor.TopRight, LocalPosition = new(28, -12) };
    public Picture Crown { get; } =
        new("ui/crown", 96) { Anchor = Anchor.Top, LocalPosition = new(-Theme.Step, -68), Angle = 10 };
    public Picture[] HardMarks { get; }

    /// <summary>Marks it as the stage to play: it glows and throbs, and the party's leader waits on it.</summary>
    public void Beckon()
    {
        // Goes in as the first child, so that the rays lie behind the discs.
        Insert(0, new Picture("effects/rays", 440));
        Add(new FigurePicture(Party.HeroIn(1, World.Current.Prefs), 280) { Anchor = Anchor.Top, LocalPosition = new(0, -216) });
        Caption(Kit.Outlined(Theme.BodyText, Theme.Gold).SetTerm("Stages/Next"), Play);
        Play.Animate(1, 1.1f, 0.6f, scale => Play.Scale = new(scale)).Eased(Ease.InOutSine).Swinging();
    }

    /// <summary>
    /// Stage 8 says that stage 7 must be cleared. The caption is a child of the lock and so
    /// disappears with it.
    /// </summary>
    public void SayWhatOpensIt() => Caption(Kit.Note("Stages/ClearFirst", Stage - 1), Lock);

    static void Caption(Label text, Widget owner) => owner.Add(
        new Widget(new Panel(Theme.Pill, text) { Anchor = Anchor.Center, Padding = new(28, 8) })
        {
            Width = 400,
            Height = 64,
            Anchor = Anchor.Bottom,
            LocalPosition = new(0, 76),
        });

    /// <summary>
    /// Half the side as radius, 82 of 164, turns the square button into a circle.
    /// </summary>
    static Button Disc(Surface surface, Label number) =>
        new(surface with { Radius = Side / 2, Lip = 14, Gloss = 0, RimWidth = 6 }, number);
}
