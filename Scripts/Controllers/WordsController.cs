/*
 * Builds one cell per grid position, tracks which words are found, and animates the cells.
 * Initialize must run first, because it fills Words and Grid, on which the rest depends. FindWord
 * and CheckEntireGrid call each other: revealing one word can complete words that cross it, and
 * each of those passes through FindWord in turn. FoundWords decides how many words are left, and
 * so when the last word is highlighted and when AllWordsFoundEvent is raised.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine;
using Game.Elements;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Tev.Extensions;

namespace Game.Controllers;

/// <summary>The crossword: builds the cells, knows which words are found, and reveals them.</summary>
public sealed class WordsController : Component
{
    const float RevealTime = 0.3f;
    const float RevealStagger = 0.03f;
    const float HighlightTime = 0.3f;
    const float HighlightDelayOnOpening = 4;
    const float HighlightDelayInPlay = 0.8f;
    const float FallDepth = -2.8f;
    const float FallTilt = 30;
    const int FallMilliseconds = 1000;

    static readonly (float Min, float Max) FallDelay = (0.2f, 0.4f);
    static readonly (float Min, float Max) FallTime = (0.5f, 1);

    public required Template<GridCell> cellTemplate;
    public required float hSpace;
    public required float vSpace;
    public float sizeLimit = 280;

    /// <summary>
    /// Holds the words of all the sets given to Initialize, while wordsToFind holds only those
    /// placed in the grid.
    /// </summary>
    public readonly HashSet<string> availableWords = [];
    public readonly HashSet<string> wordsToFind = [];

    HintsController hintsController = null!;
    Vector2Int gridSize;
    bool isAlreadyTriggered;
    /// <summary>
    /// Set when the highlight is scheduled, not when it plays.
    /// </summary>
    bool lastWordHighlightAnimationPlayed;

    /// <summary>Raised once, inside the call that finds the last word.</summary>
    public event Action? AllWordsFoundEvent;

    public HashSet<string> FoundWords { get; } = [];

    /// <summary>
    /// Crossing words share the cell at their common position, so revealing it counts for both.
    /// </summary>
    public Dictionary<Vector2Int, GridCell> Grid { get; } = [];

    public Dictionary<string, Word> Words { get; } = [];

    public bool IsFirstBonusWordFound { get; private set; }

    /// <summary>The height of the laid-out grid, which hangs from the top of its area.</summary>
    public float BottomEndPosition { get; private set; }

    /// <summary>
    /// Compares counts, not contents, so it relies on FoundWords holding only words from
    /// wordsToFind.
    /// </summary>
    public bool IsComplete => GetAvailableWordAmount() == 0;

    public void Initialize(
        Level level,
        Dictionary<int, HashSet<string>> all,
        Color themeColor,
        bool isFirstBonusWordFound,
        List<Vector2Int> foundLetters)
    {
        hintsController = GetInParents<UIController>().GetInChildren<HintsController>();
        IsFirstBonusWordFound = isFirstBonusWordFound;
        availableWords.UnionWith(all.Values.SelectMany(words => words));
        wordsToFind.UnionWith(level.words.Keys);
        gridSize = level.size;

        BuildWords(level, themeColor, foundLetters);
        LayOutCells();
        // Needs the cells from BuildWords. Words restored here skip FindWord, so they bring no
        // animation, sound or event.
        FoundWords.UnionWith(wordsToFind.Where(word => Words[word].IsFound));
        CheckIfOnlyOneWordLeftToFind(HighlightDelayOnOpening);
    }

    public bool Exist(string selected) => wordsToFind.Contains(selected);

    public bool IsFoundAlready(string word) => FoundWords.Contains(word);

    public List<GridCell> GetLettersOfWord(string word) => Words[word].Cells;

    public bool IsLastWord([NotNullWhen(true)] out string? word)
    {
        // Words and wordsToFind have the same keys, so with one word left First has a match to
        // return.
        word = GetAvailableWordAmount() == 1 ? Words.Keys.First(each => !IsFoundAlready(each)) : null;
        return word != null;
    }

    public int GetAvailableWordAmount() => wordsToFind.Count - FoundWords.Count;

    public GridCell? GetRandomUnfoundCell()
    {
        var notFoundCells = Grid.Values.Where(cell => !cell.IsFound).ToList();
        // Gives null when no cell is hidden; the random pick is made only among two or more.
        return notFoundCells.Count > 1 ? notFoundCells.GetRandomItem() : notFoundCells.FirstOrDefault();
    }

    /// <summary>Reveals a word, flying in the wheel's letters if given, and tells whether it was the last.</summary>
    public bool FindWord(string word, List<Letter>? letters)
    {
        // Has to come before CheckEntireGrid, which would otherwise find this word again and
        // recurse without end.
        FoundWords.Add(word);
        foreach (var (i, cell) in GetLettersOfWord(word).Index())
            cell.PlayFoundAnim(RevealTime, letters?[i], i * RevealStagger, byHint: false);
        References.Sound.Play(AudioClips.Success, SoundSources.UIController);

        CheckEntireGrid();
        // Nested calls may already have found the last word, so several levels can get here;
        // AllWordsFound lets only the first through.
        if (IsComplete)
            AllWordsFound();
        return IsComplete;
    }

    /// <summary>Counts as found every word whose cells have all been revealed by other means.</summary>
    public void CheckEntireGrid()
    {
        // FindWord changes FoundWords but not Words, so this loop stays valid while it recurses.
        foreach (var (text, word) in Words)
        {
            if (!IsFoundAlready(text) && word.IsFound)
                FindWord(text, null);
        }
        CheckIfOnlyOneWordLeftToFind(HighlightDelayInPlay);
    }

    public void AllWordsFound()
    {
        if (isAlreadyTriggered)
            return;
        // Set before the event, so a handler that calls back in cannot raise it again.
        isAlreadyTriggered = true;
        AllWordsFoundEvent?.Invoke();
    }

    public void PlayHighlight(string word, bool foundWord, float time, float delay) =>
        PlayHighlight(Words[word], foundWord, time, delay);

    public void PlayHighlight(Word word, bool foundWord, float time, float delay)
    {
        // Spreads the starts over the given time: five cells and 0.3 s give 0.06, 0.12 and so on
        // up to 0.3, each added to the delay.
        foreach (var (i, cell) in word.Cells.Index())
            cell.AnimateHighlight(time, foundWord, delay + time * (i + 1) / word.Cells.Count);
    }

    /// <summary>Pops the cells in, down each column from left to right.</summary>
    public void AnimateLayout(float totalTime, float delay)
    {
        // LayOutCells leaves the cells at scale zero, so they stay invisible until this runs.
        // Positions outside the grid's size are skipped.
        var positions = Grid.Keys.Where(at => at.X < gridSize.X && at.Y < gridSize.Y).OrderBy(at => (at.X, at.Y));
        foreach (var (turn, position) in positions.Index())
        {
            var cell = Grid[position].Transform;
            cell.SiblingIndex = turn;
            // The delay is the step between cells, not a wait before the first: at 0.05 the
            // eleventh starts after 0.5 s. Each pop gets an equal share of totalTime, so 1 s over
            // 20 cells is 0.05 s.
            cell.ScaleTo(1, totalTime / Grid.Count).Eased(Ease.OutBack).After(delay * turn);
        }
    }

    /// <summary>Drops the cells off the screen, and answers true when the grid was destroyed meanwhile.</summary>
    public async Task<bool> AnimateFreeFall()
    {
        // With a half-height of 5, the floor lies at -2.8 × 5 = -14.
        var floor = FallDepth * ApplicationController.Instance.Bounds.Extents.Y;
        var cells = Grid.Values.ToList();
        cells.SimpleShuffle();
        foreach (var cell in cells)
        {
            var delay = Chance.Range(FallDelay.Min, FallDelay.Max);
            var time = Chance.Range(FallTime.Min, FallTime.Max);
            cell.Transform.MoveYTo(floor, time).Eased(Ease.InBack).After(delay);
            cell.Transform.RotateTo(new Vector3(0, 0, Chance.Range(-FallTilt, FallTilt)), time).After(delay);
            References.Sound.Play(AudioClips.TileSpread, SoundSources.LevelController, delay: delay);
        }
        // The wait is 1 s, but the slowest cell may need 0.4 + 1 = 1.4 s, so some can still be
        // falling when the caller goes on.
        return await Wait.Milliseconds(FallMilliseconds, Lifetime).OrCancelled();
    }

    /// <summary>Lifts the hidden cells under another parent, for the player to pick one.</summary>
    public void MoveSelectablesInto(Transform transformToMove)
    {
        foreach (var cell in Grid.Values.Where(cell => !cell.IsFound))
        {
            cell.button.Enabled = true;
            cell.Transform.SetParent(transformToMove);
        }
    }

    /// <summary>
    /// Undoes MoveSelectablesInto. It covers the found cells too, because a cell may have been
    /// revealed while it was under the other parent.
    /// </summary>
    public void ReleaseSelectablesBack()
    {
        foreach (var cell in Grid.Values)
        {
            cell.button.Enabled = false;
            cell.Transform.SetParent(Transform);
        }
    }

    void BuildWords(Level level, Color themeColor, List<Vector2Int> foundLetters)
    {
        foreach (var (text, place) in level.words)
        {
            var word = Words[text] = new Word();
            foreach (var (i, character) in text.Index())
            {
                var position = place.GetCell(i);
                // The first word to reach a position creates its cell and sets its character; a
                // crossing word only reuses it, so both must have the same letter there.
                if (!Grid.TryGetValue(position, out var cell))
                {
                    cell = Grid[position] = cellTemplate.Instantiate(Transform);
                    cell.Initialize($"{character}", themeColor, position, false, foundLetters.Contains(position));
                    // Each pass has its own cell variable, so every listener keeps the cell it was
                    // made for.
                    cell.button.Clicked.AddListener(() => hintsController.SelectedLetterHintCallback(cell));
                }
                word.Add(cell);
            }
        }
    }

    void LayOutCells()
    {
        var space = Vector2.Zero;
        var side = Transform.Rect.GetMaxPossibleSize(gridSize.X, gridSize.Y, ref space, hSpace, vSpace, sizeLimit);
        // Gaps lie only between rows: 5 rows of 100 with gaps of 10 make 500 + 40 = 540.
        BottomEndPosition = side * gridSize.Y + vSpace * (gridSize.Y - 1);
        foreach (var ((column, row), cell) in Grid)
        {
            cell.Resize(side);
            // Places the cell's centre: with a side of 100 and gaps of 10, column 2 gives 50 + 220
            // = 270 less space.X, and row 1 gives -50 - 110 = -160.
            cell.Transform.AnchoredPosition =
                new Vector2(side / 2 + (side + hSpace) * column - space.X, -side / 2 - (side + vSpace) * row);
            cell.Transform.SetScale(0);
        }
    }

    void CheckIfOnlyOneWordLeftToFind(float highlightDelay)
    {
        if (IsLastWord(out var word))
            PlayHighlightDelayed(word, foundWord: false, HighlightTime, delay: 0, highlightDelay).Forget();
    }

    async Task PlayHighlightDelayed(string lastWord, bool foundWord, float time, float delay, float highlightDelay)
    {
        if (lastWordHighlightAnimationPlayed)
            return;
        // Set before the wait, so later checks during it do not schedule a second highlight.
        lastWordHighlightAnimationPlayed = true;
        await Wait.Milliseconds(highlightDelay.AsMilliseconds(), Lifetime);
        // The one remaining word may have been found during the wait, which makes the grid
        // complete.
        if (IsComplete)
            return;
        References.Sound.Play(AudioClips.Highlight, SoundSources.WordsController, delay: delay);
        PlayHighlight(lastWord, foundWord, time, delay);
    }
}
