/*
 * Renders a small screen with a chequer as the ground and compares frames pixel by pixel. Most
 * tests add widgets, step the world so that they are laid out, and call AssertNothingLeftOut,
 * which draws once with the chequer on the ground layer and once above it, where faces are not cut
 * out. Checks also notes whether its canvas was cut and how often it was drawn, so a test fails
 * when the saving does not happen as well as when it spoils the picture.
 */
using SkiaSharp;

namespace Mazewarden.Engine.Tests;

/// <summary>The ground is not drawn under opaque panels, which must leave every pixel of the frame as it was.</summary>
public sealed class OpaqueFaceTests : IDisposable
{
    const int Side = 320;

    /// <summary>
    /// The layouts that expect a face rest on this fill being fully opaque, alpha 0xFF.
    /// </summary>
    static readonly Surface Opaque = new(new SKColor(0xFF2A2547), 24)
    {
        Edge = new(0xFF1A142E),
        Rim = new(0xFF6B5FA8),
        Shadow = 8,
    };

    readonly World world = Stage.Open();
    readonly Checks ground = new() { Layer = DrawLayer.Ground };

    public OpaqueFaceTests()
    {
        world.Resize(Side, Side);
        world.Scene.Host(ground);
    }

    public void Dispose() => world.Dispose();

    /// <summary>A chequer over the whole screen, in which any pixel left out shows.</summary>
    sealed class Checks : Visual
    {
        /// <summary>Whether it was last drawn with the faces cut out of the canvas.</summary>
        public bool LeftOut { get; private set; }

        public int Draws { get; private set; }

        public override void Draw(in WorldPainter painter)
        {
            Draws++;
            // A face cut out of the clip leaves a shape that is no longer a single rectangle.
            LeftOut = !painter.Canvas.IsClipRect;
            // The colours alternate because x and y go in eights: (0, 0) sums to 0 and is orange,
            // (8, 0) to 8 and is teal, (8, 8) to 16 and is orange.
            for (var y = 0; y < Side; y += 8)
                for (var x = 0; x < Side; x += 8)
                    painter.Canvas.DrawRect(x, y, 8, 8, Brush.Solid((x + y) % 16 == 0 ? SKColors.Orange : SKColors.Teal));
        }
    }

    /// <summary>
    /// The number is how many opaque faces must be found. The widgets come as functions, so they
    /// are built while the test runs, with its world already open.
    /// </summary>
    public static TheoryData<string, Func<Widget>, int> Layouts => new()
    {
        { "an opaque panel", () => Placed(new Panel(Opaque)), 1 },
        { "one too narrow for its corners", () => Placed(new Panel(Opaque) { Width = 40 }), 0 },
        { "a translucent one", () => Placed(new Panel(Opaque with { Fill = new SKColor(0xC02A2547) })), 0 },
        { "a faded one", () => Placed(new Panel(Opaque) { Alpha = 0.9f }), 0 },
        { "one in a faded box", () => Placed(new Widget(new Panel(Opaque)) { Alpha = 0.5f }), 0 },
        { "one turned", () => Placed(new Panel(Opaque) { Angle = 10 }), 0 },
        { "one in a box that cuts it off", () => Placed(new Widget(new Panel(Opaque) { Width = 600 }) { Clips = true }), 0 },
        { "one on a button, which moves it when pressed", () => Placed(new Button(null, new Panel(Opaque))), 0 },
        { "two, one in the other", () => Placed(new Panel(Opaque, new Panel(Opaque) { Margin = 40 })), 2 },
        { "one with a translucent rim wider than its corners",
            () => Placed(new Panel(new(new SKColor(0xFF2A2547), 4) { Rim = new(0x806B5FA8), RimWidth = 24 })), 0 },
        { "one that lies on the screen in a box that does not, which is not drawn", () => new Widget(new Panel(Opaque)
            {
                Width = 500, Height = 400, Anchor = Anchor.TopLeft, LocalPosition = new(800, 800),
            }) { Width = 0, Height = 0, Anchor = Anchor.TopLeft, LocalPosition = new(-400, -400) }, 0 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Only_what_an_opaque_face_covers_is_left_out(string layout, Func<Widget> build, int faces)
    {
        world.Scene.Canvas.Add(build());
        world.Step();

        using (var bitmap = new SKBitmap(Side, Side))
        using (var canvas = new SKCanvas(bitmap))
        {
            List<SKRect> found = [];
            world.Ui.FindOpaqueFaces(found, canvas);
            Assert.True(found.Count == faces, $"{layout}: {found.Count} faces");
        }
        AssertNothingLeftOut(faces > 0);
    }

    [Fact]
    public void A_panel_that_moved_in_the_last_step_leaves_out_the_ground_where_it_is_now()
    {
        var panel = world.Scene.Canvas.Add(Placed(new Panel(Opaque)));
        world.Step();
        // Draws the panel at its old place first, so that a face remembered from then would show.
        Frame();
        panel.Margin = 120;
        world.Step();
        AssertNothingLeftOut(true);
    }

    [Theory]
    [InlineData(0xFF, 0, false)]
    [InlineData(0xFF, 1, true)]
    [InlineData(0xC0, 1, false)]
    public void An_opaque_modal_once_open_hides_the_world_and_all_behind_it(byte dim, int framesOpen, bool hides)
    {
        var under = world.Scene.Canvas.Add(Placed(new Panel(Opaque)));
        var modal = world.Scene.Canvas.Add(new Modal(Placed(new Panel(Opaque with { Fill = new SKColor(0x802A2547) })))
        {
            Dim = new(0x14, 0x0F, 0x26, dim),
        });
        modal.Show();
        world.Step();
        // framesOpen counts tens of steps; with 0 the modal has had a single step and does not
        // hide anything yet.
        for (var i = 0; i < framesOpen * 10; i++) world.Step();

        var drawsBefore = ground.Draws;
        var hidden = Frame();
        // An unchanged count means the world was not drawn at all, rather than drawn and then
        // covered.
        Assert.Equal(hides, ground.Draws == drawsBefore);

        // The same frame with nothing behind the modal at all.
        (ground.Visible, under.Active) = (false, false);
        // If the modal hides everything, taking away the ground and the panel changes no pixel;
        // otherwise the difference must show.
        Assert.Equal(hides, Frame().SequenceEqual(hidden));
    }

    [Fact]
    public void An_opaque_panel_in_an_open_translucent_modal_leaves_out_the_ground_under_it()
    {
        var modal = world.Scene.Canvas.Add(new Modal(Placed(new Panel(Opaque))));
        modal.Show();
        for (var i = 0; i < 10; i++) world.Step();
        AssertNothingLeftOut(true);
    }

    /// <summary>The frame is as it is with the chequer above the ground, where nothing is left out of it.</summary>
    void AssertNothingLeftOut(bool leftOut)
    {
        var hidden = Frame();
        // Read before the next Frame, whose draw overwrites it.
        Assert.Equal(leftOut, ground.LeftOut);
        // The chequer stays on this layer afterwards, so a test can call this method just once.
        ground.Layer = DrawLayer.Floor;
        Assert.Equal(Frame(), hidden);
        Assert.False(ground.LeftOut);
    }

    /// <summary>
    /// Keeps a width that is already set but overwrites height, anchor and margin.
    /// </summary>
    static Widget Placed(Widget widget)
    {
        (widget.Width, widget.Height, widget.Anchor, widget.Margin) = (widget.Width ?? 500, 400, Anchor.TopLeft, 60);
        return widget;
    }

    /// <summary>
    /// Does not step the world, so the frame shows it as the last step and later settings left it.
    /// </summary>
    SKColor[] Frame()
    {
        using var bitmap = new SKBitmap(Side, Side);
        using (var canvas = new SKCanvas(bitmap)) world.Draw(canvas);
        return bitmap.Pixels;
    }
}
