/*
 * Rebuilds the puzzles and word lists of the languages whose codes are given, or of all when none
 * is. With --vocabulary it prints their everyday words instead and writes no files. The codes are
 * checked before any work starts, and up to three languages then run at once, so their output
 * lines may come in any order.
 */
using Levels;
using Levels.Puzzles;
using Levels.Words;

var showVocabulary = args.Contains("--vocabulary");
var codes = args.Where(argument => argument != "--vocabulary").ToList();
// Codes match exactly, so "en" is refused like an unknown one.
if (codes.Except(Language.All.Select(language => language.Code)).Any())
{
    Console.Error.WriteLine("Usage: rebuild.sh [--vocabulary] [CODE ...]");
    Console.Error.WriteLine($"Codes: {string.Join(' ', Language.All.Select(language => language.Code))}");
    return 2;
}

var languages = Language.All.Where(language => codes.Count == 0 || codes.Contains(language.Code));
Parallel.ForEach(languages, new() { MaxDegreeOfParallelism = 3 }, showVocabulary ? ShowVocabulary : Rebuild);
return 0;

static void ShowVocabulary(Language language)
{
    var words = new Vocabulary(language).Everyday.Select(word => word.Text.ToLower(language.Alphabet.Culture));
    Console.WriteLine($"{language.Code} {string.Join(' ', words)}");
}

static void Rebuild(Language language)
{
    var vocabulary = new Vocabulary(language);
    var (levels, dailies) = new Compiler(vocabulary).Compile();
    var puzzles = levels.Concat(dailies).ToList();
    // Needs the finished puzzles, levels and dailies alike, because the words are gathered for
    // their wheels.
    var accepted = vocabulary.AcceptedOn(puzzles.Select(puzzle => puzzle.Wheel));

    ContentFiles.WritePuzzles($"Levels/RegularGame/{language.Code}", levels);
    ContentFiles.WritePuzzles($"Levels/DailyPuzzle/{language.Code}", dailies);
    ContentFiles.WriteWords($"WordDatabases/{language.Code}", accepted);

    var gridWords = puzzles.SelectMany(puzzle => puzzle.Grid.Words).Distinct().Count();
    Console.WriteLine(
        $"{language.Code}: {levels.Count} levels, {dailies.Count} daily puzzles, " +
        $"{gridWords} grid words, {accepted.Count} listed words");
}
