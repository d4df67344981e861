namespace Mazewarden.Lobby;

/// <summary>Keeps the five heroes' records and levels them up. Who is owned is the lobby controller's business.</summary>
sealed partial class HeroManager : Component
{
    readonly Hero?[] heroes = new Hero?[Hero.SlotCount];
    MainManu Script_mainmenu = null!;
    int summonCount;

    /// <summary>Raised with a hero's record when it has been loaded or has gained a level.</summary>
    public event Action<Hero>? Changed;

    /// <summary>Null when the record is missing or damaged.</summary>
    public static Hero? LoadHero(int slot)
    {
        var key = Keys.Hero(slot);
        if (Prefs[key].Length == 0) return null;
        var hero = Hero.Parse(Prefs[key]);
        if (hero is { HeroLv: >= 1 } && hero.summonOrder == slot && hero.Job == Job.OfHeroSlot(slot)) return hero.WithinReach();
        Log.Warning($"{key.Name} is damaged and is left out.");
        return null;
    }

    /// <summary>None at the top level.</summary>
    public int? LevelPrice(int slot) => heroes[slot - 1] is { } hero ? HeroGrowth.LevelCost(hero.HeroLv) : null;

    /// <summary>Makes a new hero's record in the next slot.</summary>
    public void SetHero(int jobCode)
    {
        var slot = Prefs[Keys.HeroSummonCount] + 1;
        // Only the count may have been lost, and a record that is there is the player's progress.
        if (Prefs[Keys.Hero(slot)].Length == 0) Save(Hero.New(slot, jobCode));
        Prefs[Keys.HeroSummonCount] = slot;
        Log.Info($"Hero set! Order: {slot}, JobCode: {jobCode}");
        Script_mainmenu.ChangeCurrency();
    }

    /// <summary>Loads every slot, making a missing record anew.</summary>
    public void LoadSavedHeroes()
    {
        for (var slot = 1; slot <= Hero.SlotCount; slot++)
        {
            if (Prefs[Keys.Hero(slot)].Length == 0) Save(Hero.New(slot, Job.OfHeroSlot(slot).Code));
            if ((heroes[slot - 1] = LoadHero(slot)) is { } hero) Changed?.Invoke(hero);
        }
        // The cloud save copies only as many heroes as this count names.
        if (Prefs[Keys.HeroSummonCount] == Hero.SlotCount) return;
        Prefs[Keys.HeroSummonCount] = Hero.SlotCount;
        Prefs.Save();
    }

    public void HeroLvUp(int slot)
    {
        if (!IsSlot(slot))
        {
            Log.Error("Invalid hero value.");
            return;
        }
        if (heroes[slot - 1] is not { } hero || LevelPrice(slot) is not { } price) return;
        if (!Script_mainmenu.Purchaseitem(price)) return;
        HeroGrowth.GainLevel(hero);
        UpdateHeroUI(slot);
        Save(hero);
        Changed?.Invoke(hero);
    }

    protected override void OnStart()
    {
        Script_mainmenu = World.Find<MainManu>()!;
        summonCount = Prefs[Keys.HeroSummonCount];
        if (summonCount == 0)
            foreach (var job in Job.Heroes) SetHero(job.Code);
        LoadSavedHeroes();
    }

    static bool IsSlot(int slot) => slot is >= 1 and <= Hero.SlotCount;

    static void Save(Hero hero)
    {
        Prefs[Keys.Hero(hero.summonOrder)] = hero.ToString();
        Prefs.Save();
    }
}
