namespace Mazewarden.LegacyLobby;

/// <summary>Prepares the chapter map when it is first opened.</summary>
sealed class MapManager : Component
{
    /// <summary>The hint that points a new player to the first stage.</summary>
    public required Widget P_11 { get; init; }

    public int storyprogress { get; private set; }
    public int value_language { get; private set; }
    public int value_C1Progress { get; private set; }
    public int value_ChapterProgress { get; private set; }

    public void SetValue()
    {
        storyprogress = Prefs.Ensure(ChapterKeys.StoryProgress);
        value_language = Prefs.Ensure(LegacyKeys.Language);
        value_C1Progress = Prefs.Ensure(ChapterKeys.Selection);
        value_ChapterProgress = Prefs.Ensure(ChapterKeys.Progress);
    }

    public void StorySet()
    {
        if (value_ChapterProgress == 1 && value_C1Progress == 1) P_11.Active = true;
    }

    protected override void OnStart()
    {
        SetValue();
        StorySet();
    }
}
