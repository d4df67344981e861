using System.Text;

namespace Mazewarden.Playtest;

/// <summary>Takes pictures of screens in one language, and notes whatever is wrong with them.</summary>
sealed partial class Gallery(string folder, Language language, LaunchOptions options, bool lines = false)
{
    readonly List<string> problems = [];

    public Language Language => language;

    /// <summary>
    /// Runs the tours whose name contains <paramref name="only"/> in the languages given, and returns the problems.
    /// </summary>
    /// <param name="lines">Whether each screen's labels are also written as they are broken into lines.</param>
    public static List<string> Make(
        string folder, LaunchOptions options, IEnumerable<Language> languages, string only = "", bool lines = false)
    {
        var visits = Tours.Where(tour => tour.Method.DeclaringType!.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .SelectMany(_ => languages, (tour, language) => (Tour: tour, Gallery: new Gallery(folder, language, options, lines)))
                .ToList();
        Parallel.ForEach(visits, new() { MaxDegreeOfParallelism = 4 }, visit => visit.Tour(visit.Gallery));
        return
        [
            .. visits.SelectMany(visit => visit.Gallery.problems).Distinct(),
            .. Art.Missing.Select(name => $"missing picture {name}"),
            .. Fonts.MissingGlyphs.Select(character => $"missing glyph U+{character:X4}"),
        ];
    }

    /// <summary>A game in the gallery's language, past the tutorial unless <paramref name="save"/> says otherwise.</summary>
    public Playthrough Start(string scene, Action<Prefs>? save = null, bool dev = false) =>
        new(options with { Scene = scene, Dev = dev, DataDir = null }, Playthrough.Veteran(language) + save);

    /// <summary>Lets the screen settle for a moment, writes it and checks it.</summary>
    public void Shot(Playthrough game, string name)
    {
        game.Wait(0.25);
        game.Shot(Path.Combine(folder, language.Code(), $"{name}.png"));
        if (lines) File.WriteAllLines(Path.Combine(folder, language.Code(), $"{name}.lines"), LinesOf(game.World));
        problems.AddRange(ProblemsOf(game.World).Select(problem => $"{language.Code()}/{name}: {problem}"));
    }

    static IEnumerable<string> ProblemsOf(World world) =>
    [
        .. world.LiveEntities().OfType<Widget>().Where(widget => widget.Overflows)
            .Select(widget => $"overflows: {Describe(widget)}"),
        .. world.Texts.MissingTerms.Select(term => $"missing term {term}"),
    ];

    // Each label shown, a row of its lines with a bar where the layout ended one and a slash where the text did: to read
    // how the texts break.
    static IEnumerable<string> LinesOf(World world) => world.LiveEntities().OfType<Label>()
        .Select(RowOf).Where(row => row.Length > 0);

    static string RowOf(Label label)
    {
        var (text, row, at) = (label.PlainText, new StringBuilder(), 0);
        foreach (var line in label.Lines)
        {
            if (at > 0) row.Append(text.ElementAtOrDefault(at - 1) == '\n' ? " / " : " | ");
            row.Append(line);
            at += line.Length;
            if (text.ElementAtOrDefault(at) is ' ' or '\n') at++;
        }
        return row.ToString();
    }

    static string Describe(Widget widget) =>
        $"{widget} at {widget.Bounds.Left:0},{widget.Bounds.Top:0} "
        + $"\"{widget.Tree(liveOnly: true).OfType<Label>().FirstOrDefault()?.PlainText}\"";
}
