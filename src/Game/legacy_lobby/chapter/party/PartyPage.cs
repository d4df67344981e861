/*
 * Lays the party page out: a PartyBoard supplies the unit buttons and check marks, a hosted
 * ChracterSelect works on those same instances, and the done button only hides the page.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The party of four for the stages. It opens from a briefing, and so lies above the dialogs.</summary>
sealed class PartyPage : ChapterPage
{
    public static readonly Words Caption = new("파티 편성", "Party");

    public PartyPage() : base("ui/menu-hunters", Kit.Backdrop("backdrops/camp")) => Order = ChapterKit.DialogOrder;

    public void Build(Scene scene)
    {
        var board = new PartyBoard();
        // The select takes the board's own widgets, so the board is made first, and its Build then
        // needs the select.
        var party = scene.Host(new ChracterSelect { UnitButtons = board.UnitButtons, CheckMarks = board.CheckMarks });
        var done =
            ChapterKit.BigButton(Kit.Outlined(48, Theme.Text).Saying(new("완료", "Done")), Theme.GoButton, "ui/menu-hunters");
        var instruction = Heading(new("아래에서 함께할 동료를 넷까지 골라주세요!", "Press up to four units below to take them along."));
        Title.Saying(Caption);
        Fill(board.Build(party, instruction, done.Named("done").OnClick(Hide)));
    }
}
