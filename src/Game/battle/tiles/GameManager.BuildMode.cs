namespace Mazewarden.Battle;

/// <summary>What a tap on a tile builds: the values of <see cref="GameManager.value_tower"/>.</summary>
static class Placement
{
    public const int Wall = 0;
    public const int UnitOnWall = 1;
    public const int UnitOnGround = 2;
}

// Entering and leaving the wall tool and unit placement.
sealed partial class GameManager
{
    const float BarSlideSeconds = 0.65f;

    /// <summary>Where a mark waits while it is not in use.</summary>
    public static readonly Vector2 Parked = new(10000, 10000);

    public required IReadOnlyDictionary<Cell, TileMapManager> Tiles { get; init; }

    /// <summary>The layer of tile buttons, shown while the player builds.</summary>
    public required Entity TileMap_Wall { get; set; }

    /// <summary>The controls that make way for the wall tool.</summary>
    public required Widget UIButton { get; init; }

    /// <summary>The wall tool.</summary>
    public required Widget Panel_ExWall { get; init; }

    public required Widget PanelWallSell { get; init; }

    /// <summary>Shown while a unit is armed.</summary>
    public required Widget Panel_HunterWall { get; init; }

    public required FadingWarning warning_text { get; init; }
    public required FadingWarning warning_text_Hunter { get; init; }

    // The marks on a tile that waits for its second tap, and the armed unit's range around it.
    public required Entity Select_CheckImage { get; init; }
    public required Entity Select_SellImage { get; init; }
    public required Entity Select_Range { get; init; }

    // The sliding bar, its two places and its two handles.
    public required Widget Panel_RoundCount { get; init; }
    public required Vector2 Position_RoundCount_save { get; init; }
    public required Vector2 Position_RoundCount_Hide { get; init; }
    public required Button Button_RoundCount_Hide { get; init; }
    public required Button Button_RoundCount_Active { get; init; }

    /// <summary>A <see cref="Placement"/>.</summary>
    public int value_tower { get; private set; }

    /// <summary>The wall tool is open.</summary>
    public bool wallSet { get; private set; }

    /// <summary>The wall tool is open and builds by dragging.</summary>
    public bool Autowall { get; private set; }

    public bool WallSell { get; private set; }

    /// <summary>The pointer is drawing walls.</summary>
    public bool IsDragging { get; set; }

    /// <summary>The tile button that was last tapped.</summary>
    public Entity? clickObject { get; set; }

    public bool IsBuilding => wallSet || Panel_HunterWall.Active;

    public TileMapManager? TileAt(Cell cell) => Tiles.GetValueOrDefault(cell);

    /// <summary>Enters a <see cref="Placement"/>.</summary>
    public void WallButtonClick(int a)
    {
        value_tower = a;
        Panel_Warning.Active = false;
        FalseRange(); // The stat panel lies where the placement panel goes.
        UnderBarHide();
        TileMap_Wall.Active = true;
        Panel_ExWall.Active = a == Placement.Wall;
        if (a != Placement.Wall) Panel_HunterWall.Active = true;
        ParkMarks();
    }

    /// <summary>Opens the wall tool.</summary>
    public void WallButtonClick2()
    {
        wallSet = true;
        Autowall = Prefs[Keys.AutoWall] == 1;
        UIButton.Active = false;
        WallButtonClick(Placement.Wall);
    }

    public void WallExitClick()
    {
        wallSet = Autowall = IsDragging = false;
        WallSellEnd();
        warning_text.Hide();
        UnderBarHide2();
        UIButton.Active = true;
        Panel_ExWall.Active = false;
        TileMap_Wall.Active = Panel_HunterWall.Active; // A unit still in hand needs the tiles to land on.
    }

    public void Wall_HunterExitClick()
    {
        Wall_HunterExitClick2();
        UIButton.Active = true;
    }

    /// <summary>Leaves unit placement on the way to another tool.</summary>
    public void Wall_HunterExitClick2()
    {
        UnderBarHide2();
        Panel_HunterWall.Active = TileMap_Wall.Active = false;
        warning_text_Hunter.Hide();
        ParkMarks();
    }

    public void LeaveBuildMode()
    {
        WallExitClick();
        Wall_HunterExitClick();
    }

    public void WallSellStart() => SetSelling(true);

    public void WallSellEnd() => SetSelling(false);

    /// <summary>Says that the armed unit costs more gold than there is.</summary>
    public void Warning_Hunter() => warning_text_Hunter.Show();

    /// <summary>Runs the path checks that are still waiting, so that every wall left standing is there to stay.</summary>
    public void SettleWalls()
    {
        foreach (var tile in Tiles.Values) tile.FinishPathCheck();
    }

    /// <summary>Slides the bar away.</summary>
    public void UnderBarHide() => SlideBar(shown: false);

    /// <summary>Slides the bar back.</summary>
    public void UnderBarHide2() => SlideBar(shown: true);

    /// <summary>The class levels are being opened.</summary>
    public void ProFessionButtonClick() => UnderBarHide();

    // Hooks of the bar's buttons that need no action.
    public void UnderBarActive() { }
    public void UnderBarHide_ProFession() { }
    public void UnderBarActive_ProFession() { }
    public void ProFessionExitClick() { }

    void SlideBar(bool shown)
    {
        if (Button_RoundCount_Hide.Active == shown) return;
        Panel_RoundCount.StopTweens();
        Panel_RoundCount.MoveTo(shown ? Position_RoundCount_save : Position_RoundCount_Hide, BarSlideSeconds).Eased(Ease.InBack);
        Button_RoundCount_Hide.Active = shown;
        Button_RoundCount_Active.Active = !shown;
    }

    void SetSelling(bool selling)
    {
        PanelWallSell.Active = WallSell = selling;
        ParkMarks();
    }

    void ParkMarks() => Select_CheckImage.Position = Select_SellImage.Position = Parked;
}
