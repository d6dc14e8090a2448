using Levels.Words;

namespace Levels.Puzzles;

/// <summary>Deals a language's wheels out over the levels and the days of the year, and has each puzzle set.</summary>
sealed class Compiler
{
    const int Seed = 1;
    const int Days = 366;
    const int ShowcaseLevels = 100;
    const int WheelsCompared = 120;
    const double WorthOfALetter = 0.12;
    const double CostOfAWordLeftOut = 0.012;

    readonly Vocabulary vocabulary;
    readonly Random chance = new(Seed);
    readonly Setter setter;
    readonly List<Wheel> unusedWheels;
    readonly Series levels = new(Difficulty.LevelCount);
    readonly Series dailies = new(Days);

    public Compiler(Vocabulary vocabulary)
    {
        this.vocabulary = vocabulary;
        setter = new Setter(chance);
        unusedWheels =
        [
            .. vocabulary.Everyday.Select(word => Rack.Of(word.Text)).Distinct()
                .Select(rack => new Wheel(rack, [.. vocabulary.EverydayOn(rack)])),
        ];
    }

    public (IReadOnlyList<Puzzle> Levels, IReadOnlyList<Puzzle> Dailies) Compile()
    {
        foreach (var (index, words) in vocabulary.Curation.Openers.Index())
            levels.Put(index, Opener(words));
        foreach (var slot in OpenSlots())
            slot.Series.Put(slot.Index, Fill(slot));
        return (levels.Puzzles, dailies.Puzzles);
    }

    /// <summary>
    /// The levels that every player sees have first pick. After them the largest puzzles choose, because rich wheels
    /// are scarce, and in random order, so that a shortage thins the whole game evenly instead of its end.
    /// </summary>
    List<Slot> OpenSlots()
    {
        var regular = Enumerable.Range(0, Difficulty.LevelCount)
            .Select(index => new Slot(levels, index, Difficulty.OfLevel(index + 1)))
            .ToList();
        var daily = Enumerable.Range(0, Days).Select(index => new Slot(dailies, index, Difficulty.OfDay(index)));
        var rest = regular.Skip(ShowcaseLevels).Concat(daily)
            .OrderByDescending(slot => slot.Difficulty.Words)
            .ThenBy(_ => chance.Next());
        return [.. regular[vocabulary.Curation.Openers.Count..ShowcaseLevels], .. rest];
    }

    Puzzle Opener(string[] words)
    {
        var wheel = unusedWheels.Single(wheel => wheel.Rack == Rack.Of(words[0]));
        var offers = words.Select(text => new Offer(wheel.Words.Single(word => word.Text == text), Worth: 1));
        var grid = setter.Set([.. offers], words.Length);
        return grid.Words.Count() == words.Length
            ? Finish(wheel, grid)
            : throw new InvalidDataException($"These words make no crossword: {string.Join(' ', words)}");
    }

    /// <summary>Sets a puzzle of the slot's difficulty, or as near to it as the wheels that are left allow.</summary>
    Puzzle Fill(Slot slot)
    {
        foreach (var difficulty in slot.Compromises())
        {
            foreach (var (wheel, offers) in Candidates(slot, difficulty))
            {
                var grid = setter.Set(offers, difficulty.Words);
                if (grid.Words.Count() == difficulty.Words)
                    return Finish(wheel, grid);
            }
        }

        throw new InvalidDataException("The everyday words make too few wheels; add some to the curated list.");
    }

    IEnumerable<(Wheel Wheel, List<Offer> Offers)> Candidates(Slot slot, Difficulty difficulty) =>
        unusedWheels
            .Where(wheel => wheel.Rack.Size == difficulty.Letters && wheel.Words.Count >= difficulty.Words)
            .OrderBy(_ => chance.Next())
            .Select(wheel => (Wheel: wheel, Offers: Offers(wheel, slot)))
            .Where(candidate => candidate.Offers.Count >= difficulty.Words)
            .Take(WheelsCompared)
            .Where(candidate => !slot.NeedsExtraWords || candidate.Wheel.Words.Count > difficulty.Words)
            .OrderByDescending(candidate => Promise(candidate.Offers, difficulty.Words));

    /// <summary>A wheel's words for a slot, the best first and led by one that uses every letter; else none.</summary>
    static List<Offer> Offers(Wheel wheel, Slot slot)
    {
        var offers = wheel.Words
            .Where(word => !slot.Series.IsNextDoor(word.Text, slot.Index))
            .Select(word => new Offer(
                word, word.Appeal + WorthOfALetter * word.Text.Length - slot.Series.Weariness(word.Text, slot.Index)))
            .OrderByDescending(offer => offer.Worth)
            .ToList();
        var full = offers.FindIndex(offer => offer.Word.Text.Length == wheel.Rack.Size);
        return full < 0 ? [] : [offers[full], .. offers[..full], .. offers[(full + 1)..]];
    }

    /// <summary>Good words promise a good puzzle, unless the grid must turn away many that are as good.</summary>
    static double Promise(List<Offer> offers, int wordCount) =>
        offers[0].Worth / 2
        + offers.Take(wordCount).Average(offer => offer.Worth)
        - CostOfAWordLeftOut * (offers.Count - wordCount);

    Puzzle Finish(Wheel wheel, Crossword grid)
    {
        unusedWheels.Remove(wheel);
        return new(wheel.Scramble([.. grid.Words], vocabulary.Curation.IsOffensive, chance), grid);
    }
}
