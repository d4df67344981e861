/*
 * Builds the options window and opens it from the camp menu's button. The arrows and the language
 * grid both drive the one hosted Switcher, whose event and labels keep them in agreement. The mail
 * and gift buttons go straight to the lobby's own methods, and the account widget is supplied
 * ready-made.
 */
namespace Mazewarden.Lobby;

/// <summary>Sound, language, the report mail and the account.</summary>
sealed class OptionsDialog
{
    public OptionsDialog(LobbyFrame frame, MainManu lobby, Widget account)
    {
        Switcher = frame.Scene.Host(new LocalizationSwitcher());
        var stepper = new Row(
            new Picture("ui/language", 72), Kit.Body("Options/Language").Aligned(Align.Start).Growing(),
            Switcher.Button_Left, Switcher.text_Language.Sized(width: 220), Switcher.Button_Right);
        var language = new Panel(Theme.Card, new Column(stepper, LanguagePicker.Build(Switcher))) { Padding = new(32, 24) };

        var report = Kit.Button("Options/Report", icon: "ui/mail").OnClick(lobby.OnClickmail);
        var gift = Kit.Button(Kit.Number("TestPlus"), Theme.GoldButton, "ui/dudazode").OnClick(lobby.TestPlus);
        // The gift button is built in any case but is active only when the game was launched with
        // the Dev option.
        gift.Active = Launch.Options.Dev;
        var sound = new Column(
            VolumeControls.Build(frame.Scene.Host(new Soundcontroll2())), Kit.Spacer(), new Row(report.Growing(), gift));

        var settings = new Grid(2, sound, language) { Gap = 2 * Theme.Step };
        var window = frame.Scene.Canvas.Add(
            Kit.Dialog("Menu/Options", 1840, settings, new Panel(Theme.Card, account) { Padding = new(32, 24) }));
        frame.Camp.Menu.Options.OnClick(window.Show);

        // Shows a player who can't read the current language where to change it.
        var name = Kit.Amount("ui/language", Switcher.text_Language2, 40);
        // Uses the switcher's second label, as the first already has its place in the stepper; a
        // change of language writes to both.
        var sign = new Panel(Theme.Pill, name) { Height = 56, Padding = new(12, 0) };
        frame.Camp.Menu.Options.Add(sign.At(Anchor.TopEdge)).LocalPosition = new(0, -60);
    }

    public LocalizationSwitcher Switcher { get; }
}
