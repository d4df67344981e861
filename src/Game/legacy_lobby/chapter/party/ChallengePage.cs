/*
 * Assembles the challenge screen from a PartyBoard and the ChracterSelect2 component that runs it.
 * The board comes first because the component takes its buttons, and the board's own Build comes
 * last because it needs the hosted component.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The challenge: a party of six, and a ticket to get in.</summary>
sealed class ChallengePage() : ChapterPage("ui/dungeon-boss", Kit.Backdrop("banners/arena"))
{
    public void Build(Scene scene, MainMaueController lobby, TextChangeC texts)
    {
        var board = new PartyBoard();
        var party = scene.Host(new ChracterSelect2 { UnitButtons = board.UnitButtons, CheckMarks = board.CheckMarks });
        var actions = new Column(
            ChapterKit.StartButton(new("1장으로 입장", "Enter for 1"), ChapterKit.Ticket).OnClick(lobby.ChallengeStart),
            Button(new("무료 티켓", "Free ticket"), icon: "ui/gift").OnClick(texts.ADTiketPlus))
        { Justify = Align.Center, Gap = 24 };
        // Both texts are kept by TextChangeC, so they have no words until its next TextSet.
        texts.Keep(Title, ChapterText.text_Challenge_Title);
        var instruction = texts.Keep(Kit.Outlined(40, Theme.Text), ChapterText.text_C_Choice);
        Fill(board.Build(party, instruction, actions, ChapterKit.NoBattleNote()));
    }
}
