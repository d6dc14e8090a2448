using Levels.Puzzles;

namespace Levels;

/// <summary>Writes the game's JSON files: a puzzle to a line, and all words of one length to a line.</summary>
static class ContentFiles
{
    static readonly string Folder = Sources.PathOf("../../content");

    public static void WritePuzzles(string asset, IEnumerable<Puzzle> puzzles) =>
        Write(asset, '[', puzzles.Select(puzzle => Quoted(puzzle.ToLevelText())), ']');

    public static void WriteWords(string asset, IEnumerable<string> words)
    {
        var lines = words.Order(StringComparer.Ordinal)
            .GroupBy(word => word.Length, Quoted)
            .OrderBy(group => group.Key)
            .Select(group => $"\"{group.Key}\":[{string.Join(',', group)}]");
        Write(asset, '{', lines, '}');
    }

    // Letters, digits and commas need no escaping.
    static string Quoted(string text) => $"\"{text}\"";

    static void Write(string asset, char open, IEnumerable<string> lines, char close)
    {
        var file = new FileInfo($"{Folder}/{asset}.json");
        file.Directory!.Create();
        File.WriteAllText(file.FullName, $"{open}\n{string.Join(",\n", lines)}\n{close}\n");
    }
}
