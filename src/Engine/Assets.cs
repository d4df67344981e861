namespace Mazewarden.Engine;

/// <summary>The game's content: the nearest <c>assets</c> folder at or above the program.</summary>
public static class Assets
{
    public static string Root { get; } = FindRoot();

    /// <summary>The full path of a file or folder such as <c>maps/stage-01.txt</c>.</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException($"There is no 'assets' folder at or above {AppContext.BaseDirectory}.");
    }
}

/// <summary>A mistake in a content file, reported with its file and line.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
