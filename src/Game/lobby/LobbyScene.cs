namespace Mazewarden.Lobby;

/// <summary>The camp.</summary>
static class LobbyScene
{
    public static void Build(Scene scene)
    {
        var greeting = Kit.Dialog("Line/Hero", 1200, Kit.Body("Notice/BackupUsed"), Kit.Amount("ui/gold", Kit.Number("1400G")), new Slider(Theme.Well, Theme.Bar(Theme.Go)) { Height = 40, Fill = 0.6f },
            new Row(Kit.Button("Common/No"), Kit.Button("Common/Yes", Theme.GoButton), Kit.Button("Common/Max", Theme.GoldButton, "ui/dudazode"), Kit.Button("Common/Cancel", Theme.DangerButton)) { Justify = Align.Center });
        var languages = Enum.GetValues<Language>().Select(language => Kit.Button(Kit.Number($"{language}")).OnClick(Choose, language));
        scene.Canvas.AddAll(
            Kit.Backdrop("backdrops/camp"),
            new Picture("ui/logo") { Width = 1200, Height = 400, Anchor = Anchor.Top },
            new Row(Job.Heroes.Select(hero => new FigurePicture(hero.Figure(heroLevel: 30), 400))) { Anchor = Anchor.Bottom, Margin = 200 },
            new Row([.. languages, Kit.Button("Common/OK", Theme.GoButton, "ui/play").OnClick(greeting.Show)]) { Anchor = Anchor.Bottom, Margin = 48 },
            greeting);
    }

    static void Choose(Language language)
    {
        World.Current.Texts.Current = language;
        World.Current.Prefs[Keys.Language] = language.Number;
    }
}
