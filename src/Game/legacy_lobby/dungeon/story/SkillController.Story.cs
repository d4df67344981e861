namespace Mazewarden.LegacyLobby;

// Which story levels are open, and their clear stars.
sealed partial class SkillController
{
    public required Button Button200_StoryEazy, Button300_StoryEazy, Button400_StoryEazy, Button500_StoryEazy;
    public required Button Button600_StoryEazy, Button700_StoryEazy, Button800_StoryEazy;

    /// <summary>Level 100 on normal.</summary>
    public required Button StoryNoma;

    public required Button Button200_StoryNomal, Button300_StoryNomal, Button400_StoryNomal, Button500_StoryNomal;

    /// <summary>The star for easy, and up to level 500 the star for normal.</summary>
    public required Widget[] Story100Star, Story200Star, Story300Star, Story400Star, Story500Star;
    public required Widget[] Story600Star, Story700Star, Story800Star;

    /// <summary>The ART dungeon's star.</summary>
    public required Widget[] Star_Infinty;

    /// <summary>Opens the difficulties that the clear marks have earned, and the side menu.</summary>
    void DifiiySet()
    {
        // One for each of the story's clears, in their order.
        (Widget Star, Button? Opens)[] earned =
        [
            (Story100Star[0], Button200_StoryEazy),
            (Story200Star[0], Button300_StoryEazy),
            (Story300Star[0], Button400_StoryEazy),
            (Story400Star[0], Button500_StoryEazy),
            (Story500Star[0], StoryNoma),
            (Story100Star[1], Button200_StoryNomal),
            (Story200Star[1], Button300_StoryNomal),
            (Story300Star[1], Button400_StoryNomal),
            (Story400Star[1], Button500_StoryNomal),
            (Story500Star[1], Button600_StoryEazy),
            (Story600Star[0], Button700_StoryEazy),
            (Story700Star[0], Button800_StoryEazy),
            (Story800Star[0], null),
        ];
        foreach (var (clear, (star, opens)) in StoryLevels.Clears.Zip(earned))
        {
            if (!Prefs.Marked(clear)) continue;
            star.Active = true;
            opens?.Interactable = true;
        }
        Star_Infinty[0].Active |= Prefs.Marked(DungeonKeys.ArtCleared);

        foreach (var button in new[] { Button_Sotang, Button_skill, Button_achive })
            button.Interactable = Prefs.Marked(DungeonKeys.FirstStart);
    }
}
