/*
 * Checks small prototypes: the item-icon panel, a flickering light, Perlin noise and a skill shop.
 * The noise is called directly, while the others run as scenes under a Playthrough that presses
 * buttons by handler name. Results are read back from the found components, the preferences or the
 * visible controls.
 */
using Mazewarden.Prototypes;

namespace Mazewarden.Tests;

public class SampleTests
{
    [Fact]
    public void Each_of_the_eighteen_buttons_shows_its_own_icons()
    {
        using var game = Playthrough.Start("item-icons");
        var items = game.Find<PutItem>();
        var handlers = game.Controls().FindAll(name => name.StartsWith("Add"));
        Assert.Equal(18, handlers.Count);
        foreach (var handler in handlers)
        {
            game.Press(handler);
            // The handler name without its first three letters is the PutItem property read by
            // reflection, so AddGems gives Gems. AddShield needs a special case, and renaming
            // either side breaks the lookup.
            var category = handler == "AddShield" ? "Shields" : handler[3..];
            var icons = (List<Art>)typeof(PutItem).GetProperty(category)!.GetValue(items)!;
            Assert.NotEmpty(icons);
            Assert.Equal(icons, Shown(items));
            Assert.All(icons, icon => Assert.NotNull(Art.ReadSource(icon.Name)));
        }

        // Food lengthens the Gems list, of which only the first eight icons may then show.
        items.Gems.AddRange(items.Food);
        game.Press("AddGems");
        Assert.Equal(items.Gems[..8], Shown(items));
        items.Keys.Clear();
        game.Press("AddKeys");
        Assert.Empty(Shown(items));
    }

    [Fact]
    public void The_light_flickers_below_its_own_intensity_until_it_is_switched_off()
    {
        using var game = Playthrough.Start("light-flicker");
        var light = game.Find<Light>();
        var flickering = Watch();
        Assert.All(flickering, intensity => Assert.InRange(intensity, 0.5f, 1));
        Assert.True(flickering.Max() - flickering.Min() > 0.15f);

        game.Press("flicker");
        var last = light.Intensity;
        Assert.Equal([last], Watch().Distinct());
        // The light freezes at the value it had when switched off and does not return to 1.
        Assert.NotEqual(1, last);

        List<float> Watch()
        {
            List<float> seen = [];
            for (; seen.Count < 120; game.Step()) seen.Add(light.Intensity);
            return seen;
        }
    }

    [Fact]
    public void The_noise_has_no_jumps()
    {
        // Both coordinates move by 0.01 a step, and the range from -2 to 2 takes them across zero
        // and whole numbers, where a seam could appear.
        for (var x = -2f; x < 2; x += 0.01f)
            Assert.InRange(Perlin.Noise(x + 0.01f, x + 0.31f) - Perlin.Noise(x, x + 0.3f), -0.03, 0.03);
    }

    [Fact]
    public void A_bought_skill_has_its_button_from_the_next_start_on()
    {
        using var game = Playthrough.Start("skill-test");
        Assert.NotNull(Artipect.InstanceOrNone);
        game.Run("press PurchaseSkill(0)\nuntil panel 1\npress ok");
        // Skill index 0 is stored under Skill_1, and its button appears only after the restart
        // below.
        Assert.Equal(1, game.Prefs[new IntKey("Skill_1")]);
        Assert.False(game.IsShown("Button_Skill[0]"));

        game.Restart();
        Assert.False(game.IsShown("Button_Skill[1]"));
        game.Run("press OnSkillButtonClick(0)\nuntil panel 1");
    }

    /// <summary>
    /// The query is lazy, so each assertion reads the slots as the latest press left them.
    /// </summary>
    static IEnumerable<Art?> Shown(PutItem items) => items.ContentSlotImage.Where(slot => slot.Active).Select(slot => slot.Art);
}
