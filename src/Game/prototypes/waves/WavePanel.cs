/*
 * Builds the side panel that drives a WaveBench: its controls call the bench's methods, and its
 * displays read the bench's state back instead of keeping a copy. The picker and the start button
 * are locked while the bench is spawning, but the switches and the clear button are not.
 */
namespace Mazewarden.Prototypes;

/// <summary>The wave prototype's controls.</summary>
static class WavePanel
{
    /// <summary>
    /// Another start during a run would overwrite the bench's one routine handle, by which
    /// IsSpawning is judged, hence the lock.
    /// </summary>
    public static void Add(Scene scene, WaveBench bench) => SampleFrame.AddSidePanel(
        scene,
        "WavePrototype",
        "ui/wave",
        Picker(bench).Following(picker => picker.Interactable = !bench.IsSpawning),
        SampleFrame.Switch("PathTest/Diagonal", () => bench.Finder.allowDiagonal, bench.SetDiagonal).Named("allowDiagonal"),
        SampleFrame.Switch("WavePrototype/Gate", () => bench.GateWall.Active, bench.SetGate).Named("gate"),
        Kit.Button("WavePrototype/Clear", icon: "ui/retry").Named("clear").OnClick(World.Current.Load, scene.Index),
        Kit.Button("WavePrototype/Start", Theme.GoButton, "ui/play").Sized(height: 136).OnClick(bench.TestSpawnWave)
            .Following(start => start.Interactable = !bench.IsSpawning));

    static Panel Picker(WaveBench bench)
    {
        var (number, monsters) = (Kit.Outlined(Theme.HeadingText, Theme.Text).Named("wave"), new Label());
        var figure = new FigurePicture(null, 200) { Zoom = 1.15f };
        var row = new Row(
            Kit.IconButton("ui/arrow-left").Named("previousWave").OnClick(bench.StepWave, -1),
            figure.Growing(),
            Kit.IconButton("ui/arrow-right").Named("nextWave").OnClick(bench.StepWave, 1));

        return new Panel(Theme.Well, new Column(number, row, monsters) { Gap = 0 }) { Padding = 24 }.Following(_ =>
        {
            // A wave below 1 has no row; the texts and the figure then keep what they last showed.
            if (PrototypeWave.Of(bench.Spawner.wave) is not { } wave) return;
            var texts = World.Current.Texts;
            number.Text = texts.Format("WavePrototype/Wave", bench.Spawner.wave);
            monsters.Text = $"{texts[$"Monster/{wave.Type}"]} ×{wave.Monsters}";
            figure.Figure = Figure.OfMonster(wave.Type);
        });
    }
}
