namespace Mazewarden.LegacyLobby;

/// <summary>The transcend upgrades: a point for each story clear, spent on five tracks and taken back at will.</summary>
sealed class EnhanceUP : Component
{
    /// <summary>The covers that the first and the second story clear take away.</summary>
    public required Widget LockPanel, LockPanel2;

    public required Label text_valueStar, text_AT_UP, text_ATS_UP, text_Heart_UP, text_Gold_UP, text_GoldPer_UP;

    /// <summary>For each track, a picture for each level from 0.</summary>
    public required Widget[] ATImage, ATSImage, HeartImage, GoldImage, GPImage;

    /// <summary>The unspent points.</summary>
    int Value_star;

    // The levels: attack, attack speed, start lives, start gold and gold per kill.
    int AT_UP_aaa, ATS_UP_aaa, Heart_UP_aaa, Gold_UP_aaa, GoldPer_UP_aaa;

    (TranscendTrack Track, int Level, Label Text, Widget[] Images)[] Tracks =>
    [
        (TranscendTrack.Attack, AT_UP_aaa, text_AT_UP, ATImage),
        (TranscendTrack.Speed, ATS_UP_aaa, text_ATS_UP, ATSImage),
        (TranscendTrack.Lives, Heart_UP_aaa, text_Heart_UP, HeartImage),
        (TranscendTrack.StartGold, Gold_UP_aaa, text_Gold_UP, GoldImage),
        (TranscendTrack.KillGold, GoldPer_UP_aaa, text_GoldPer_UP, GPImage),
    ];

    public void EnhanceAT() => Spend(ref AT_UP_aaa);
    public void EnhanceATS() => Spend(ref ATS_UP_aaa);
    public void EnhanceHeart() => Spend(ref Heart_UP_aaa);
    public void EnhanceGold() => Spend(ref Gold_UP_aaa);
    public void EnhanceGoldPer() => Spend(ref GoldPer_UP_aaa);

    /// <summary>Takes all points back.</summary>
    public void ReStartSet()
    {
        foreach (var track in TranscendTrack.All) Prefs[track.LevelKey] = 0;
        Value_star = 0;
        GrantPoints(again: true);
    }

    protected override void OnStart()
    {
        ReadLevels();
        LockPanel.Active &= !Prefs.Marked(StoryLevels.Clears[0]);
        LockPanel2.Active &= !Prefs.Marked(StoryLevels.Clears[1]);
        StartSetSave();
    }

    /// <summary>Grants the points of the clears that are new.</summary>
    void StartSetSave() => GrantPoints(again: false);

    void GrantPoints(bool again)
    {
        foreach (var (index, clear) in StoryLevels.Clears.Index())
        {
            var granted = DungeonKeys.StarGranted(index + 1);
            if (!Prefs.Marked(clear) || (Prefs.Marked(granted) && !again)) continue;
            Value_star = int.CreateSaturating(Value_star + 1L);
            Prefs[granted] = 1;
        }
        Prefs[DungeonKeys.Stars] = Value_star;
        StarSet();
    }

    void Spend(ref int level)
    {
        if (level >= TranscendTrack.TopLevel || Value_star < 1) return;
        Value_star--;
        level++;
        SaveStar();
        StarSet();
    }

    /// <summary>Reads the points and the levels, and shows them.</summary>
    void StarSet()
    {
        ReadLevels();
        text_valueStar.Text = new Words($"남은 초월 포인트 : {Value_star}", $"Points left: {Value_star}").Current;
        foreach (var (track, level, text, _) in Tracks) text.Text = track.TextAt(level).Current;
        ImageRe();
        ImageSet();
    }

    /// <summary>Shows each track's picture for its level.</summary>
    void ImageSet()
    {
        foreach (var (_, level, _, images) in Tracks) images.ElementAtOrDefault(level)?.Active = true;
    }

    /// <summary>Hides all the tracks' pictures.</summary>
    void ImageRe()
    {
        foreach (var track in Tracks) track.Images.ShowOnly(null);
    }

    void SaveStar()
    {
        foreach (var (track, level, _, _) in Tracks) Prefs[track.LevelKey] = level;
        Prefs[DungeonKeys.Stars] = Value_star;
    }

    void ReadLevels()
    {
        Value_star = Prefs[DungeonKeys.Stars];
        AT_UP_aaa = Prefs[TranscendTrack.Attack.LevelKey];
        ATS_UP_aaa = Prefs[TranscendTrack.Speed.LevelKey];
        Heart_UP_aaa = Prefs[TranscendTrack.Lives.LevelKey];
        Gold_UP_aaa = Prefs[TranscendTrack.StartGold.LevelKey];
        GoldPer_UP_aaa = Prefs[TranscendTrack.KillGold.LevelKey];
    }
}
