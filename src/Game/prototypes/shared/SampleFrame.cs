using Mazewarden.Battle;

namespace Mazewarden.Prototypes;

/// <summary>What every prototype and sample has around it: its name, a line on how to use it, and its controls.</summary>
static class SampleFrame
{
    /// <summary>The height of the heading, margin included; a sample's own panels begin below it.</summary>
    public const float HeadingRoom = 200;

    const float Margin = 2 * Theme.Step;

    /// <summary>Adds the sound board and the heading, whose terms are <c>{sample}/Title</c> and <c>{sample}/Hint</c>.</summary>
    public static void AddHeading(Scene scene, string sample, Art icon)
    {
        scene.Host(new SoundPlay());
        scene.Canvas.Add(Heading(sample, icon).At(Anchor.TopEdge, Margin));
    }

    public static Panel Heading(string sample, Art icon)
    {
        var title = Kit.Heading($"{sample}/Title").Colored(Theme.Gold).Aligned(Align.Start);
        var hint = Kit.Body($"{sample}/Hint").Aligned(Align.Start).Named("hint");
        var home = Kit.IconButton("ui/home").Named("home").OnClick(World.Current.Load, SceneIndex.Lobby);
        var row = new Row(new Picture(icon, 104), new Column(title, hint) { Gap = 0, Grow = 1, Justify = Align.Center }, home) { Gap = Margin };
        return new(Theme.Panel, row) { MinHeight = 144, Padding = new(Margin, Theme.Step) };
    }

    /// <summary>Adds a bar of controls along the bottom.</summary>
    public static void AddControls(Scene scene, params Widget[] controls) => scene.Canvas.Add(
        new Panel(Theme.Panel, new Row(controls) { Gap = Margin }) { Padding = new(Margin, 20) }.At(Anchor.Bottom, Margin));

    /// <summary>Lays out a map from <c>assets/maps/samples</c> as the scene's ground.</summary>
    public static MapLayout AddGround(Scene scene, string name, Region region)
    {
        var map = MapFile.Parse(ContentLine.Read($"maps/samples/{name}.txt"), region);
        scene.Host(new TerrainView(map));
        return map;
    }

    /// <summary>A button that turns a setting on and off, and says which it is.</summary>
    public static Button Switch(string term, Func<bool> isOn, Action<bool> set)
    {
        var tick = new Picture("ui/check", 48);
        var box = new Panel(Theme.Well, tick) { Width = 60, Height = 60, BlocksPointer = false };
        var button = Kit.Button(new Row(box, Kit.Outlined(Theme.BodyText, Theme.Text).SetTerm(term)));
        return button.OnClick(() => set(!isOn())).Following(_ => tick.Active = isOn());
    }

    /// <summary>A sunken field for a line that reports what the sample is doing.</summary>
    public static Panel Status(float width, Func<string> text) =>
        new(Theme.Well, new Label().Named("status").Following(label => label.Text = text()))
        {
            Width = width,
            Height = Theme.ButtonHeight,
            Padding = new(Theme.Step, 0),
        };
}
