/*
 * Build hosts one tutorial component and gives it the hidden buttons, the skills and the message
 * panel; Offer and SkillBar then lay out widgets around that same component. A purchase goes from
 * an offer's buy button to PurchaseSkill, which writes 1 under the skill's key, and the offer
 * reads that preference back. The bar's buttons are revealed in the component's OnStart, so a new
 * purchase shows there after the scene has been loaded again.
 */
namespace Mazewarden.Prototypes;

/// <summary>Skills on offer, over the bar in which those bought earlier show up. It also holds the placeholders.</summary>
static class SkillTestScene
{
    const float SlotSide = 176;

    static readonly Art[] Icons = ["cards/20", "cards/19", "cards/22", "cards/26"];

    public static void Build(Scene scene)
    {
        var message = Kit.Body("SkillTest/Bought");
        var dialog = Kit.Message("SkillTest/Panel", message, "ui/clear-mark");
        // Buttons and skills are both made from Icons, so one index serves for both: index 0 is
        // Skill_1 with cost 1.
        var test = scene.Host(new tutorial
        {
            Button_Skill = [.. Icons.Select(icon => new Button(Theme.PlainButton, new Picture(icon, 128)).Hidden())],
            skills = [.. Icons.Select((_, index) => new Skill($"Skill_{index + 1}", index, cost: index + 1))],
            panel = dialog,
            panelText = message,
        });

        var offers = new Grid(Icons.Length, Icons.Select((_, index) => Offer(test, index))) { Gap = 2 * Theme.Step };
        var content = new Column(offers, SkillBar(test, scene.Index)) { Gap = 3 * Theme.Step };
        SampleFrame.AddWindow(scene, 2000, content);
        SampleFrame.AddHeading(scene, "SkillTest", "ui/menu-skills");
        scene.Canvas.Add(dialog);

        Component[] placeholders =
            [new IngameEnhance(), new StoryProgress(), new NoneScript(), new ButtonChain(), new DataLoad(), new Artipect()];
        var holder = scene.Add(new Entity("Placeholders"));
        foreach (var placeholder in placeholders) holder.Attach(placeholder);
    }

    static Panel Offer(tutorial test, int index)
    {
        var buy = Kit.Button("SkillTest/Buy", Theme.GoButton).Sounding(ClickSound.Coin).OnClick(test.PurchaseSkill, index);
        var owned = Kit.Amount("ui/check", Kit.Heading("SkillTest/Owned")).Sized(height: Theme.ButtonHeight);
        var name = Kit.Heading($"SkillTest/Skill{index + 1}");
        var content = new Column(new Picture(Icons[index], 300), name, buy, owned) { Gap = 2 * Theme.Step };
        return new Panel(Theme.Card, content) { Padding = 2 * Theme.Step }.Following(_ =>
        {
            // Reads the stored preference and not IsPurchased, which starts as false in a new
            // Skill even if it was bought in an earlier visit.
            owned.Active = World.Current.Prefs[test.skills[index].Key] == 1;
            buy.Active = !owned.Active;
        });
    }

    static Row SkillBar(tutorial test, int sceneIndex)
    {
        // While a skill's button is hidden, the faint lock is what its slot shows.
        var slots = test.Button_Skill.Select(button =>
            new Panel(Theme.Well, new Picture("ui/lock", 72) { Alpha = 0.35f }, button).Sized(SlotSide, SlotSide));
        Label[] lines = [Kit.Heading("SkillTest/Bar"), Kit.Note("SkillTest/BarNote")];
        var caption = new Column(lines.Select(line => line.Aligned(Align.Start)))
        {
            Gap = 0,
            Grow = 1,
            Justify = Align.Center,
            Margin = new(Theme.Step, 0),
        };
        // Loading this same scene runs OnStart anew, which reveals the buttons of skills bought in
        // this visit.
        var reopen = Kit.Button("SkillTest/Reopen", icon: "ui/retry").Named("reopen").OnClick(World.Current.Load, sceneIndex);
        return new([.. slots, caption, reopen]);
    }
}
