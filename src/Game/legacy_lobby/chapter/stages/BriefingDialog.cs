/*
 * Builds the briefing dialog: an illustration beside four facts, and below them the buttons for
 * the party and for setting out. The fact labels are public and get no text here, so whoever holds
 * them must fill them. The illustration needs no such call, as it follows the stage code in the
 * lobby and looks up the story itself.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>A stage's picture, story and figures, and the button that sets out for it.</summary>
sealed class BriefingDialog
{
    public Dialog View { get; } = ChapterKit.Dialog(Kit.Outlined(Theme.TitleText, Theme.Gold), 1900);
    public Label Story { get; } = ChapterKit.Text(38, Align.Start);
    public Label Difficulty { get; } = ChapterKit.Text(38, Align.Start);
    public Label Lives { get; } = ChapterKit.Text(38, Align.Start);
    public Label Reward { get; } = ChapterKit.Text(38, Align.Start);

    public void Build(MainMaueController lobby, Modal party)
    {
        var facts = new Column(
            Story.Growing(),
            ChapterKit.Fact("ui/skull", Difficulty),
            ChapterKit.Fact("ui/heart", Lives),
            ChapterKit.Fact("ui/chest", Reward));
        var choose = ChapterKit.BigButton(ButtonLabel().Saying(PartyPage.Caption), Theme.PlainButton, "ui/menu-hunters");
        View.Body.AddAll(
            new Row(Illustration(lobby), facts.Growing()) { Gap = 48, Height = 620 },
            new Row(
                choose.Sized(420).Named("openParty").OnClick(party.Show),
                ChapterKit.StartButton(new("출발!", "Set out!"), "ui/menu-battle").Sized(600).OnClick(lobby.GameStart))
            {
                Gap = 32,
                Justify = Align.Center,
            },
            ChapterKit.NoBattleNote());
    }

    static Widget Illustration(MainMaueController lobby)
    {
        var landscape = ChapterKit.Banner("banners/forest");
        // The negative x scale mirrors the monster. It has no figure until a stage has been found.
        var monster = new FigurePicture(null, 460) { Scale = new(-1, 1), Anchor = Anchor.BottomRight };
        var number = Kit.Number(size: 40, color: Theme.Gold);
        var sua = new FigurePicture(ChapterUnit.Sua.Figure, 400).At(Anchor.BottomLeft, new(0, 8));
        return new Widget(landscape, sua, monster, ChapterKit.Tag(number).At(Anchor.TopLeft, 24)) { Width = 840 }.Following(_ =>
        {
            // A code that is no stage, such as 0 or the challenge's 1000, leaves the last picture
            // in place.
            if (ChapterStage.Find(lobby.value_C1Progress) is not { } stage) return;
            var story = StageStory.Of(stage);
            landscape.Art = $"banners/{story.Landscape}";
            monster.Figure = Figure.OfMonster(story.Monster);
            // For code 31 this is "1-3 EX": the main stages 10, 20 and 30 are counted, and the
            // side stage adds the suffix.
            number.Text = stage.Number;
        });
    }
}
