/*
 * Shows the saved party around a fire and holds the menu and the day's notice. The constructor
 * pins the fire and nine seats to points of the scenery, each seat with a Camper in it. A Watch
 * then calls ShowProgress every half second, which reads Prefs and gives each camper its figure or
 * leaves the place empty. Gather is called once the lobby is built and fades most of the seats in.
 */
namespace Mazewarden.Lobby;

/// <summary>The lobby's first screen: the party around the fire, and the menu.</summary>
sealed class CampScreen : Widget
{
    const float HeroSide = 370, HunterSide = 260, GatheringSeconds = 2.5f;

    // Points of the backdrop: the middle of the flame, and of whoever stands at each place.
    static readonly Vector2 FirePlace = new(1280, 850);
    /// <summary>
    /// The order decides who stands where: the first place belongs to the party's first hero, and
    /// the first of the hunters' places to the hunter of the highest level.
    /// </summary>
    static readonly Vector2[] HeroPlaces = [new(1070, 990), new(1490, 990), new(790, 1030), new(1770, 1030), new(545, 1010)];
    static readonly Vector2[] HunterPlaces = [new(1640, 850), new(920, 850), new(1900, 890), new(680, 860)];

    readonly Scenery scenery = new("backdrops/camp", essential: new(1800, 1100));
    readonly Campfire fire = new();
    readonly Picture logo = new("ui/logo") { Width = 780, Height = 260, Anchor = Anchor.TopLeft, Margin = new(40, Theme.Step) };
    readonly Camper[] heroes, hunters;

    public CampScreen()
    {
        // The pinning runs from the back of the picture to the front: hunters at heights 850 to
        // 890, then the flame, then heroes at 990 to 1030.
        hunters = [.. HunterPlaces.Select(place => Seat(place, HunterSide))];
        scenery.Pin(fire, FirePlace);
        heroes = [.. HeroPlaces.Select(place => Seat(place, HeroSide))];
        // Reads both arrays and the campers' parents, so everyone has to be seated first.
        KeepSeats();
        Attach(new Watch(ShowProgress));
        var news = new Column(Kit.Heading("Day/Title").Colored(Theme.Gold), Kit.Body("Day/KeysRefilled", Dungeon.DailyKeys))
        {
            Gap = 0,
        };
        DayNotice = new Button(Theme.Panel with { Rim = Theme.Gold }, new Row(new Picture("ui/calendar", 112), news))
        {
            Padding = new(40, 24),
        };
        DayNotice.Hidden().At(Anchor.TopRight, new(48, LobbyFrame.BarHeight + Theme.Step));
        DayNotice.OnClick(() => DayNotice.Active = false);
        AddAll(scenery, logo, DayNotice, Menu.View.At(Anchor.BottomEdge, 2 * Theme.Step));
    }

    public CampMenu Menu { get; } = new();

    /// <summary>It blocks nothing, and goes when it is tapped or the player leaves the camp.</summary>
    public Button DayNotice { get; }

    /// <summary>Lets the party gather one by one when the lobby opens.</summary>
    public void Gather(Scene scene)
    {
        // Five heroes and two hunters make the seven panels filled below; the other two hunters
        // aren't faded. It is the seats that fade, found as the campers' parents.
        var seats = heroes.Concat(hunters.Take(2)).Select(camper => (Widget)camper.Parent!).ToList();
        // Hidden before the fade is set up, so that nobody is seen at full strength first.
        foreach (var seat in seats) seat.Alpha = 0;
        var opening = scene.Host(new PanelFadeIn2
        {
            StartButton = fire,
            panel_Store = seats[0],
            panel_Achievement = seats[1],
            panel_Hero = seats[2],
            panel_Skill = seats[3],
            panel_Option = seats[4],
            panel_State = seats[5],
            panel_Level = seats[6],
            fadeTime1 = 0.3f,
        });
        opening.FadeInStart();
        opening.After(GatheringSeconds, opening.StartFadeOut);
    }

    protected override void OnLiveChanged()
    {
        // Leaving the camp for a page closes the notice, and nothing here opens it again on the
        // return.
        if (!IsLive) DayNotice.Active = false;
    }

    void ShowProgress()
    {
        var prefs = World.Current.Prefs;
        // The party counts its places from 1, the array from 0.
        foreach (var (index, hero) in heroes.Index()) hero.Figure = Party.HeroIn(index + 1, prefs);
        var veterans = Party.Hunters(prefs).OrderByDescending(hunter => hunter.HunterLv).ToList();
        // The highest levels take the places first. With two hunters, the third and fourth places
        // get null, which hides their campers.
        foreach (var (index, hunter) in hunters.Index()) hunter.Figure = veterans.ElementAtOrDefault(index)?.Job.Figure();
        // Lit when at least one dungeon is both open and has a stored count of DailyKeys or more.
        Menu.Dungeons.Badge.Active = Dungeon.All.Any(dungeon => dungeon.IsOpen(prefs) && prefs[dungeon.Key] >= Dungeon.DailyKeys);
    }

    void KeepSeats() => scenery.Attach(new SlotPanel
    {
        Slot1 = heroes[0].Parent,
        Slot2 = heroes[1].Parent,
        Slot3 = heroes[2].Parent,
        Slot4 = heroes[3].Parent,
        Slot5 = heroes[4].Parent,
        Slot6 = hunters[0].Parent,
        Slot7 = hunters[1].Parent,
        Slot8 = hunters[2].Parent,
        Slot9 = hunters[3].Parent,
    });

    /// <summary>
    /// Seats a camper at a point by way of an empty widget of no size, which becomes its parent.
    /// Everyone looks towards the fire at 1280: a place at 1490 faces left, one at 1070 right.
    /// </summary>
    Camper Seat(Vector2 place, float side)
    {
        var camper = new Camper(side, facesLeft: place.X > FirePlace.X);
        scenery.Pin(new Widget { Width = 0, Height = 0 }, place).Attach(new Slot()).OnDrop2(camper);
        return camper;
    }

    /// <summary>Keeps the camp up to date while it is in view: a claim or a restore may change anything.</summary>
    sealed class Watch(Action refresh) : Component
    {
        /// <summary>
        /// The loop refreshes before its first wait, so the camp is right as soon as the watch is
        /// enabled, not half a second later.
        /// </summary>
        protected override void OnEnable() => Run(Refresh());

        IEnumerator<Wait> Refresh()
        {
            while (true)
            {
                refresh();
                yield return Wait.Seconds(0.5f);
            }
        }
    }
}
