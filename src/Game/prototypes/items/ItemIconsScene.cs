/*
 * Builds the icon preview by stocking a PutItem, giving each category a button and opening the
 * first one. The same pictures are handed to the PutItem and laid out in the shelf, so a handler
 * that changes them changes what is on screen.
 */
namespace Mazewarden.Prototypes;

/// <summary>A row of item slots over a button for each category.</summary>
static class ItemIconsScene
{
    const int Slots = 8;
    /// <summary>
    /// Eighteen categories make three full rows.
    /// </summary>
    const int Columns = 6;

    static readonly Surface Slot = Theme.Well with { Rim = Theme.Light };

    public static void Build(Scene scene)
    {
        Picture[] slots = [.. Enumerable.Range(0, Slots).Select(_ => new Picture(null, 200))];
        var items = scene.Host(new PutItem { ContentSlotImage = slots });
        var categories = ItemCategory.Stock(items);
        var caption = Kit.Title(categories[0].Term).Named("category");
        Button[] tabs = [.. categories.Select(Tab)];
        // A click first fills the slots and then moves the caption and the highlight; the first
        // category gets the same two calls by hand below, since no click opens it.
        foreach (var (tab, category) in tabs.Zip(categories)) tab.OnClick(category.Show).OnClick(() => Choose(tab, category));
        categories[0].Show();
        Choose(tabs[0], categories[0]);

        var shelf = new Grid(Slots, slots.Select(slot => new Panel(Slot, slot) { Height = 256 }));
        var buttons = new Grid(Columns, tabs) { Margin = new(0, Theme.Step, 0, 0) };
        SampleFrame.AddWindow(scene, 2240, new Column(caption, shelf, buttons) { Gap = 2 * Theme.Step });
        SampleFrame.AddHeading(scene, "ItemIcons", "ui/chest-open");

        void Choose(Button chosen, ItemCategory category)
        {
            caption.SetTerm(category.Term);
            foreach (var tab in tabs) tab.Surface = tab == chosen ? Theme.ChosenCard : Theme.Card;
        }
    }

    static Button Tab(ItemCategory category)
    {
        var face = new Column(new Picture(category.Icons[0], 104), Kit.Body(category.Term)) { Gap = 0, Justify = Align.Center };
        return new(Theme.Card, face) { Height = 184, Padding = 8 };
    }
}
