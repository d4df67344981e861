/*
 * Drives the chapter lobby: daily attendance, languages, sign-in, the choice of front end and its
 * separation from the live game's progress. ChapterVisit opens a game with given preferences,
 * button names are pressed in order, and the stored keys and shown texts are compared. Many
 * presses work only on the screen opened by the one before, so the lists can't be reordered
 * freely.
 */
using Mazewarden.LegacyLobby;

namespace Mazewarden.Tests;

public sealed class ChapterOptionTests
{
    [Fact]
    public void Attendance_pays_once_for_each_day_of_the_year()
    {
        using var game = ChapterVisit.Open();
        // The days add up from round to round. The first day gives no panel, and the next one
        // raises the tickets from 4 to 7. Another 365 days on, nothing is paid.
        foreach (var (days, tickets, shown) in new[] { (0, 4, false), (1, 7, true), (365, 7, false) })
        {
            // The clock moves before the restart because attendance is judged when the lobby
            // opens.
            game.Clock.Advance(TimeSpan.FromDays(days));
            game.Restart();
            Assert.Equal(shown, game.IsShown("datepanel"));
            game.Holds(("value_tiket", tickets));
        }
    }

    [Fact]
    public void A_language_button_rewrites_every_screen_at_once()
    {
        using var game = ChapterVisit.Open(("elementfire", 2));
        // Visits the units, the map and the options first, so their texts already exist when the
        // language changes.
        game.PressAll("openUnits Click_N2 back openMap Button_C11 close back openOptions");
        // text_Ctitle is Korean even before ClickKorea, so it says nothing about the switch; the
        // lines after the press do. The unit screen is opened again at the end to show that it
        // follows too.
        game.Run("""
            expect text_4_Title soul of fire Lv.2
            expect text_4 Increase all tower attacks by 20%
            expect text_Ctitle 던전
            press ClickKorea
            expect text_Language 언어를 선택해주세요!
            expect text_4_Title 불의 원소 Lv.2
            expect text_tiket 보유티켓 4개
            expect switchLobby 던전 로비
            until F1_korea 1
            key escape
            press openUnits
            expect text_title1 영웅 관리
            expect text_PSpeed 체력 : 100
            """);
        game.Holds(("value_language", 1), ("life", 5), ("InGameMony", 500), ("Language_value", 3));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("http://127.0.0.1:1", 0)]
    public void Only_a_sign_in_that_succeeds_sets_the_flag(string server, int flag)
    {
        using var game =
            new Playthrough(new() { Scene = "chapter-lobby" }, settings: GameSettings.Shipped() with { CloudServer = server });
        game.Expect("text_Login", "Please, Log In");
        game.Press("LogInSucsses");
        // The sign-in isn't finished when the press returns, so its result is read after a short
        // wait.
        game.Wait(0.2);
        game.Holds(("Logintrue", flag));
        Assert.Equal(flag == 0, game.IsShown("LoginFailure"));
        // After a failure the button can be pressed again for another try; after a success it
        // can't.
        Assert.Equal(flag == 0, game.CanPress("LogInSucsses"));
    }

    [Fact]
    public void A_load_comes_back_to_the_front_end_shown_last()
    {
        using var game = ChapterVisit.Open();
        game.PressAndLoad("switchLobby");
        // Loads without naming a front end, so the dungeon lobby entered last must come back.
        // MainMaueController is found only in the chapter lobby, which makes it the mark to look
        // for.
        game.World.Load(SceneIndex.OlderFrontEnds);
        game.Step();
        Assert.Null(game.World.Find<MainMaueController>());

        game.Restart("dungeon-lobby");
        Assert.Null(game.World.Find<MainMaueController>());
        game.Restart("chapter-lobby");
        Assert.NotNull(game.World.Find<MainMaueController>());
    }

    [Fact]
    public void A_visit_leaves_the_live_games_progress_alone()
    {
        using var game = Playthrough.Start("lobby", ChapterVisit.Seeded(
            ("value_DudAzode", 900), ("ClearMap1", 2), ("level_orb3", 1), ("Map", 4), ("SaveGame", 1), ("InGameMony", 321),
            ("value_Coin", 7), ("offline", 1), ("Logintrue", 0)));
        game.Wait(0.5);
        // An empty scene takes the live lobby's place, so the lobby can't change the save between
        // the snapshot and the visit.
        game.World.Open(new(SceneIndex.Lobby, _ => { }));
        var live = game.Prefs.Snapshot();
        // These values are for the visit to spend. They are set after the snapshot, so they don't
        // count as live progress.
        ChapterVisit.Seeded(("money", 5_000), ("jual", 5_000), ("GameClear", 1), ("money_Reward", 200))(game.Prefs);

        game.Restart("chapter-lobby");
        game.PressAll("LogInSucsses");
        game.Wait(0.2);
        game.PressAll("takeAttendance ADGetAchieve openUnits Click_Sua UpgradeClick");
        game.PressAll("back openStore GetchaNomal Getchafalse Getchafalse");
        game.PressAll("ButtonClick2 GetchaJual Getchafalse Getchafalse back");
        game.PressAll("openOptions ClickEng ClickKorea close Challenge1000 ButtonSua");
        game.PressAndLoad("ChallengeStart");
        game.PressAll("openMap Button_C11");
        game.PressAndLoad("GameStart");

        var after = game.Prefs.Snapshot();
        // Only keys in the snapshot are compared. A key deleted by the visit reads as null here
        // and so counts as changed.
        var changed = live.Keys.Where(key => !Equals(live[key], after.GetValueOrDefault(key)));
        Assert.Equal(["InGameMony", "Logintrue"], changed);

        var liveKeys = typeof(Keys).GetFields().Select(field => field.GetValue(null)).OfType<IntKey>().Select(key => key.Name);
        // Of the keys the visit adds, these three are also named in Keys. The list is exact, so a
        // further shared name fails the test.
        Assert.Equal(["MapSetting", "elementfire", "elementwind"], after.Keys.Except(live.Keys).Intersect(liveKeys));
    }
}
