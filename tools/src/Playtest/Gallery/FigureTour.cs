/*
 * Draws three sheets, of job classes, heroes and monsters, in one lobby game; for each, Sheet
 * opens a scene with a grid of figures, each with its name, and takes a picture.
 */
namespace Mazewarden.Playtest;

/// <summary>Sheets of all figures.</summary>
static class FigureTour
{
    public static void Run(Gallery gallery)
    {
        using var game = gallery.Start("lobby");
        // One level for each look: 0, 5, 10 and so on, with the 0 raised to 1. The heroes sheet
        // has HeroLooks columns, so a row holds one hero.
        var looks = Enumerable.Range(0, Job.HeroLooks).Select(look => Math.Max(1, look * 5));
        Sheet("figures-classes", 9, 270, Job.Classes.Select(job => (job.Figure(), job.NameTerm)));
        Sheet("figures-heroes", Job.HeroLooks, 220,
            Job.Heroes.SelectMany(hero => looks.Select(level => (hero.Figure(level), hero.NameTerm))));
        Sheet("figures-monsters", 10, 190,
            MonsterTable.All.Select(monster => (Figure.OfMonster(monster.Type), $"Monster/{monster.Type}")));

        void Sheet(string name, int columns, float side, IEnumerable<(Figure Figure, string Term)> figures)
        {
            var cells =
                figures.Select(entry => new Column(new FigurePicture(entry.Figure, side), Kit.Note(entry.Term)) { Gap = 0 });
            game.World.Open(new(SceneIndex.Lobby, scene =>
            {
                scene.Background = Theme.Light;
                scene.Canvas.Add(new Grid(columns, cells) { Gap = 0, Anchor = new(Align.Stretch, Align.Center) });
            }));
            gallery.Shot(game, name);
        }
    }
}
