/*
 * Fills the bar from which units are armed, and puts buttons back after a sale. Normal hunters
 * share one counted button per type, kept in hunterButtonDict, while an owned hunter or a hero
 * gets a button for its own record. The loaders for those read the saved records and skip whatever
 * placedUnits lists, so that list has to be filled before they run. They don't look for buttons
 * already in the bar, so a second run would add the same ones again.
 */
namespace Mazewarden.Battle;

// The bar of spawn buttons. Every new button goes to its front.
sealed partial class GameManager
{
    /// <summary>The four normal hunters' buttons, by their names in <see cref="NormalHunters"/>.</summary>
    public readonly Dictionary<string, HunterSpawnButton> hunterButtonDict = [];

    /// <summary>What holds the spawn buttons.</summary>
    public required Widget pos_Instantiate { get; init; }

    // The buttons' templates. The class picture is filled in afterwards, so those of one kind are alike.
    static readonly Func<HunterSpawnButton> HunterPrefs = SpawnButtonTemplate.Single,
        HunterPrefs_Sua = HunterPrefs, HunterPrefs_Lang = HunterPrefs, HunterPrefs_Siu = HunterPrefs,
        HunterPrefs_Kai = HunterPrefs, HunterPrefs_Jun = HunterPrefs;

    static readonly Func<HunterSpawnButton> HunterPrefs_Noma_Solider = SpawnButtonTemplate.Counted,
        HunterPrefs_Noma_Acher = SpawnButtonTemplate.Counted, HunterPrefs_Noma_Magic = SpawnButtonTemplate.Counted,
        HunterPrefs_Noma_Shooter = SpawnButtonTemplate.Counted;

    /// <summary>
    /// An empty name, for a job that is not normal, has no template, so LoadHunter then does
    /// nothing.
    /// </summary>
    public static string GetHunterType(int jobCode) => NormalHunters.TypeOf(new(jobCode));

    public static Func<HunterSpawnButton>? GetHunterTemplate(string hunterType) => hunterType switch
    {
        NormalHunters.Soldier => HunterPrefs_Noma_Solider,
        NormalHunters.Archer => HunterPrefs_Noma_Acher,
        NormalHunters.Magic => HunterPrefs_Noma_Magic,
        NormalHunters.Shooter => HunterPrefs_Noma_Shooter,
        _ => null,
    };

    public static Character? ParseCharacterData(string data) => Character.Parse(data)?.WithinReach();

    public static Hero? ParseHeroData(string data) => Hero.Parse(data)?.WithinReach();

    /// <summary>Makes the buttons of the normal hunters, with what is left of their allowances.</summary>
    public void Load_NoamlCharacter()
    {
        // Each new button goes in at index 0, so a first load shows them in reverse: Shooter,
        // Magic, Soldier, Archer.
        LoadHunter(NormalHunters.Archer, Max_Acher);
        LoadHunter(NormalHunters.Soldier, Max_Solider);
        LoadHunter(NormalHunters.Magic, Max_Magic);
        LoadHunter(NormalHunters.Shooter, Max_Shooter);
    }

    public void LoadHunter(string hunterType, int count)
    {
        // The count is added to a button that exists, but is the whole stock of a new one. With 2
        // left, a sale's count of 1 makes 3.
        if (hunterButtonDict.TryGetValue(hunterType, out var button)) button.Initialize(button.remainHunter + count);
        else if (GetHunterTemplate(hunterType) is { } template)
        {
            hunterButtonDict[hunterType] = button = AddSpawnButton(template);
            button.Initialize(count);
            AssignUI(hunterType, button);
        }
    }

    public static void AssignUI(string hunterType, HunterSpawnButton hunterButton)
    {
        if (hunterType == NormalHunters.Archer) hunterButton.UISet_Acher();
        else if (hunterType == NormalHunters.Soldier) hunterButton.UISet_Soilder();
        else if (hunterType == NormalHunters.Magic) hunterButton.UISet_Magic();
        else if (hunterType == NormalHunters.Shooter) hunterButton.UISet_Shooter();
    }

    /// <summary>Makes a button for each owned hunter that is not on the field.</summary>
    public void LoadAllCharacters()
    {
        for (var order = 1; order <= RecordText.HunterCount(Prefs); order++)
        {
            // A missing or broken record is passed over without ending the loop, so later hunters
            // still get their buttons.
            if (ReadRecord(Keys.Character(order), ParseCharacterData) is not { } hunter) continue;
            if (IsOnField(hunter.summonOrder, hunter.jobCode))
                Log.Debug($"헌터 {hunter.summonOrder}, {hunter.jobCode}는 이미 배치되어 있습니다. 스킵합니다.");
            else RecreateHunterButton(hunter);
        }
    }

    /// <summary>Makes a button for each bought hero that is not on the field.</summary>
    public void LoadAllHunter()
    {
        for (var slot = 1; slot <= Hero.SlotCount; slot++)
        {
            // Slot 1 counts as owned whatever its purchase entry says; the other slots copy
            // theirs. The value is stored first because the next line reads it back.
            Prefs[Keys.HeroOwnedInBattle(slot)] = slot == 1 ? 1 : Prefs[Keys.HeroPurchased(slot)];
            if (Prefs[Keys.HeroOwnedInBattle(slot)] != 1 || ReadRecord(Keys.Hero(slot), ParseHeroData) is not { } hero) continue;
            if (IsOnField(hero.summonOrder, hero.jobCode))
                Log.Debug($"Hero {hero.summonOrder}, {hero.jobCode}는 이미 배치되어 있습니다. 스킵합니다.");
            else RecreateHeroButton(hero);
        }
    }

    static Func<HunterSpawnButton>? HeroTemplate(int jobCode) => jobCode switch
    {
        Job.Sua => HunterPrefs_Sua,
        Job.Lang => HunterPrefs_Lang,
        Job.Siu => HunterPrefs_Siu,
        Job.Kai => HunterPrefs_Kai,
        Job.Junwoo => HunterPrefs_Jun,
        _ => null,
    };

    static T? ReadRecord<T>(TextKey key, Func<string, T?> parse) where T : class
    {
        // The text is parsed before it is checked, and the check only picks the warning. The
        // caller gets whatever parse returned, null included.
        var text = Prefs[key];
        var record = parse(text);
        if (text.Length == 0) Log.Warning($"{key.Name} 데이터가 없습니다.");
        else if (record is null) Log.Warning($"{key.Name} is no whole record, and is left out: {text}");
        return record;
    }

    /// <summary>
    /// Both numbers have to match: a placed unit with the same summonOrder but another jobCode does
    /// not hide the button.
    /// </summary>
    bool IsOnField(int summonOrder, int jobCode) =>
        placedUnits.Exists(unit => unit.summonOrder == summonOrder && unit.jobCode == jobCode);

    /// <summary>
    /// The button is returned without its unit, so the caller still has to fill it through
    /// LoadHunter, UISet or UISetHero.
    /// </summary>
    HunterSpawnButton AddSpawnButton(Func<HunterSpawnButton> template)
    {
        var button = template();
        pos_Instantiate.Insert(0, button.Entity);
        return button;
    }
}
