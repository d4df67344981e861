/*
 * Builds a grid of buttons that call the switcher's methods, one for each language offered.
 */
namespace Mazewarden.Lobby;

/// <summary>A button for each language, named in that language; the chosen one is ticked.</summary>
static class LanguagePicker
{
    public static Grid Build(LocalizationSwitcher switcher, int columns = 2)
    {
        return new(
            columns,
            Choice(Language.Korean, switcher.Switch1),
            Choice(Language.Japanese, switcher.Switch2),
            Choice(Language.English, switcher.Switch3),
            Choice(Language.Chinese, switcher.Switch4));

        Button Choice(Language language, Action choose)
        {
            var tick = new Picture("ui/check", 56);
            var name = Kit.Number(language.OwnName, 38);
            var button = Kit.Button(new Row(tick, name) { Justify = Align.Center }).OnClick(choose);
            // The look follows the switcher's event and not the click, so a language set by the
            // arrows or loaded at the start is ticked too. Each button updates itself, which also
            // clears the one chosen before.
            switcher.Switched += chosen =>
                (tick.Active, button.Surface) = (chosen == language, chosen == language ? Theme.GoldButton : Theme.PlainButton);
            return button;
        }
    }
}
