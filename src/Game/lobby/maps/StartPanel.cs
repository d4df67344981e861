/*
 * Holds the dialog that is shown before a battle, with the map's banner, rules, wave count and
 * prize. The constructor builds it with empty texts, and Describe fills them for each new choice,
 * so Describe has to run before the window tells anything.
 */
namespace Mazewarden.Lobby;

/// <summary>The last look at a map before the battle: what it asks and what it pays.</summary>
sealed class StartPanel
{
    readonly MapBanner banner = new(400);
    readonly Label about = new() { MinHeight = 88 };
    readonly Label waves = Kit.Number("", 38), prize = Kit.Number("", 38, Theme.DudAzode);
    readonly Label prizeTerms = Kit.Note("Start/ForClear");

    public StartPanel(Widget canvas, string titleTerm, params Widget[] moreFacts)
    {
        // The dialog widens by 250 for each fact: two facts give 1300, and a third, such as the
        // keys held, gives 1550.
        Widget[] facts =
            [Facts.Line("ui/wave", "Start/Waves", waves, 96), Facts.Line("ui/dudazode", prizeTerms, prize, 96), .. moreFacts];
        Window = canvas.Add(
            Kit.Dialog(titleTerm, 800 + 250 * facts.Length, banner, about, new Grid(facts.Length, facts), Confirm));
    }

    public Dialog Window { get; }

    public Button Confirm { get; } =
        Kit.Button(Kit.Heading("Start/Go"), Theme.GoButton, "ui/menu-battle").Sized(560, 128).At(Anchor.Center)
            .Sounding(ClickSound.MapStart);

    public void Describe(int choice)
    {
        // A choice can be a checkpoint as well as a plain map number, so it is translated to its
        // map first.
        var (map, texts) = (CheckpointChoice.MapOf(choice), World.Current.Texts);
        var reward = BattleReward.ForClearing(map, World.Current.Prefs);
        banner.Show(map);
        waves.Text = map.IsInfinite ? texts["Start/Endless"] : $"{map.WaveMax}";
        // An endless map has no final total, so the prize is worked out for wave 1 and labelled as
        // per wave.
        prize.Text = Money.Text((map.IsInfinite ? reward with { Wave = 1 } : reward).DudAzode.Total);
        prizeTerms.SetTerm(map.IsInfinite ? "Start/PerWave" : "Start/ForClear");
        // Checkpoints are recognised by the choice, not the map, and are tested first because
        // their map would otherwise get its ordinary text.
        about.Text = map switch
        {
            _ when CheckpointChoice.Is(choice) => texts["Dungeon/CheckpointRule"],
            _ when Dungeon.Of(map) is { } dungeon => texts[dungeon.AboutTerm],
            { IsHard: true } => $"{texts[$"Hard/Rule{map.HardVariant}"]}\n{texts["Hard/AllVariants"]}",
            _ => texts[$"Stages/About{map.Region}"],
        };
    }
}
