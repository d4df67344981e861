using System.Globalization;

namespace Mazewarden.Common;

/// <summary>
/// Keeps the mixer at the player's music (BGM) and effects (SFX) volumes. Host it on the scene, not in a menu: it has to
/// start while the menu is still closed.
/// </summary>
sealed class Soundcontroll2 : Component
{
    const float maxVolume = 5;
    const float minVolume = 0;
    const float volumeStep = 0.5f;
    const float ReapplySeconds = 0.3f;

    public float volume_BGM { get; private set; }
    public float volume_SFX { get; private set; }

    /// <summary>The two figures, which <see cref="VolumeControls"/> puts on screen.</summary>
    public Label text_BGM { get; } = Kit.Number(size: Theme.HeadingText, color: Theme.Gold);
    public Label text_SFX { get; } = Kit.Number(size: Theme.HeadingText, color: Theme.Gold);

    static Mixer audioMixer => World.Mixer;

    public void UpdateAudioMixer()
    {
        volume_BGM = Prefs[Keys.MusicVolume];
        volume_SFX = Prefs[Keys.EffectsVolume];
        audioMixer.SetGain(SoundGroup.Music, Decibels.FromAmplitude(volume_BGM / maxVolume));
        audioMixer.SetGain(SoundGroup.Effects, Decibels.FromAmplitude(volume_SFX / maxVolume));
    }

    public void UpdateText()
    {
        text_BGM.Text = Figure(volume_BGM);
        text_SFX.Text = Figure(volume_SFX);
    }

    public void IncreaseBGM() => Change(Keys.MusicVolume, volumeStep);
    public void DecreaseBGM() => Change(Keys.MusicVolume, -volumeStep);
    public void IncreaseSFX() => Change(Keys.EffectsVolume, volumeStep);
    public void DecreaseSFX() => Change(Keys.EffectsVolume, -volumeStep);

    protected override void OnStart()
    {
        WriteIfMissing(Keys.MusicVolume);
        WriteIfMissing(Keys.EffectsVolume);
        UpdateAudioMixer();
        After(ReapplySeconds, UpdateAudioMixer);
        UpdateText();
    }

    static string Figure(float volume) => volume.ToString("F1", CultureInfo.CurrentCulture);

    static void WriteIfMissing(FloatKey volume)
    {
        if (!Prefs.Has(volume)) Prefs[volume] = volume.Default;
    }

    /// <summary>
    /// At a bound, a step past it is ignored. A volume between the half steps, from a save changed by hand, stops at the
    /// bound rather than passing it: above 5 would be louder than full.
    /// </summary>
    void Change(FloatKey volume, float step)
    {
        var current = Prefs[volume];
        if (step > 0 ? current >= maxVolume : current <= minVolume) return;
        Prefs[volume] = Math.Clamp(current + step, minVolume, maxVolume);
        UpdateAudioMixer();
        UpdateText();
    }
}
