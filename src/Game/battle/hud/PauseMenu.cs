/*
 * Lays out the pause dialog in the constructor and connects it to the battle in Bind. Every way
 * out, the resume button and the dialog's own dismissal end in a GameManager method. Bind should
 * run once for each menu, since a second call would add a second camera row.
 */
namespace Mazewarden.Battle;

/// <summary>The settings, and the ways out of a battle.</summary>
sealed class PauseMenu
{
    readonly Button resume = Kit.Button("Battle/Resume", Theme.GoButton, "ui/play").Sized(height: 128);
    readonly Button retry = HudParts.NarrowButton("Battle/RestartWave", Theme.PlainButton, "ui/retry");
    readonly Button quit = HudParts.NarrowButton("Battle/SaveAndQuit", Theme.PlainButton, "ui/home");
    readonly Button giveUp = HudParts.NarrowButton("Battle/GiveUp", Theme.DangerButton, "ui/skull");
    readonly Button exit = HudParts.NarrowButton("Battle/Exit", Theme.PlainButton, "ui/exit");
    readonly Column settings;

    public PauseMenu(Soundcontroll2 volumes)
    {
        settings = VolumeControls.Build(volumes);
        var waysOut = new Grid(2, retry, quit, giveUp, exit);
        View = Kit.Dialog("Battle/Paused", 1240, settings, resume, waysOut, Kit.Note("Battle/SaveNote"));
    }

    public Dialog View { get; }
    public Label CameraSpeed { get; } = Kit.Number(size: Theme.HeadingText, color: Theme.Gold);

    public void Bind(GameManager game, CameraMovement camera)
    {
        View.Dismiss = game.CloseGameMenu;
        resume.OnClick(game.CloseGameMenu);
        retry.OnClick(game.GameRetry);
        quit.OnClick(game.GameQuit);
        giveUp.OnClick(game.GameQuit_Nosave);
        exit.OnClick(game.ExitGame);
        // The camera row joins the settings only here, because its steppers need the camera, which
        // the constructor doesn't receive.
        settings.Add(
            VolumeControls.StepperRow("ui/camera", "Battle/CameraSpeed", CameraSpeed, camera.CameraDown, camera.CameraUp));
    }
}
