using Levels.Words;

namespace Levels.Puzzles;

/// <summary>The letters of an everyday word, with all everyday words that they spell.</summary>
sealed record Wheel(Rack Rack, IReadOnlyList<EverydayWord> Words)
{
    const int Shuffles = 60;

    /// <summary>An order of the letters that gives away as little of the answers as possible.</summary>
    public string Scramble(IReadOnlyList<string> answers, Func<string, bool> isOffensive, Random chance) =>
        Enumerable.Range(0, Shuffles)
            .Select(_ => string.Concat(Rack.Letters.OrderBy(_ => chance.Next())))
            .Where(order => !answers.Contains(order) && !isOffensive(order))
            .MinBy(order => Giveaway(order, answers))!;

    /// <summary>Weighs the answers that can be read off around the rim, in either direction.</summary>
    static int Giveaway(string order, IEnumerable<string> answers)
    {
        var clockwise = order + order;
        var anticlockwise = string.Concat(clockwise.Reverse());
        return answers.Sum(word =>
            word.Length * word.Length * ((clockwise.Contains(word) ? 2 : 0) + (anticlockwise.Contains(word) ? 1 : 0)));
    }
}
