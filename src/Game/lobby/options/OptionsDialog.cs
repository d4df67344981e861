namespace Mazewarden.Lobby;

/// <summary>Sound, language and the report mail.</summary>
sealed class OptionsDialog
{
    public OptionsDialog(LobbyFrame frame, MainManu lobby)
    {
        Switcher = frame.Scene.Host(new LocalizationSwitcher());
        var stepper = new Row(
            new Picture("ui/language", 72), Kit.Body("Options/Language").Aligned(Align.Start).Growing(),
            Switcher.Button_Left, Switcher.text_Language.Sized(width: 220), Switcher.Button_Right);
        var language = new Panel(Theme.Card, new Column(stepper, LanguagePicker.Build(Switcher))) { Padding = new(32, 24) };

        var report = Kit.Button("Options/Report", icon: "ui/mail").OnClick(lobby.OnClickmail);
        var gift = Kit.Button(Kit.Number("TestPlus"), Theme.GoldButton, "ui/dudazode").OnClick(lobby.TestPlus);
        gift.Active = Launch.Options.Dev;
        var sound = new Column(VolumeControls.Build(frame.Scene.Host(new Soundcontroll2())), Kit.Spacer(), new Row(report.Growing(), gift));

        Window = Kit.Dialog("Menu/Options", 1840, new Grid(2, sound, language) { Gap = 2 * Theme.Step }, CloudSection);
        frame.Scene.Canvas.Add(Window);
        frame.Camp.Menu.Options.OnClick(Window.Show);
    }

    public Dialog Window { get; }
    public LocalizationSwitcher Switcher { get; }

    /// <summary>The full width at the foot of the dialog, for the account and its cloud save.</summary>
    public Widget CloudSection { get; } = new();
}
