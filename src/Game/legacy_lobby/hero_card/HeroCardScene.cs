/*
 * Builds the lobby frame, adds a page with the hall of heroes and the stat card, and opens it. The
 * widgets only display and take clicks; the StatsManager hosted here holds the state and is handed
 * their labels, panels and covers. So the widgets are made first, then the manager, and last the
 * two Bind calls that lead clicks back to it.
 */
using Mazewarden.Lobby;

namespace Mazewarden.LegacyLobby;

/// <summary>The live lobby with one more page, on which it opens: the six-hero card.</summary>
static class HeroCardScene
{
    public const string Name = "hero-card";

    const string TitleTerm = "HeroCard/Title";

    public static void Build(Scene scene)
    {
        var frame = LobbyScene.Assemble(scene);
        var (hall, card) = (new HeroHall(), new HeroStatCard());
        // Keeps the order of CardHero.All. The manager finds a window at the hero's number minus
        // one, and the six cover fields below take fixed indexes, from Sua at 0 to Rai at 5, so a
        // reordering must reach them all.
        HeroSkillList[] skills = [.. CardHero.All.Select(hero => new HeroSkillList(hero))];
        var manager = scene.Host(new StatsManager
        {
            HeroButton = hall.Buttons,
            HeroPanel = hall.Introductions,
            SkillPanel = [.. skills.Select(list => list.Window)],
            Panel_Skill_Sua = skills[0].Covers,
            Panel_Skill_Lin = skills[1].Covers,
            Panel_Skill_ResRona = skills[2].Covers,
            Panel_Skill_Serena = skills[3].Covers,
            Panel_Skill_Siu = skills[4].Covers,
            Panel_Skill_Rai = skills[5].Covers,
            EnhancePanel = card,
            text_Enhance = card.Message,
            text_Name = card.HeroName,
            text_Level = card.Level,
            text_Grade = card.Grade,
            text_Element = card.Element,
            text_Region = card.Region,
            text_AT = card.Attack,
            text_ATS = card.Interval,
            text_PM = card.Power,
            text_Range = card.Range,
        });
        hall.Bind(manager);
        card.Bind(manager);
        scene.Canvas.AddAll(manager.SkillPanel);

        var page = frame.AddPage(new(TitleTerm, "ui/cards", "backdrops/hall"));
        page.Content.Add(new Column(Purse(), new Widget(hall, card).Growing()) { Gap = 24 });
        frame.Camp.Add(Kit.Button(TitleTerm, Theme.GoldButton, page.Icon).Named("heroCard").OnClick(() => frame.Open(page))
            .At(Anchor.Top, new(0, LobbyFrame.BarHeight + Theme.Step)));
        frame.Open(page);
    }

    /// <summary>The account level and the coins, which the lobby's own wallet does not show.</summary>
    static Row Purse()
    {
        var prefs = World.Current.Prefs;
        var coins = Kit.Number(size: 40).Named("coins").Following(it => it.Text = $"{prefs[Keys.Coins]}");
        // Read once, while the page is built; the coins instead are read again through Following,
        // since buying a level on the card spends them.
        var level = Kit.Body("HeroCard/AccountLevel", prefs[Keys.PlayerLevel]);
        return new(Kit.Counter("ui/crown", level, 440), Kit.Counter("ui/coin", coins, 300)) { Justify = Align.Center };
    }
}
