namespace Mazewarden.Common;

/// <summary>A scene's sound board: one source and one cue for each sound. It opens with the calm music.</summary>
sealed partial class SoundPlay : Component
{
    [ThreadStatic] static SoundPlay? latest;

    /// <summary>The board of the scene that was loaded last.</summary>
    public static SoundPlay instance => latest ?? throw new InvalidOperationException("The scene has no sound board.");

    // Every button sounds as its own Button.Sound says. Listing it here is another way for a scene to set that.
    public IReadOnlyList<Button?> nomal_buttonArray { get; init; } = [];
    public IReadOnlyList<Button?> coin_buttonArray { get; init; } = [];
    public IReadOnlyList<Button?> mapClick_buttonArray { get; init; } = [];

    protected override void OnCreate()
    {
        latest = this;
        Assign(nomal_buttonArray, ClickSound.Plain);
        Assign(coin_buttonArray, ClickSound.Coin);
        Assign(mapClick_buttonArray, ClickSound.MapStart);
        World.Ui.ButtonClicked += PlayClick;
        Sound_BGM_Nomal();
    }

    protected override void OnDestroy() => World.Ui.ButtonClicked -= PlayClick;

    static void Assign(IEnumerable<Button?> buttons, ClickSound sound)
    {
        foreach (var button in buttons.OfType<Button>()) button.Sound = sound;
    }

    static SoundSource Effect(string clip, Variety variety = default) =>
        World.Mixer.CreateSource(clip, SoundGroup.Effects, variety: variety);

    static SoundSource Music(string clip) => World.Mixer.CreateSource(clip, SoundGroup.Music, loop: true);

    void PlayClick(Button button)
    {
        if (button.Sound == ClickSound.Plain) Sound_NomalButton();
        else if (button.Sound == ClickSound.Coin) Sound_Coin2();
        else if (button.Sound == ClickSound.MapStart) Sound_MapStartButton();
    }
}
