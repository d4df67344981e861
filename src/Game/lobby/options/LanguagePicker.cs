namespace Mazewarden.Lobby;

/// <summary>A button for each language, named in that language; the chosen one is ticked.</summary>
static class LanguagePicker
{
    public static Grid Build(LocalizationSwitcher switcher, int columns = 2)
    {
        return new(
            columns,
            Choice(Language.Korean, "한국어", switcher.Switch1),
            Choice(Language.Japanese, "日本語", switcher.Switch2),
            Choice(Language.English, "English", switcher.Switch3),
            Choice(Language.Chinese, "中文", switcher.Switch4));

        Button Choice(Language language, string nativeName, Action choose)
        {
            var tick = new Picture("ui/check", 56);
            var name = Kit.Number(Fonts.CanShow(language) ? nativeName : language.ToString(), 38);
            var button = Kit.Button(new Row(tick, name) { Justify = Align.Center }).OnClick(choose);
            switcher.Switched += chosen =>
                (tick.Active, button.Surface) = (chosen == language, chosen == language ? Theme.GoldButton : Theme.PlainButton);
            return button;
        }
    }
}
