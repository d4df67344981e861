namespace Mazewarden.Common;

/// <summary>The music and effects rows of a menu.</summary>
static class VolumeControls
{
    const float IconSide = 72;
    const float FigureWidth = 128;

    /// <summary>Once for each <paramref name="volumes"/>, whose two figures it takes in.</summary>
    public static Column Build(Soundcontroll2 volumes) => new(
        StepperRow("ui/music", "Sound/Music", volumes.text_BGM, volumes.DecreaseBGM, volumes.IncreaseBGM),
        StepperRow("ui/sound", "Sound/Effects", volumes.text_SFX, volumes.DecreaseSFX, volumes.IncreaseSFX));

    /// <summary>A setting that is stepped down and up.</summary>
    public static Panel StepperRow(Art icon, string term, Label figure, Action decrease, Action increase)
    {
        var row = new Row(
            new Picture(icon, IconSide),
            Kit.Body(term).Aligned(Align.Start).Growing(),
            Kit.IconButton("ui/minus").OnClick(decrease),
            figure.Sized(width: FigureWidth),
            Kit.IconButton("ui/plus").OnClick(increase));
        return new Panel(Theme.Card, row) { Padding = new(2 * Theme.Step, Theme.Step) };
    }
}
