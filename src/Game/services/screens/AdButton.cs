namespace Mazewarden.Services;

/// <summary>Tops up the counter beside it with an ad: shows what that pays, and how many were watched today.</summary>
sealed class AdButton : Button
{
    public AdButton(int amount) : base(Theme.Pill with { Radius = 24, Rim = Theme.Light })
    {
        var offer = Kit.Amount("ui/ad", Kit.Number($"+{amount}", Theme.SmallText), 40);
        Add(new Column(offer, Counter) { Gap = -8, Justify = Align.Center });
        (Height, MinWidth, Padding) = (88, 112, new(Theme.Step, 0));
    }

    public Label Counter { get; } = Kit.Number(size: Theme.SmallText, color: Theme.Muted);
}
