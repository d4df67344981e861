/*
 * Builds the dialog that offers to resume an unfinished battle, under the banner of the map stored
 * in the preferences. The constructor only lays it out; the buttons act once Bind has tied one to
 * the lobby and the other to the map controller.
 */
namespace Mazewarden.Lobby;

/// <summary>Asks whether to go on with the battle that was left unfinished.</summary>
sealed class ResumeOffer
{
    readonly Button resume = Kit.Button("Resume/Yes", Theme.GoButton, "ui/play").Sounding(ClickSound.MapStart);
    readonly Button drop = Kit.Button("Resume/No", Theme.DangerButton);

    public ResumeOffer(Widget canvas)
    {
        var banner = new MapBanner(320);
        banner.Show(new(World.Current.Prefs[Keys.Map]));
        var answers = new Grid(2, drop, resume) { Gap = 2 * Theme.Step };
        Window = canvas.Add(Kit.Dialog("Resume/Title", 1200, banner, Kit.Body("Resume/Question"), answers).WithoutClose());
    }

    public Dialog Window { get; }

    public void Bind(MainManu lobby, MapController maps)
    {
        resume.OnClick(lobby.LoadGame, MainManu.Resume);
        drop.OnClick(maps.LoadGame, 0);
    }
}
