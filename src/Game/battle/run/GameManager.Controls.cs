/*
 * Runs the pause menu, the game speed and the auto settings, with Prefs as the record they share.
 * Opening the menu stops time and sound, and closing it brings back the stored speed through
 * TimeSet. Speeds reach the clock through SetTimeScale, which holds a lost battle at 0. The auto
 * buttons are redrawn from Prefs after each change, and SetUpAutoSettings has to run before they
 * respond to clicks.
 */
namespace Mazewarden.Battle;

// Pause, game speed and the auto settings.
sealed partial class GameManager
{
    const int TopSpeed = 3;

    /// <summary>The top speed's button gives this time scale, until the stored speed is next applied.</summary>
    const float FreshTopSpeed = 2.2f;

    public required Widget pauseUI { get; init; }
    public required Soundcontroll2 script_soundcontroll { get; init; }

    // The one that is shown stands for the current speed.
    public required Button Buttton_GameSpeed1 { get; init; }
    public required Button Buttton_GameSpeed2 { get; init; }
    public required Button Buttton_GameSpeed3 { get; init; }

    // Of each pair, the one that is shown stands for the current setting.
    public required Button ButtonAutoWall_off { get; init; }
    public required Button ButtonAutoWall_on { get; init; }
    public required Button ButtonAutoStart_off { get; init; }
    public required Button ButtonAutoStart_on { get; init; }
    public required Button ButtonAutoSet_off { get; init; }
    public required Button ButtonAutoSet_on { get; init; }

    /// <summary>Explains auto start when it is switched on.</summary>
    public required Widget PanelAutoStart_first { get; init; }

    public void ShowGameMenu()
    {
        // Leave has set the time scale to 1 for the way out; a pause now, such as one from a lost
        // focus, would set it back to 0.
        if (isLeaving) return;
        pauseUI.Active = true;
        Time.Scale = 0;
        World.Mixer.Paused = true;
    }

    public void CloseGameMenu()
    {
        pauseUI.Active = false;
        World.Mixer.Paused = false;
        script_soundcontroll.UpdateAudioMixer();
        // The menu left the scale at 0, so the speed is read again from Prefs; after a loss it
        // stays 0.
        TimeSet();
    }

    public void GameSpeedSet(int value_GameSpeed)
    {
        if (value_GameSpeed is < 1 or > TopSpeed) return;
        Prefs[Keys.Speed] = value_GameSpeed;
        ShowSpeed(value_GameSpeed);
        // Choosing 3 runs the game at 2.2, while 1 and 2 are used as they are; TimeSet, as when
        // the menu closes, then applies a plain 3.
        SetTimeScale(value_GameSpeed == TopSpeed ? FreshTopSpeed : value_GameSpeed);
    }

    public void CheckAutoStart()
    {
        Store(Keys.AutoStart, true, ButtonAutoStart_on, ButtonAutoStart_off);
        // The explanation keeps appearing until SetAutoStartOn stores 1 under this key;
        // SetAutoStartOff brings it back.
        PanelAutoStart_first.Active = Prefs[Keys.AutoStartExplained] != 1;
    }

    public void CheckAutoStart2() => Store(Keys.AutoStart, false, ButtonAutoStart_on, ButtonAutoStart_off);

    public void SetAutoStartOn() => Store(Keys.AutoStartExplained, true, ButtonAutoSet_on, ButtonAutoSet_off);

    public void SetAutoStartOff() => Store(Keys.AutoStartExplained, false, ButtonAutoSet_on, ButtonAutoSet_off);

    /// <summary>
    /// The assignment inside the call sets the live Autowall and the stored setting to the same
    /// value.
    /// </summary>
    public void SetAutoWall_On() => Store(Keys.AutoWall, Autowall = true, ButtonAutoWall_on, ButtonAutoWall_off);

    public void SetAutoWall_Off() => Store(Keys.AutoWall, Autowall = false, ButtonAutoWall_on, ButtonAutoWall_off);

    protected override void OnEnable() => World.Mixer.DeviceChanged += OnAudioDeviceChanged;

    protected override void OnDisable() => World.Mixer.DeviceChanged -= OnAudioDeviceChanged;

    /// <summary>
    /// Both directions count as an interruption, so a return to the app also lands in the pause
    /// menu and play resumes only when that is closed.
    /// </summary>
    protected override void OnAppPaused(bool paused) => Interrupt();

    protected override void OnFocusChanged(bool focused)
    {
        Log.Debug(focused ? "앱이 포커스를 얻었습니다." : "앱이 포커스를 잃었습니다.");
        Interrupt();
    }

    static void Store(IntKey setting, bool on, Button onButton, Button offButton)
    {
        Prefs[setting] = on ? 1 : 0;
        Prefs.Save();
        ShowSetting(setting, onButton, offButton);
    }

    static void ShowSetting(IntKey setting, Button onButton, Button offButton)
    {
        // Only a stored 1 counts as on, and the second button is the inverse of the first, so
        // exactly one of the pair shows.
        onButton.Active = Prefs[setting] == 1;
        offButton.Active = !onButton.Active;
    }

    void SetUpAutoSettings()
    {
        // The visible button names the current state, so clicking it must switch to the opposite
        // one.
        ButtonAutoWall_off.OnClick(SetAutoWall_On);
        ButtonAutoWall_on.OnClick(SetAutoWall_Off);
        ButtonAutoStart_off.OnClick(CheckAutoStart);
        ButtonAutoStart_on.OnClick(CheckAutoStart2);
        ButtonAutoSet_off.OnClick(SetAutoStartOn);
        ButtonAutoSet_on.OnClick(SetAutoStartOff);
        ShowSetting(Keys.AutoWall, ButtonAutoWall_on, ButtonAutoWall_off);
        ShowSetting(Keys.AutoStart, ButtonAutoStart_on, ButtonAutoStart_off);
        UpdateUI_AutoStart();
    }

    void UpdateUI_AutoStart() => ShowSetting(Keys.AutoStartExplained, ButtonAutoSet_on, ButtonAutoSet_off);

    /// <summary>Applies the stored speed; one that is out of range counts as 1.</summary>
    void TimeSet()
    {
        // A stored 2 stays 2, while 0 or 7 becomes 1, which also keeps the button index in
        // ShowSpeed within its three entries.
        var speed = Prefs[Keys.Speed] is >= 1 and <= TopSpeed and var stored ? stored : 1;
        ShowSpeed(speed);
        SetTimeScale(speed);
    }

    /// <summary>
    /// Closing the menu after a loss must not set the battle moving again; the revive clears isLost
    /// before it calls TimeSet.
    /// </summary>
    void SetTimeScale(float scale) => Time.Scale = isLost ? 0 : scale;

    void ShowSpeed(int speed) => Kit.ShowOnly([Buttton_GameSpeed1, Buttton_GameSpeed2, Buttton_GameSpeed3], speed - 1);

    void Interrupt()
    {
        ShowGameMenu();
        script_soundcontroll.UpdateAudioMixer();
    }

    void OnAudioDeviceChanged()
    {
        Log.Debug("오디오 장치가 변경되었습니다.");
        script_soundcontroll.UpdateAudioMixer();
    }
}
