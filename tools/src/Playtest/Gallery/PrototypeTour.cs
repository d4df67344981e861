/*
 * Photographs each prototype scene in one or more states. Run starts one game per scene and plays
 * the scene's views in order on that same game, so a later view goes on from what the earlier ones
 * left: in skill-test, the second picture follows the purchase pressed for the first. A view with
 * no steps shows the scene as it stands.
 */
namespace Mazewarden.Playtest;

/// <summary>The prototypes and samples, each in use.</summary>
static class PrototypeTour
{
    static readonly (string Scene, (string Picture, string Steps)[] Views)[] Visits =
    [
        ("wave-prototype",
        [
            ("", "press TestSpawnWave; wait 4"),
            ("-detour", "press gate; " + Repeat("press previousWave; ", 5) + "press TestSpawnWave; wait 18"),
        ]),
        ("path-test", [("", ""), ("-route", "cell -11 0; right-cell 11 0; press Diagonal; key space")]),
        ("click-to-move", [("", "wait 1; cell 8 -2; wait 1")]),
        ("item-icons", [("", ""), ("-potions", "press AddPotions")]),
        ("light-flicker", [("", "")]),
        ("card-demo",
        [
            ("", "wait 1; cell -5 -5; cell 0 -5; wait 0.5"),
            ("-damage", "drag -5 -5 -4 3; wait 0.2"),
            ("-burn", "wait 2; drag 0 -5 4 3; wait 0.2"),
        ]),
        ("skill-test", [("-panel", "press PurchaseSkill(1)"), ("", "press ok; press reopen")]),
    ];

    /// <summary>
    /// The step brings its own closing semicolon, so the copies and whatever is appended to them
    /// become separate lines when Run turns semicolons into line breaks.
    /// </summary>
    static string Repeat(string step, int times) => string.Concat(Enumerable.Repeat(step, times));

    public static void Run(Gallery gallery)
    {
        foreach (var (scene, views) in Visits)
        {
            using var game = gallery.Start(scene);
            foreach (var (picture, steps) in views)
            {
                game.Run(steps.Replace(';', '\n'));
                gallery.Shot(game, scene + picture);
            }
        }
    }
}
