namespace Mazewarden.Services;

/// <summary>A card that gives news without stopping the game. It starts hidden, and belongs in a <see cref="Tray"/>.</summary>
sealed class Notice : Panel
{
    public const int TrayOrder = 50;

    const float CardWidth = 1320;
    const float BelowTheLogo = 344;

    readonly Label message = new() { TextAlign = Align.Start, Grow = 1 };
    readonly Button close = Kit.IconButton("ui/close", side: 72).Named("dismiss");

    public Notice(Art icon, SKColor accent, params Button[] actions) : base(Theme.Panel with { Rim = accent })
    {
        close.OnClick(() => Active = false);
        var rows = Add(new Column(new Row(new Picture(icon, 96), message, close) { Gap = 24 }));
        if (actions.Length > 0) rows.Add(new Row(actions) { Justify = Align.Center, Gap = 2 * Theme.Step });
        (Width, Padding, Active) = (CardWidth, new(32, 24), false);
    }

    /// <summary>Null: it stays until it is put away.</summary>
    public float? Seconds { get; init; }

    /// <summary>Stacks the notices that are up, in front of the lobby's pages and dialogs.</summary>
    public static Column Tray(params Widget[] notices) =>
        new(notices) { Order = TrayOrder, Anchor = Anchor.Top, Margin = new(0, BelowTheLogo, 0, 0) };

    public Notice Saying(string term)
    {
        message.SetTerm(term);
        return this;
    }

    /// <summary>For news that needs no answer: it has no button, and clicks go through it.</summary>
    public Notice InPassing()
    {
        Touchable = close.Active = false;
        Padding = new(32, 12);
        return this;
    }

    public void Say(string term)
    {
        Active = false;
        Saying(term).Active = true;
    }

    protected override void OnLiveChanged()
    {
        this.StopTweens();
        if (!IsLive) return;
        this.Animate(0.85f, 1, 0.2f, scale => Scale = new(scale)).Eased(Ease.OutBack);
        if (Seconds is { } seconds) this.Animate(0, 1, seconds, _ => { }).Then(() => Active = false);
    }
}
