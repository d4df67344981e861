using Mazewarden.Battle;

namespace Mazewarden.Prototypes;

/// <summary>What every prototype and sample has around it: its name, a line on how to use it, and its controls.</summary>
static class SampleFrame
{
    const float HeadingRoom = 200;
    const float Margin = 2 * Theme.Step;

    /// <summary>Adds the sound board and the heading, whose terms are <c>{sample}/Title</c> and <c>{sample}/Hint</c>.</summary>
    public static void AddHeading(Scene scene, string sample, Art icon)
    {
        scene.Host(new SoundPlay());
        var words = new Column(Title(sample), Hint(sample)) { Gap = 0, Justify = Align.Center };
        var heading = new Panel(Theme.Panel, TitleRow(icon, words)) { MinHeight = 144, Padding = new(Margin, Theme.Step) };
        scene.Canvas.Add(heading.At(Anchor.TopEdge, Margin));
    }

    /// <summary>The same as a column on the left, with the controls in it, for a field that needs the window's height.</summary>
    public static void AddSidePanel(Scene scene, string sample, Art icon, params Widget[] controls)
    {
        scene.Host(new SoundPlay());
        var content = new Column([TitleRow(icon, Title(sample)), Hint(sample), .. controls]) { Gap = Margin };
        scene.Canvas.Add(new Panel(Theme.Panel, content) { Width = 760, Padding = 40 }.At(Anchor.Left, Margin));
    }

    /// <summary>Adds the hall as the backdrop, and a window in the room that the heading leaves.</summary>
    public static void AddWindow(Scene scene, float width, Widget content) => scene.Canvas.AddAll(
        Kit.Backdrop("backdrops/hall"),
        new Panel(Theme.Panel, content) { Width = width, Padding = 48 }.At(Anchor.Center, new(0, HeadingRoom, 0, 0)));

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

    static Label Title(string sample) => Kit.Heading($"{sample}/Title").Colored(Theme.Gold).Aligned(Align.Start);

    static Label Hint(string sample) => Kit.Body($"{sample}/Hint").Aligned(Align.Start).Named("hint");

    static Row TitleRow(Art icon, Widget words)
    {
        var home = Kit.IconButton("ui/home").Named("home").OnClick(World.Current.Load, SceneIndex.Lobby);
        return new(new Picture(icon, 104), words.Growing(), home) { Gap = Margin };
    }
}
