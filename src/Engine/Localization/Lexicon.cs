using System.Collections.Concurrent;

namespace Mazewarden.Engine;

/// <summary>
/// The words of the languages that leave no space between them. A line of such a language would rather end between two
/// words than inside one; a language without words breaks by its script alone.
/// </summary>
public static class Lexicon
{
    static Func<Language, IEnumerable<string>> source = _ => [];
    static readonly ConcurrentDictionary<Language, Words> Read = [];

    /// <summary>Where the words come from; each language's are asked for once, when a line of it is first broken.</summary>
    public static void Use(Func<Language, IEnumerable<string>> words)
    {
        source = words;
        Read.Clear();
    }

    internal static Words Of(Language language) => Read.GetOrAdd(language, language => new(source(language)));

    /// <summary>A set of words, looked up by the characters of a line without copying them.</summary>
    internal sealed class Words
    {
        readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> lookup;

        public Words(IEnumerable<string> words)
        {
            HashSet<string> set = [.. words.Where(word => word.Length >= 2)];
            lookup = set.GetAlternateLookup<ReadOnlySpan<char>>();
            Longest = set.Count == 0 ? 0 : set.Max(word => word.Length);
        }

        /// <summary>The length of the longest word, in characters.</summary>
        public int Longest { get; }

        public bool Contains(ReadOnlySpan<char> letters) => lookup.Contains(letters);
    }
}
