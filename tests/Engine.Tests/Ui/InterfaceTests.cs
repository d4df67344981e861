/*
 * Drives the interface of a 2560 by 1440 world through layout, pointer, wheel and keys. Widgets
 * are added to the scene's canvas; layout is asked for directly or comes with the steps that
 * Stroke makes as it feeds in input. Then bounds, offsets or the clicks counted by NewButton's
 * buttons are compared.
 */
using SkiaSharp;

namespace Mazewarden.Engine.Tests;

public sealed class InterfaceTests : IDisposable
{
    static readonly Vector2 Middle = new(1280, 720);

    readonly World world = Stage.Open();
    int clicks;

    public void Dispose() => world.Dispose();

    Widget Canvas => world.Scene.Canvas;

    [Fact]
    public void A_row_shares_its_room_and_skips_hidden_children()
    {
        Widget rigid = new() { Width = 100 }, one = new() { Grow = 1 }, three = new() { Grow = 3 };
        Canvas.Add(new Row(rigid, new Widget { Width = 500, Active = false }, one, three)
        {
            Width = 540,
            Height = 50,
            Gap = 20,
            Anchor = Anchor.BottomRight,
            Margin = 10,
        });
        world.Ui.LayOutNow();
        // Of 540, two gaps take 40 and the rigid child 100; the other 400 is split 1 to 3 into 100
        // and 300. The right edge lies at 2560 - 10 = 2550, so the row starts at 2010.
        Assert.Equal([SKRect.Create(2010, 1380, 100, 50), SKRect.Create(2130, 1380, 100, 50), SKRect.Create(2250, 1380, 300, 50)],
            new[] { rigid.Bounds, one.Bounds, three.Bounds });
    }

    [Fact]
    public void A_click_needs_an_enabled_uncovered_button_under_both_press_and_release()
    {
        var button = Canvas.Add(NewButton());
        var modal = Canvas.Add(new Modal());
        modal.Dismiss = modal.Hide;

        // Pressed on the button but released in the screen's corner.
        world.Stroke(Middle, Vector2.One);
        button.Interactable = false;
        world.Stroke(Middle);
        button.Interactable = true;
        modal.Show();
        world.Stroke(Middle);
        Assert.Equal(0, clicks);

        // Escape dismisses the modal and is used up by it, so after the step the key no longer
        // reads as pressed.
        world.Input.PressKey(Key.Escape);
        world.Step();
        Assert.False(world.Input.KeyPressed(Key.Escape));

        // Two whole clicks that arrive between two frames both count.
        for (var i = 0; i < 2; i++)
        {
            // The pointer still rests at Middle from the last stroke.
            world.Input.Press();
            world.Input.Release();
        }
        world.Step(4);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_range_and_a_drag_is_no_click()
    {
        var list =
            Canvas.Add(new ScrollView(new Column(Enumerable.Range(0, 5).Select(_ => NewButton())) { Gap = 0 }) { Height = 500 });
        world.Stroke(Middle, Middle - new Vector2(0, 60));
        Assert.Equal((60, 0), (list.Offset, clicks));

        // Five buttons of 200 fill 1000 in a box of 500, so the offset must stop at 500 however
        // far the wheel turns.
        world.Input.Scroll(-50);
        world.Step();
        world.Ui.EnsureLayout();
        Assert.Equal(500, list.Offset);
    }

    [Theory]
    [InlineData("several short words in a row", 300, false)]
    [InlineData("句読点のない長い日本語の文章です", 300, false)]
    [InlineData("Unbreakablylongword", 300, true)]
    [InlineData("several short words in a row", 30, true)]
    public void Text_wraps_at_words_or_ideographs_and_says_when_even_shrinking_fails(string text, float height, bool overflows)
    {
        var label = Canvas.Add(new Label(text) { Width = 200, Height = height });
        world.Ui.LayOutNow();
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void A_term_follows_the_language_at_once()
    {
        var label = new Label().SetTerm("Common/Close");
        // The label is in no scene and no step runs, so the change must reach it straight away.
        world.Texts.Current = Language.Japanese;
        Assert.Equal("閉じる", label.Text);
    }

    Button NewButton() => new Button(null) { Width = 200, Height = 200 }.OnClick(() => clicks++);
}
