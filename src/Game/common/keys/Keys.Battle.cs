namespace Mazewarden.Common;

// The battle's settings, and the saved run.
static partial class Keys
{
    /// <summary>The game speed, 1 to 3.</summary>
    public static readonly IntKey Speed = new("Speed", 1);

    public static readonly IntKey AutoStart = new("AutoStart");

    /// <summary>1 once the player no longer wants auto start explained.</summary>
    public static readonly IntKey AutoStartExplained = new("SetAutoStart");

    /// <summary>1 when walls are built by dragging.</summary>
    public static readonly IntKey AutoWall = new("AutoWallSet");

    /// <summary>0 while every wave start is to be confirmed.</summary>
    public static readonly IntKey SkipStartWarning = new("StartSet");

    public static readonly IntKey CameraSpeed = new("value_cmera", 3);

    /// <summary>The half of the screen, 1 left or 2 right, in which a slot was last pressed.</summary>
    public static readonly IntKey SlotSide = new("isSlotClicked");

    public static readonly IntKey MapSelect = new("MapSelect");
    public static readonly IntKey Reindex = new("reindex");

    public static readonly TextKey TilesData = new("TilesData");
    public static readonly TextKey UnitsData = new("UnitsData");
    public static readonly IntKey RunLives = new("InGamelife");
    public static readonly IntKey RunWave = new("current_Wave", 1);
    public static readonly IntKey SoldierLevel = new("Lv_Solider");
    public static readonly IntKey ArcherLevel = new("Lv_Acher");
    public static readonly IntKey MagicLevel = new("Lv_Magic");
    public static readonly IntKey ShooterLevel = new("Lv_Shooter");
    public static readonly IntKey SoldierAllowance = new("Max_Solider");
    public static readonly IntKey ArcherAllowance = new("Max_Acher");
    public static readonly IntKey MagicAllowance = new("Max_Magic");
    public static readonly IntKey ShooterAllowance = new("Max_Shooter");

    /// <summary>The damage that Kai has built up in this run.</summary>
    public static readonly IntKey KaiStack = new("value_kai");

    /// <summary>The same, as of the last wave end.</summary>
    public static readonly IntKey KaiStackSaved = new("value_kai2");

    public static readonly IntKey MonstersKilled = new("Achieve_Monster");

    // A unit's stats, for a unit that loads them itself.
    public static readonly IntKey StoredPower = new("save_Power");
    public static readonly FloatKey StoredShotSpeed = new("save_PTSpeed");
    public static readonly FloatKey StoredInterval = new("save_Pspeed");
    public static readonly IntKey StoredPenetration = new("penetration");
}
