namespace Mazewarden.Services;

/// <summary>Tops up the counter beside it with an ad: shows what that pays, and how many were watched today.</summary>
sealed class AdButton : Button
{
    public AdButton(int amount) : base(Theme.PlainButton with { Radius = 20, Lip = 6 })
    {
        var offer = Kit.Amount("ui/ad", Kit.Number($"+{amount}", Theme.SmallText, Theme.Gold), 40);
        Add(new Column(offer, Counter) { Gap = -4, Justify = Align.Center });
        (Height, MinWidth, Padding) = (96, 112, new(Theme.Step, 0));
    }

    public Label Counter { get; } = Kit.Number(size: Theme.SmallText);
}
