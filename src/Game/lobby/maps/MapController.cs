namespace Mazewarden.Lobby;

/// <summary>The choice of a map: what is open and cleared, the dungeons' keys, and the daily and weekly resets.</summary>
sealed partial class MapController : Component
{
    MainManu Script_MainManu = null!;

    /// <summary>Raised with each choice, before its start panel is shown.</summary>
    public event Action<int>? Chosen;

    /// <summary>The last choice: a map's number or a <see cref="CheckpointChoice"/>.</summary>
    public int save_map { get; private set; }

    // The key counts as last read, for the start panel.
    public int value_BossKey { get; private set; }
    public int value_XPKey { get; private set; }
    public int value_InfiKey { get; private set; }

    /// <summary>The start panel of a map that costs no key.</summary>
    public required Widget Panel_StartDungeon { get; init; }

    /// <summary>The start panel of a dungeon.</summary>
    public required Widget Panel_StartContents { get; init; }

    public required Widget Image_BossKey { get; init; }
    public required Widget Image_XPKey { get; init; }
    public required Widget Image_InfiKey { get; init; }

    /// <summary>How many keys of the chosen kind the player holds.</summary>
    public required Label text_EquipKey { get; init; }

    public required Widget Panel_NoKey_Boss { get; init; }
    public required Widget Panel_NoKey_EXP { get; init; }
    public required Widget Panel_NoKey_Infi { get; init; }
    public required Widget Panel_SaveGame { get; init; }
    public required Widget Panel_Load { get; init; }
    public required Slider slider_load { get; init; }

    /// <summary>Opens the map's start panel. Nothing is spent yet.</summary>
    public void StartGame(int map)
    {
        ReadKeyCounts();
        save_map = map;
        Chosen?.Invoke(map);
        var dungeon = Dungeon.Of(CheckpointChoice.MapOf(map));
        Image_BossKey.Active = dungeon == Dungeon.Boss;
        Image_XPKey.Active = dungeon == Dungeon.Experience;
        Image_InfiKey.Active = dungeon == Dungeon.Infinite;
        text_EquipKey.Text = $"{(Image_BossKey.Active ? value_BossKey : Image_XPKey.Active ? value_XPKey : value_InfiKey)}";
        (dungeon is null ? Panel_StartDungeon : Panel_StartContents).Active = true;
    }

    /// <summary>Starts the chosen map. The key and the choice reach the disk only with the run that the battle starts.</summary>
    public void StartDungeon()
    {
        if (Panel_Load.Active) return;
        var map = CheckpointChoice.MapOf(save_map);
        var noKeyPanel = map.Kind switch
        {
            MapKind.Boss when !Script_MainManu.PurchaseBossKey() => Panel_NoKey_Boss,
            MapKind.Experience when !Script_MainManu.PurchaseXPKey() => Panel_NoKey_EXP,
            MapKind.Infinite when !Script_MainManu.PurchaseInfiKey() => Panel_NoKey_Infi,
            _ => null,
        };
        if (noKeyPanel is not null)
        {
            noKeyPanel.Active = true;
            return;
        }

        Prefs[Keys.Map] = map.Value;
        if (map.IsInfinite) Prefs[Keys.InfiLoad] = CheckpointChoice.Is(save_map) ? 1 : 0;
        Prefs.Save();
        World.SaveWithNextScene(); // So that a kill on the loading screen leaves the key spent with its run, or neither.
        Run(SceneLoad());
    }

    /// <summary>Answers the resume offer, as the lobby's controller does.</summary>
    public void LoadGame(int answer)
    {
        Script_MainManu.LoadGame(answer);
        Panel_SaveGame.Active = false;
    }

    protected override void OnStart()
    {
        ReadKeyCounts();
        Script_MainManu = World.Find<MainManu>()!;
        ClearImageSet();
        BossImageSet();
        XPImageSet();
        InfiImageSet();
        if (Prefs[Keys.Offline] != 0) return;
        Run(GetCurrentDateFromWeb(HandleResets));
        Run(CheckDateChange());
    }

    void ReadKeyCounts() =>
        (value_BossKey, value_XPKey, value_InfiKey) = (Prefs[Keys.BossKey], Prefs[Keys.XpKey], Prefs[Keys.InfiKey]);

    IEnumerator<Wait> SceneLoad() => LoadingScreen.Load(Panel_Load, slider_load, SceneIndex.Battle);
}
