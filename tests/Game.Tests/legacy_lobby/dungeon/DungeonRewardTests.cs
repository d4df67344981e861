/*
 * Checks what the dungeon lobby gives and takes in gems and points: floor results, first-clear
 * achievements, upgrades and transcend points. Saves are built from key=value text, and amounts
 * are read both from the labels and from the stored keys, so that a label and its payment cannot
 * drift apart. Several tests restart the lobby or call a claim again to show that nothing is paid
 * twice.
 */
using System.Text.RegularExpressions;
using Mazewarden.LegacyLobby;

namespace Mazewarden.Tests;

public class DungeonRewardTests
{
    /// <summary>
    /// The extra is twice the base and both are paid by one press: 300 + 600 = 900. With floors 2
    /// and 10 both waiting, floor 10 alone is shown and paid. In the last row 1,800 is added to a
    /// balance just 647 below int.MaxValue, so it has to stop there.
    /// </summary>
    [Theory]
    [InlineData("D_Clear1re=1", "지하 1층", "보석 300개 + 추가보상600개", 900)]
    [InlineData("D_Clear2re=1 D_Clear10re=1", "지하 10층", "보석 1200개 + 추가보상 2400개", 3600)]
    [InlineData("Clear_Inf1re=1", "던전 - ART", "보석 5000개 + 추가보상 10000개", 15000)]
    [InlineData("D_Clear4re=1 jual=2147483000", "지하 4층", "보석 600개 + 추가보상 1200개", int.MaxValue)]
    public void AWinPaysWhatItShowsOnce(string save, string floor, string text, int balance)
    {
        using var game = DungeonSave.Start($"{DungeonSave.Played} {save}");
        game.Run($"""
            expect Floortext1 {floor}
            expect Floortext2 {floor}
            expect JualText1 {text}
            press RewardWin
            expect Text_Jual {balance}개
            """);
        game.Restart();
        Assert.False(game.IsShown("WinPanel") || game.IsShown("LosePanel"));
        game.Holds($"jual={balance}");
    }

    /// <summary>
    /// The base is random from 1 to 29, so it is read from the label. Escape pays as the button
    /// would: a base of 10 shows an extra of 20 and adds 30 in all.
    /// </summary>
    [Fact]
    public void ALossPaysItsBaseAmountAndTheExtraEvenWhenItIsDismissed()
    {
        using var game = DungeonSave.Start("FirstStart=0");
        var shown = Regex.Match(game.Read("JualText2"), @"^보석 (\d+)개 \+ 추가보상 (\d+)개$").Groups;
        var gems = int.Parse(shown[1].Value);
        Assert.InRange(gems, 1, 29);
        Assert.Equal($"{2 * gems}", shown[2].Value);

        game.Run("key escape\nkey escape");
        game.Holds($"jual={3 * gems} D_Clear=1000");
        Assert.False(game.CanPress("Button_Sotang"));
    }

    /// <summary>
    /// Beside a win the loss label has no extra part, and the pattern ends right after the base to
    /// prove it. Floor 3 pays 1,500, so a loss of 12 would bring the total to 1,512.
    /// </summary>
    [Fact]
    public void ALossShownBesideAWinPaysOnlyTheAmountThatItNames()
    {
        using var game = DungeonSave.Start("FirstStart=1 D_Clear3re=1");
        game.Press("RewardWin");
        var shown = int.Parse(Regex.Match(game.Read("JualText2"), @"^ ?보석 (\d+)개$").Groups[1].Value);
        game.Press("RewardLose");
        game.Holds($"jual={1500 + shown}");
    }

    [Fact]
    public void EachFirstClearIsPaidOnceAndOnlyAfterTheClear()
    {
        // The second argument of Range is a count, so this covers floors 2 to 10 and leaves floor
        // 1 uncleared.
        var cleared = string.Join(' ', Enumerable.Range(2, 9).Select(floor => $"D_Clear{floor}=1"));
        using var game = DungeonSave.Start($"{DungeonSave.Played} {cleared}");
        game.Press("Button_achive");
        Assert.False(game.CanPress("F_Reward1"));
        foreach (var floor in Enumerable.Range(2, 9)) game.Press($"F_Reward{floor}");
        // The claim for floor 10 is made a second time, directly on the controller; the total must
        // stay at 33,000.
        game.Find<SkillController>().F_Reward10();
        game.Holds("jual=33000 F_reward2=1 F_reward10=1");

        // Clearing floor 1 later opens its reward alone, since the others have been claimed. It
        // adds 300 to the 33,000.
        game.Prefs[DungeonKeys.FloorCleared(1)] = 1;
        game.Restart();
        game.Press("Button_achive");
        Assert.Equal(["F_Reward1"], game.Controls().Where(name => name.StartsWith("F_Reward")));
        game.Run("press ButtonRewardEqeip[0]\nexpect Text_Jual 33300개");
    }

    /// <summary>
    /// The gems cover exactly eight purchases, so the ninth press changes nothing and ALL_AT stays
    /// at 3. Extra_Heart starts at 4: if prices rose with the level, the sum would no longer come
    /// out at 0.
    /// </summary>
    [Fact]
    public void UpgradesCostTheSameAtEveryLevelUntilTheGemsRunOut()
    {
        using var game = DungeonSave.Start("jual=18450 Extra_Heart=4");
        game.Run("""
            press Enhance_Button
            press upgradesTab
            press PC_AllAT
            press PC_AllAT
            press PC_AllAT
            press PC_AllSpeed
            press PC_ExtraPerGold
            press PC_PlusGold
            press PC_PlusHeart
            press PC_Soilder
            press PC_AllAT
            until Panel_NeedJual 0
            expect t_ALL_AT 공격력 증가량 : +0.9
            expect t_ALL_ASpeed 공격속도 증가량 : 0.3%
            expect t_Extra_GoldperM 처치당 골드 증가량 : +3
            expect t_Extra_GoldPlus 시작 골드 증가량 : +50
            expect t_Extra_Heart 시작 목숨 증가량 : +5
            expect t_SoilderATHeart 체력 증가량 : +50 공격력 증가량 : +3
            """);
        game.Holds("jual=0 ALL_AT=3 ALL_ASpeed=1 Extra_GoldperM=1 Extra_GoldPlus=1 Extra_Heart=5 SoilderATHeart=1");
    }

    /// <summary>
    /// Thirteen points go out as 5 + 5 + 1 + 1 + 1. The sixth press on a track is refused at level
    /// 5, and the second EnhanceGold finds no points left.
    /// </summary>
    [Fact]
    public void EveryClearEarnsOneTranscendPointThatCanBeTakenBack()
    {
        var clears = string.Join(' ', StoryLevels.Clears.Select(clear => $"{clear.Name}=1"));
        using var game = DungeonSave.Start($"{DungeonSave.Played} {clears}");
        game.Press("Button_skill");
        for (var i = 0; i < 6; i++) game.Run("press EnhanceAT\npress EnhanceGoldPer");
        game.Run("""
            press EnhanceATS
            press EnhanceHeart
            press EnhanceGold
            press EnhanceGold
            expect text_AT_UP 공격 초월 Lv.5 공격력 + 250
            expect text_Gold_UP 골드 초월 Lv.1 시작 골드 + 300
            until ATImage[5] 0
            """);
        // The start marks record which clears have already given their point, so reopening the
        // lobby leaves Value_star at 0 instead of paying again.
        game.Restart();
        game.Holds("Value_star=0 AT_UP_aaa=5 ATS_UP_aaa=1 Heart_UP_aaa=1 Gold_UP_aaa=1 GoldPer_UP_aaa=5 start1=1 start13=1");

        // A reset hands back all 13 points and sets the tracks to 0.
        game.Run("press Button_skill\npress ReStartSet\nexpect text_valueStar 남은 초월 포인트 : 13\nuntil ATImage[0] 0");
        Assert.False(game.IsShown("ATImage[5]"));
        game.Holds("Value_star=13 AT_UP_aaa=0 GoldPer_UP_aaa=0");
    }

    /// <summary>
    /// One clear opens EnhanceAT but not yet EnhanceGold, which stays shut in both rows.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("dunjeon_level_Clear1=1", true)]
    public void TheTranscendTracksOpenWithTheFirstTwoClears(string save, bool firstOpen)
    {
        using var game = DungeonSave.Start($"{DungeonSave.Played} {save}");
        game.Press("Button_skill");
        Assert.Equal((firstOpen, false), (game.CanPress("EnhanceAT"), game.CanPress("EnhanceGold")));
    }
}
