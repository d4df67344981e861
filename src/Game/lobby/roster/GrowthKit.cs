namespace Mazewarden.Lobby;

/// <summary>The pieces shared by the pages on which things are bought and raised.</summary>
static class GrowthKit
{
    public static string LevelText(int level, int top) => level >= top ? $" LV.{top}(Max)" : $"LV.{level}";

    /// <summary>A button that spends DudAzode: what it does, if a term is given, and the price.</summary>
    public static Button PriceButton(string? term, Label price)
    {
        var content = new Row(Kit.Amount("ui/dudazode", price, 48)) { Justify = Align.Center };
        if (term is not null) content.Insert(0, Kit.Number().SetTerm(term));
        return new(Theme.GoButton, content) { Height = 96, Padding = new(12, 8), Sound = ClickSound.Coin };
    }

    /// <summary>Makes the button look spent while it can't be paid. It can still be pressed, so that it may say why.</summary>
    public static Button DullUnless(this Button button, Func<bool> affordable, Label? price = null) =>
        button.With(it => it.Attach(new Affordability(it, () => affordable(), price)));

    /// <summary>The same for a price in DudAzode, which is none once there is nothing left to buy.</summary>
    public static Button Costing(this Button button, Func<int?> amount, Label price) =>
        button.With(it => it.Attach(new Affordability(it, () => amount() is { } due ? CanPay(due) : null, price)));

    /// <summary>For a dialog in which things are bought: it dims the top bar, so it shows the balance itself.</summary>
    public static Dialog ShowingBalance(this Dialog dialog, Label? balance = null)
    {
        balance ??= Kit.Number("", 38, Theme.DudAzode).Following(it => it.Text = Money.Text(World.Current.Prefs[Keys.DudAzode]));
        dialog.Window.Add(Kit.Counter("ui/dudazode", balance, 320).At(Anchor.TopLeft, new(56, 0))).LocalPosition = new(0, -40);
        return dialog;
    }

    public static Label StatValue() => Kit.Number(size: 40).Aligned(Align.End);

    /// <summary>A stat's icon and name, and after them its figures.</summary>
    public static Row StatLine(UnitStat stat, params Widget[] figures) =>
        new([new Picture(stat.Icon(), 64), Kit.Body($"Stat/{stat}").Aligned(Align.Start).Growing(), .. figures])
        { Padding = new(16, 0) };

    /// <summary>Puts the content into a widget that a component shows and hides.</summary>
    public static T Holding<T>(this T holder, params Widget[] content) where T : Widget => holder.With(it => it.AddAll(content));

    public static void Pop(this Widget widget)
    {
        widget.StopTweens();
        widget.Animate(0.8f, 1, 0.35f, scale => widget.Scale = new(scale)).Eased(Ease.OutBack);
    }

    static bool CanPay(int price) => World.Current.Prefs[Keys.DudAzode] >= price;

    sealed class Affordability(Button button, Func<bool?> affordable, Label? price) : Component
    {
        static readonly Surface Dull = Theme.Raised(new(0xFF57517A)) with { Gloss = 0 };
        static readonly SKColor Short = Theme.Danger.Mixed(Theme.Text, 0.4f);

        readonly Surface? bright = button.Surface;

        protected override void OnStart() => OnFrame();

        protected override void OnFrame()
        {
            var canPay = affordable();
            button.Surface = canPay == true ? bright : Dull;
            price?.Color = canPay switch { true => Theme.Text, false => Short, null => Theme.Muted };
        }
    }
}
