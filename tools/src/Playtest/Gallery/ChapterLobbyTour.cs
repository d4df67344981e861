/*
 * Walks the chapter lobby in four games: one on the gallery's usual save, one far along, and two
 * far along that also carry the flags and amounts of a result to show. A stop names a picture and
 * the controls pressed before it. The stops of one visit share a game, so each begins on the
 * screen the last one left, which is why many lists open with close or back.
 */
using Mazewarden.LegacyLobby;

namespace Mazewarden.Playtest;

/// <summary>The chapter lobby. It speaks Korean and English only, so the other languages see it in English.</summary>
static class ChapterLobbyTour
{
    /// <summary>
    /// Stands for whichever card is active when its turn comes; Visit looks the card up instead of
    /// pressing a control of this name.
    /// </summary>
    const string AnyCard = "*";

    public static void Run(Gallery gallery)
    {
        Visit(gallery, _ => { },
            ("login", ""),
            ("attendance", "guest"),
            ("home", "takeAttendance"),
            ("tower", "UpGradeTower"),
            ("map-new", "openMap"),
            ("briefing", "Button_C11"),
            ("party-empty", "openParty"),
            ("units-new", "done close back openUnits"),
            ("store-towers", "back openStore"),
            ("draw-refused", "GetchaNomal"),
            ("store-heroes", "Getchafalse ButtonClick2"),
            ("store-gifts", "ButtonClick3"),
            ("sponsor", "AdClick"),
            ("levels", "GachaPanelFasle back ShowLevelMap"));

        Visit(gallery, FarAlong,
            ("map-1", "takeAttendance openMap"),
            ("map-2", "ChapterNext1"),
            ("briefing-side", "Button_P151"),
            ("party", "openParty ButtonSua ButtonNomal3 ButtonRare1"),
            ("challenge", "done close back Challenge1000 ButtonUnique1 ButtonNomal5 ButtonRare2 ButtonNomal1"),
            ("units-tower", "back openUnits Click_N4 UpgradeClick"),
            ("units-hero", "Click_U1 UpgradeHyperClick"),
            ("favourites", "openFavourites Sua"),
            ("draw", "close back openStore GetchaNomal"),
            ("draws", "Getchafalse Getchafalse ButtonClick2 GetchaJual Getchafalse Getchafalse GetchaJual"),
            ("options", "Getchafalse Getchafalse back openOptions"));

        Visit(gallery, FarAlong + Returning(ChapterKeys.GameClear, ChapterKeys.FirstClear),
            ("first-clear", "takeAttendance"),
            ("first-clear-again", "RerollAD RerollAD"),
            ("first-clear-chosen", $"RerollAD {AnyCard}"),
            ("first-clear-held", "RerollAD"),
            ("clear", "FirstGetAchieve"));

        Visit(gallery, FarAlong + Returning(ChapterKeys.ChallengeEnd), ("challenge-reward", "takeAttendance"));
    }

    static Action<Prefs> FarAlong => prefs =>
    {
        (prefs[Keys.Logintrue], prefs[ChapterKeys.Progress]) = (1, 70);
        (prefs[ChapterKeys.Money], prefs[LegacyKeys.Jual]) = (12_400, 1_860);
        // Levels follow the order of ChapterElement.All: the first element gets 0, the second 1,
        // and so on.
        foreach (var (index, element) in ChapterElement.All.Index()) prefs[element.Level] = index;
        foreach (var unit in ChapterUnit.All)
        {
            prefs[unit.SpareCopies] = 3;
            // A unit whose Ownership is null has no key to set, but it still gets its spare
            // copies.
            if (unit.Ownership is { } owned) prefs[owned] = 1;
        }
    };

    /// <summary>
    /// Writes both amounts whichever flags are given; the caller picks the flags, such as GameClear
    /// with FirstClear, or ChallengeEnd alone.
    /// </summary>
    static Action<Prefs> Returning(params IntKey[] flags) => prefs =>
    {
        (prefs[ChapterKeys.StageReward], prefs[ChapterKeys.ChallengeGold]) = (350, 8_200);
        foreach (var flag in flags) prefs[flag] = 1;
    };

    /// <summary>At each stop, presses its controls in turn and takes a picture.</summary>
    static void Visit(Gallery gallery, Action<Prefs> save, params (string Name, string Presses)[] stops)
    {
        var language = gallery.Language == Language.Korean ? LegacyLanguage.Korean : LegacyLanguage.English;
        // Combined delegates run in order, so the language is written last and nothing in the
        // given save can override it.
        using var game = gallery.Start(FrontEndScene.ChapterName, save + (prefs => prefs[LegacyKeys.Language] = language));
        foreach (var (name, presses) in stops)
        {
            foreach (var control in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Looked up only after the presses before it, so it sees the cards as they are by
                // then. First throws if none is active.
                if (control == AnyCard) game.Press(game.Find<MainMaueController>().Cards.Values.First(card => card.Active));
                else game.Press(control);
            }
            // Comes on top of the 0.25 that Shot waits, which makes 0.45 after the last press.
            game.Wait(0.2);
            gallery.Shot(game, $"chapter-{name}");
        }
    }
}
