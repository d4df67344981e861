namespace Mazewarden.LegacyLobby;

// The home screen: its locks, and the panels that slide on and off it.
sealed partial class SkillController
{
    const float SlideSeconds = 0.65f;

    /// <summary>The covers of the six bounties.</summary>
    public required Widget LockPanel_1, LockPanel_2, LockPanel_3, LockPanel_4, LockPanel_5, LockPanel_6;

    /// <summary>The side menu: the floors ("sotang", a sweep), the transcend skills and the first-clear rewards.</summary>
    public required Button Button_Sotang, Button_skill, Button_achive;

    // What slides, then the mark that it slides to, then the mark of its place at the start.
    public required Widget monster_Panel, TargetmonsterPosition, Save_monster_Panel;
    public required Widget Status_Panel, Target_Position, Save_Status_Panel;
    public required Widget Enhance_Button, Goal_Button, Game_Button, Target_ButtonPosition, Save_ButtonPos;
    public required Widget Jual_Panel, Target_JualPosition, Save_Jual_Panel;

    /// <summary>The status panel's handle while it is out of view, and while it is in view.</summary>
    public required Widget TrueButton, FalseButton;

    int Achieve_1, Achieve_2, Achieve_3, Achieve_4, Achieve_5, Achieve_6;

    /// <summary>Brings the bounty board in.</summary>
    public void MonsterPanelFasle() => SlideX(monster_Panel, TargetmonsterPosition, Ease.OutBack);

    /// <summary>Puts the bounty board away.</summary>
    public void MonsterPanelTrue() => SlideX(monster_Panel, Save_monster_Panel, Ease.InBack);

    public void StatusPanelFasle() => SlideStatus(inView: false);

    public void StatusPanelTrue() => SlideStatus(inView: true);

    /// <summary>Clears the home screen of its menu, gem counter and status panel.</summary>
    public void GamePanelFasle()
    {
        SlideMenu(Target_ButtonPosition, Target_JualPosition);
        StatusPanelFasle();
    }

    public void GamePaneltrue()
    {
        SlideMenu(Save_ButtonPos, Save_Jual_Panel);
        StatusPanelTrue();
    }

    void LockPanelActive()
    {
        (Achieve_1, Achieve_2, Achieve_3) = (Read(1), Read(2), Read(3));
        (Achieve_4, Achieve_5, Achieve_6) = (Read(4), Read(5), Read(6));
        LockPanel_1.Active = false;
        LockPanel_2.Active = false;
        LockPanel_3.Active &= Achieve_3 != 1;
        LockPanel_4.Active &= Achieve_4 != 1;
        LockPanel_5.Active &= Achieve_5 != 1;
        LockPanel_6.Active &= Achieve_6 != 1;

        static int Read(int number) => Prefs[DungeonKeys.Achievement(number)];
    }

    void SlideStatus(bool inView)
    {
        SlideX(Status_Panel, inView ? Save_Status_Panel : Target_Position, Ease.InBack);
        (TrueButton.Active, FalseButton.Active) = (!inView, inView);
        SkillTextChange();
    }

    void SlideMenu(Widget buttonsMark, Widget gemsMark)
    {
        foreach (var button in new[] { Enhance_Button, Goal_Button, Game_Button }) SlideX(button, buttonsMark, Ease.InBack);
        Slide(Jual_Panel, Jual_Panel.LocalPosition with { Y = gemsMark.LocalPosition.Y }, SlideSeconds, Ease.InBack);
    }

    static void SlideX(Widget panel, Widget mark, Ease ease) =>
        Slide(panel, panel.LocalPosition with { X = mark.LocalPosition.X }, SlideSeconds, ease);

    static void Slide(Widget panel, Vector2 to, float seconds, Ease ease)
    {
        panel.StopTweens();
        panel.MoveTo(to, seconds).Eased(ease);
    }
}
