/*
 * Layers a name pill over a map's landscape; both stay blank until Show sets them, and Show
 * returns the banner so that the call fits inside a layout expression.
 */
namespace Mazewarden.Lobby;

/// <summary>A map's landscape with its name across it.</summary>
sealed class MapBanner : Widget
{
    readonly Picture landscape = new(null) { Covers = true, CornerRadius = 24 };
    readonly Label caption = Kit.Outlined(Theme.HeadingText, Theme.Text);

    public MapBanner(float? height)
    {
        Height = height;
        AddAll(landscape, new Panel(Theme.Pill, caption) { Padding = new(48, 12) }.At(Anchor.Bottom, Theme.Step));
    }

    public MapBanner Show(MapNumber map)
    {
        landscape.Art = MapTexts.Banner(map);
        caption.SetLocalized(() => MapTexts.Name(map));
        return this;
    }
}
