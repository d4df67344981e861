namespace Mazewarden.LegacyLobby;

// The one-time reward of each floor. The arrays hold floor 1 at index 0.
sealed partial class SkillController
{
    /// <summary>Covers the claim button until the floor is cleared.</summary>
    public required Widget[] ButtonFirstReward;

    /// <summary>The claim buttons.</summary>
    public required Button[] ButtonRewardEqeip;

    /// <summary>Veils the reward's picture.</summary>
    public required Widget[] Panel_Dunjeon;

    public void F_Reward1() => PayFirstClear(1);
    public void F_Reward2() => PayFirstClear(2);
    public void F_Reward3() => PayFirstClear(3);
    public void F_Reward4() => PayFirstClear(4);
    public void F_Reward5() => PayFirstClear(5);
    public void F_Reward6() => PayFirstClear(6);
    public void F_Reward7() => PayFirstClear(7);
    public void F_Reward8() => PayFirstClear(8);
    public void F_Reward9() => PayFirstClear(9);
    public void F_Reward10() => PayFirstClear(10);

    void PayFirstClear(int floor)
    {
        var paid = DungeonKeys.FloorRewardPaid(floor);
        if (Prefs.Marked(paid)) return;
        Prefs[paid] = 1;
        RewardCheck();
        Grant(DungeonFloors.FirstClearGems(floor));
    }

    void FirstCLearCheck()
    {
        foreach (var floor in DungeonFloors.Numbers.Where(floor => Prefs.Marked(DungeonKeys.FloorCleared(floor))))
            ButtonFirstReward[floor - 1].Active = Panel_Dunjeon[floor - 1].Active = false;
    }

    void RewardCheck()
    {
        foreach (var floor in DungeonFloors.Numbers.Where(floor => Prefs.Marked(DungeonKeys.FloorRewardPaid(floor))))
        {
            ButtonRewardEqeip[floor - 1].Active = false;
            if (floor < DungeonFloors.Count) Panel_Dunjeon[floor - 1].Active = false; // Only its clear unveils the last floor.
        }
        Prefs.Save();
    }
}
