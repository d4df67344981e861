/*
 * Builds one roster card and wires its controls to the HunterObject behind it. Build makes the
 * face first, hands it to the card object, connects the buttons and then attaches the object to
 * the panel it returns, so that a caller can fetch it with Get and bind a hunter through UISet.
 * The card has no hunter to show before that call.
 */
namespace Mazewarden.Lobby;

/// <summary>One card of the roster.</summary>
static class HunterCardScreen
{
    const float Height = 560;
    const float IconSide = 88;

    public static Widget Build(MainManu lobby, Modal levelMaxPanel)
    {
        var face = new HunterFace(figureSide: 290, nameSize: 40, still: true);
        var card = new HunterObject
        {
            Script_mainmanu = lobby,
            Face = face,
            LevelMaxPanel = levelMaxPanel,
            MakeSheet = HunterSheetScreen.Open,
            SkillPoint_icon = new Picture("ui/badge", 56) { Anchor = Anchor.TopRight, LocalPosition = new(20, -28) },
            classUpIcon = ClassUpBadge(),
            plusIcon = Kit.IconButton("ui/plus", Theme.GoldButton, IconSide).At(Anchor.BottomRight, 12),
            statsIcon = Kit.IconButton("ui/info", side: IconSide).At(Anchor.BottomLeft, 12),
        };

        card.plusIcon.OnClick(card.OpenUpgrades).OnClick(card.TutorialCheck).Add(card.SkillPoint_icon);
        card.statsIcon.OnClick(card.OpenStats).OnClick(card.TutorialCheck);
        var picture = new Button(null).OnClick(card.OpenUpgrades).OnClick(card.TutorialCheck);
        face.Stage.AddAll(picture, card.classUpIcon, card.statsIcon, card.plusIcon);
        // HunterObject.OnStart goes through these lists to swap the click sounds, so the buttons
        // must be in them before it runs.
        card.nomal_buttonArray.AddRange(picture, card.plusIcon, card.statsIcon);
        card.coin_buttonArray.Add(BindLevelUp(face, card));

        var panel = new Panel(Theme.Card, face.Widget) { Name = "HunterCard", Height = Height, Padding = Theme.Step };
        panel.Attach(card);
        return panel;
    }

    /// <summary>
    /// LevelPrice is passed as a method, so the price can follow the hunter's level; it gives null
    /// at the top level. HunterLvUp checks the level again before it charges.
    /// </summary>
    public static Button BindLevelUp(HunterFace face, HunterObject card) =>
        face.LevelUpButton.OnClick(card.HunterLvUp).Costing(card.LevelPrice, face.text_lvup_cost);

    static Panel ClassUpBadge() =>
        new(Theme.Pill with { Rim = Theme.Gold },
            Kit.Amount("ui/upgrade", Kit.Number(size: Theme.SmallText).SetTerm("Roster/ClassUp"), 40))
        {
            Anchor = Anchor.TopRight,
            LocalPosition = new(8, -20),
            Height = 56,
            Padding = new(16, 0),
            Touchable = false,
        };
}
