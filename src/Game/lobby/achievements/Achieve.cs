/*
 * Keeps the achievement cards in line with the saved progress and pays for claimed tiers. StateOf
 * reads a track's tier and progress from Prefs and its goal from AchievementTracks, and
 * Achievement writes them to the widgets, whose lists are all indexed by track number. A claim
 * raises the stored tier, pays through MainManu and refreshes the card. OnStart finds MainManu,
 * which a payment needs, and starts the count of seconds.
 */
namespace Mazewarden.Lobby;

/// <summary>Shows the achievements, pays their tiers, and counts the seconds of this visit to the camp.</summary>
sealed class Achieve : Singleton<Achieve>
{
    MainManu Script_MainManu = null!;

    // One entry for each track.
    public required IReadOnlyList<Slider> slider { get; init; }
    public required IReadOnlyList<Label> text_slider { get; init; }
    public required IReadOnlyList<Label> text_reward { get; init; }

    /// <summary>The claim buttons.</summary>
    public required IReadOnlyList<Button> ArchieveMent { get; init; }

    /// <summary>The marks of tracks whose every tier is claimed.</summary>
    public required IReadOnlyList<Widget> ArchieveMent_Clear { get; init; }

    /// <summary>The menu's badge: something can be claimed.</summary>
    public required Widget ICON { get; init; }

    public static int GetAchievementMaxValue(int index, int level) => AchievementTracks.Goal(index, level);

    public static int GetAchievementReward(int index, int level) => AchievementTracks.Reward(index, level);

    public void UpdateAchievements()
    {
        for (var track = 0; track < AchievementTracks.Count; track++) Achievement(track);
    }

    public void AchievementSet() => UpdateAchievements();

    /// <summary>Refreshes one track.</summary>
    public void Achievement(int index)
    {
        var (tier, progress, goal) = StateOf(index);
        ArchieveMent[index].Active = progress >= goal;
        ArchieveMent_Clear[index].Active = AchievementTracks.IsComplete(index, tier);
        // The cast keeps the fraction, which integer division would drop. Goal always returns more
        // than zero, so there is no division by zero. Progress isn't capped: 150 of 100 gives 1.5.
        slider[index].Value = (float)progress / goal;
        text_slider[index].Text = $"{progress} / {goal}";
        text_reward[index].Text = $"+{Money.Text(GetAchievementReward(index, tier))}";
        // Looks at every claim button, so that refreshing one track doesn't put out the badge for
        // another.
        ICON.Active = ArchieveMent.Any(claim => claim.Active);
    }

    /// <summary>Claims the track's next tier.</summary>
    public void Achievement_Get(int index)
    {
        var (tier, progress, goal) = StateOf(index);
        Log.Info($"업적 {index} 보상 수령: 현재 값 = {progress}, 최대 값 = {goal}");
        if (progress < goal) Log.Info("업적이 완료되지 않았습니다. 보상을 받을 수 없습니다.");
        else
        {
            Prefs.Add(Keys.AchievementTier(index), 1);
            // Pays by the tier read before the increment. A claim on track 3 at tier 2 pays 200
            // and leaves tier 3 stored.
            PlusCoin(GetAchievementReward(index, tier));
        }
        // Progress isn't spent by a claim, so the button stays if the next goal is met too: with 3
        // levels, claiming the goal of 1 leads straight to the goal of 3.
        Achievement(index);
    }

    public void PlusCoin(int amount) => Script_MainManu.PlusDudAzode(amount);

    protected override void OnStart()
    {
        Script_MainManu = World.Find<MainManu>()!;
        // Only the seconds start again with each visit; the claimed tiers stay. The reset comes
        // before the refresh, so that the card doesn't show the last visit's count.
        Prefs[Keys.Achievement(AchievementTracks.SecondsInCamp)] = 0;
        UpdateAchievements();
        Every(1, IncrementAchievement7, firstAfter: 1);
    }

    static (int Tier, int Progress, int Goal) StateOf(int track)
    {
        var tier = Prefs[Keys.AchievementTier(track)];
        return (tier, Prefs[Keys.Achievement(track)], GetAchievementMaxValue(track, tier));
    }

    void IncrementAchievement7()
    {
        Prefs.Add(Keys.Achievement(AchievementTracks.SecondsInCamp), 1);
        Achievement(AchievementTracks.SecondsInCamp);
    }
}
