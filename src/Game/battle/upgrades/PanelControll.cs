namespace Mazewarden.Battle;

/// <summary>Deals three upgrade cards out of thirty. They are for show: no card grants anything.</summary>
sealed class PanelControll : Singleton<PanelControll>
{
    /// <summary>How far below their resting height the cards wait.</summary>
    public const float ParkingDepth = 900;

    const float SlideSeconds = 0.5f;

    /// <summary>In the order in which a deal numbers them.</summary>
    public static readonly string[] CardNames =
    [
        "AT1", "AT2", "AT3", "AT4", "AT5", "ATP_1", "ATP_2", "ATP_3", "ATP_4", "AS_1", "AS_2", "AS_3", "AS_4",
        "Reward_1", "Reward_2", "Reward_3", "Heart1", "Heart2", "Ice", "fire", "ACAT", "ACAS", "ACRange", "Shooter",
        "SoilderAT", "SoilderHP", "Magic", "SwordAT", "SwordAS", "Magic2",
    ];

    /// <summary>Where the three slots lie across the screen.</summary>
    public static readonly float[] SlotX = [0, -600, 600];

    /// <summary>The cards that the last deal showed.</summary>
    public Widget? gameobject_1, gameobject_2, gameobject_3;

    /// <summary>Each slot has its own thirty cards.</summary>
    public required Widget[][] Cards { get; init; }

    public void SetACtiveSkillPanel()
    {
        Panel_false();
        Prefs.Add(Keys.CardDeals, 1);
        (gameobject_1, gameobject_2, gameobject_3) = (Deal(0), Deal(1), Deal(2));
    }

    /// <summary>Takes the cards down.</summary>
    public void Panel_false()
    {
        foreach (var (card, x) in new[] { gameobject_1, gameobject_2, gameobject_3 }.Zip(SlotX))
        {
            card?.StopTweens();
            card?.LocalPosition = new(x, ParkingDepth);
        }
        foreach (var slot in Cards) slot.ShowOnly(null);
    }

    Widget Deal(int slot)
    {
        var card = Cards[slot][World.Random.Next(CardNames.Length)];
        card.Active = true;
        card.MoveTo(card.LocalPosition with { Y = 0 }, SlideSeconds);
        return card;
    }
}
