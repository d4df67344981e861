namespace Mazewarden.Services;

/// <summary>The title screen of a first launch. Each language speaks for itself here, so these words are no terms.</summary>
sealed class LanguagePanel : Modal
{
    const float Gap = 2 * Theme.Step;

    static readonly Words[] Choices =
    [
        new(Language.Korean, "환영합니다!", "언어"),
        new(Language.Japanese, "ようこそ！", "言語"),
        new(Language.English, "Welcome!", "Language"),
        new(Language.Chinese, "欢迎！", "语言"),
    ];

    readonly IReadOnlyList<Action> switches;

    /// <param name="switches">What chooses each language, in the order of <see cref="Language"/>.</param>
    public LanguagePanel(IReadOnlyList<Action> switches) =>
        (this.switches, Dim, Order) = (switches, Theme.Dark, BusyPanel.FrontOrder);

    public Button Start { get; } = Kit.Button(Kit.Outlined(64, Theme.Text).SetTerm("Welcome/Start"), Theme.GoButton, "ui/play");

    // Filled only when shown: no other launch should have to look for four languages' fonts.
    protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        if (!IsLive || Children.Count > 0) return;
        if (Launch.Platform.PreferredLanguage is { } preferred) switches[(int)preferred]();

        var legible = Choices.Where(words => Fonts.CanShow(words.Language));
        var question = string.Join("  ·  ", legible.Select(words => words.Question));
        var prompt = Kit.Counter("ui/language", Kit.Number(question, Theme.HeadingText)).At(Anchor.Center);
        var cards = Choices.Select(words => new Card(words).OnClick(switches[(int)words.Language]));
        AddAll(
            Kit.Backdrop("backdrops/loading"),
            new Picture("ui/logo") { Width = 1440, Height = 480 }.At(Anchor.Top, 48),
            new Column(prompt, new Row(cards) { Gap = Gap }, Start.Sized(560, 136)) { Gap = Gap }.At(Anchor.Bottom, 64));
    }

    sealed record Words(Language Language, string Greeting, string Question);

    /// <summary>A hero who greets the player in one language.</summary>
    sealed class Card : Button
    {
        public Card(Words words) : base(Theme.Card)
        {
            var (name, greeting) = (words.Language.OwnName, Fonts.CanShow(words.Language) ? words.Greeting : "");
            var hero = new FigurePicture(Job.Heroes[(int)words.Language].Figure(1), 256) { Scale = new(1.25f) };
            var check = new Picture("ui/check", 80).At(Anchor.TopRight, Theme.Step);
            var column = new Column(hero, Kit.Number(name, Theme.TitleText), Kit.Number(greeting, color: Theme.Muted));
            (column.Gap, column.Justify) = (0, Align.Center);
            AddAll(column, check);
            (Width, Height) = (400, 424);
            this.Following(_ =>
            {
                check.Active = World.Current.Texts.Current == words.Language;
                Surface = check.Active ? Theme.ChosenCard : Theme.Card;
            });
        }
    }
}
