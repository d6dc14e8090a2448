namespace Levels.Puzzles;

/// <summary>Sets one crossword, by drafting many and keeping the one with the best words and looks.</summary>
sealed class Setter(Random chance)
{
    const int Drafts = 250;
    const double WorthOfAnyWord = 4;
    const double WeightOfWorth = 2;
    const double WhimInWordOrder = 0.5;
    const double CostOfARelative = 0.8;

    /// <summary>A crossword around the first offer, of as many offers as asked for or as will fit.</summary>
    public Crossword Set(IReadOnlyList<Offer> offers, int wordCount) =>
        Enumerable.Range(0, Drafts).Select(_ => Draft(offers, wordCount)).MaxBy(draft => draft.Merit).Grid;

    (Crossword Grid, double Merit) Draft(IReadOnlyList<Offer> offers, int wordCount)
    {
        // The tutorial traces the word that lies across, which in a grid of two should be the leading one.
        var grid = new Crossword(offers[0].Word.Text, across: wordCount == 2 || chance.Next(3) > 0);
        List<Offer> taken = [offers[0]];
        var waiting = offers.Skip(1).OrderByDescending(offer => offer.Worth + WhimInWordOrder * chance.NextDouble())
            .ToList();

        while (taken.Count < wordCount && AddOne(grid, waiting, taken) is { } offer)
        {
            waiting.Remove(offer);
            taken.Add(offer);
        }

        var relatives = taken.Count - taken.DistinctBy(offer => offer.Word.Family).Count();
        var worth = taken.Sum(offer => WorthOfAnyWord + WeightOfWorth * offer.Worth);
        return (grid, worth - CostOfARelative * relatives + grid.Beauty);
    }

    /// <summary>Adds the first waiting word that fits; other forms of a word already taken come last.</summary>
    Offer? AddOne(Crossword grid, List<Offer> waiting, List<Offer> taken)
    {
        foreach (var offer in waiting.OrderBy(offer => taken.Exists(other => other.Word.Family == offer.Word.Family)))
        {
            if (grid.TryAdd(offer.Word.Text, chance))
                return offer;
        }

        return null;
    }
}
