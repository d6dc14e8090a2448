/*
 * Handles a stroke from press to release: a press on a letter starts the selection, dragging
 * extends it or takes back its last letter, and release submits the word. A new grid word travels
 * through OnWordFound to AddToFoundWords, a known one is highlighted again, and anything else goes
 * to the bucket. LettersController holds the selection, while nodesMap holds the line drawn from
 * each letter. Generate must run first, since it supplies the record, the level and the lines.
 * Once all words are found, OnLevelComplete clears the stroke and ends the level.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Tev.Extensions;

namespace Game.Controllers;

/// <summary>Turns strokes over the wheel into words, and hands each word to the grid or to the bucket.</summary>
public sealed class GameController : Component, IPressHandler, IDragHandler
{
    /// <summary>Each letter beyond the fourth makes all letters smaller by this factor.</summary>
    const float fixedNum = 1.04f;

    const int FullSizeLetterCount = 4;
    const float LineWidth = 0.12f;
    const float ShuffleTime = 0.3f;
    const float RepeatHighlightTime = 0.25f;
    const float PraiseDelay = 0.22f;
    const float RejectionShake = 30;
    const float RejectionTime = 0.3f;

    public static readonly int ColorKey = Material.PropertyId("_Color");

    public required LettersController lettersController;
    public required WordsController wordsController;
    public required Template<Node> nodeTemplate;

    /// <summary>
    /// One line for each letter of the wheel, created in Generate and afterwards only shown, moved
    /// and hidden.
    /// </summary>
    readonly Dictionary<Letter, Node> nodesMap = [];
    UIController uiController = null!;
    LevelController levelController = null!;
    HashSet<int> feedbackIndexes = [];
    /// <summary>
    /// Counts the grid words accepted since this controller was created, starting at 0 even if the
    /// record already holds found words. It is compared with feedbackIndexes to decide when to
    /// praise.
    /// </summary>
    int currentFoundIndex;

    public delegate void WordFoundDelegate(string word);

    /// <summary>Raised for each word of the grid that the player spells for the first time.</summary>
    public event WordFoundDelegate? OnWordFound;

    /// <summary>True when no word had been found yet as the level was opened.</summary>
    public bool FromScratch { get; private set; }

    /// <summary>False in a replay, whose progress is not kept.</summary>
    public bool IsNewLevel { get; private set; }

    public Level CurrentLevel { get; private set; } = null!;

    /// <summary>The record on which the level is played: a regular level's or a daily puzzle's.</summary>
    public LevelBaseData savedData { get; private set; } = null!;

    List<Letter> Selection => lettersController.SelectedLetters;

    public void Generate(
        LevelBaseData data,
        Level currentLevel,
        Dictionary<int, HashSet<string>> availableWords,
        bool isNewLevel,
        bool isFirstBonusWordFound)
    {
        // Removed again in OnLevelComplete. Calling Generate twice before that would handle each
        // found word twice.
        OnWordFound += OnFindWord;
        levelController = GetInParents<LevelController>();
        uiController = GetInParents<UIController>();
        (savedData, CurrentLevel, IsNewLevel) = (data, currentLevel, isNewLevel);

        var letters = data.GetLetters(currentLevel.letters);
        var color = uiController.CurrentTheme.color;
        // Four letters give a scale of 1, six give 1.04 to the power of -2, about 0.92, and three
        // give 1.04.
        lettersController.Initialize(letters, color, MathF.Pow(fixedNum, FullSizeLetterCount - letters.Length));
        wordsController.Initialize(currentLevel, availableWords, color, isFirstBonusWordFound, data.foundLetters);
        foreach (var letter in lettersController.AllLetters)
            nodesMap[letter] = CreateLine(color, Vector3.Zero, null);
        // The new lines have only a placeholder start, so they stay hidden until Append places
        // them.
        ResetNodes();

        feedbackIndexes = UIController.GetFeedbackIndexes(wordsController.GetAvailableWordAmount());
        // Must follow wordsController.Initialize, which receives the letters found earlier.
        FromScratch = wordsController.FoundWords.Count == 0;
        lettersController.DoLayout(lettersController.AllLetters);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsLetter(pointer, out var letter))
            return;
        ResetNodes();
        // Letters must not be shuffled during a stroke. EndSelection enables the button again.
        lettersController.shuffleButton.interactable = false;
        Append(letter);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Selection.Count == 0)
            return;
        var finger = uiController.MainCamera.ScreenToWorld(pointer.Position);
        // The pointer has to hit the letter and also be aimed at it. Moving back to the last
        // letter but one undoes the last: with C, A, T selected, returning to A leaves C, A, while
        // returning to C changes nothing.
        if (IsLetter(pointer, out var letter) && lettersController.IsAimedAt(letter, finger))
        {
            if (!letter.IsSelected)
                Append(letter);
            else if (Selection is [.., var previous, _] && previous == letter)
                RemoveLast();
        }
        // With all letters used there is no next one to reach for, so the last line stops
        // following the finger. RemoveLast needs two selected letters, so at least one is left
        // here.
        if (Selection.Count < lettersController.AllLetters.Count)
            nodesMap[Selection[^1]].Follow(finger);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Selection.Count > 0)
        {
            // Clears only the look of the stroke. The selected letters must stay until
            // EndSelection, because Submit reads the word from them.
            HideSelection();
            Submit(lettersController);
        }
        EndSelection();
    }

    public void Shuffle(CanvasGroupButton sender)
    {
        lettersController.ShuffleLetters(savedData, ShuffleTime, sender);
        References.Sound.Play(AudioClips.Shuffle, SoundSources.LettersController);
    }

    protected override void OnEnable() => wordsController.AllWordsFoundEvent += OnLevelComplete;

    protected override void OnDisable() => wordsController.AllWordsFoundEvent -= OnLevelComplete;

    protected override void OnUpdate()
    {
        uiController.wordConstructor.ShowWord(isWordEmpty: Selection.Count == 0);
        if (!Input.BackPressed)
            return;
        // Back always leads to the homepage, whether or not the ad popup was open.
        AdsController.Instance.ui.videoAdPopup.TryHide();
        ApplicationController.Instance.LoadSceneImmediately(Scenes.Homepage);
    }

    static bool IsLetter(PointerEvent eventData, [NotNullWhen(true)] out Letter? letter)
    {
        letter = eventData.Hit is { Tag: Letter.Tag } hit ? hit.Get<Letter>() : null;
        return letter != null;
    }

    void Append(Letter letter)
    {
        // The slot rather than the letter itself, which may still be on its way there after a shuffle.
        var position = letter.UniquePosition.worldPosition;
        // Ends the previous letter's line at the new letter. This has to come before the new
        // letter joins the selection, while the last entry is still the previous one.
        if (Selection is [.., var last])
            nodesMap[last].SetEndPosition(position);

        uiController.wordConstructor.SetText(lettersController.SelectLetterAndAppendToSelection(letter));
        PlayNote(letter, MultipleAudioClips.Letters);

        var node = nodesMap[letter];
        node.SetStartPosition(position);
        // Start and end coincide, so the line has no length until the finger or the next letter
        // draws it out.
        node.SetEndPosition(position);
        node.Enable();
    }

    void RemoveLast()
    {
        var letter = lettersController.GetLastSelectedLetter();
        uiController.wordConstructor.SetText(lettersController.DeselectLetterAndRemoveFromSelection(letter));
        PlayNote(letter, MultipleAudioClips.LettersReverse);
        // The line of the letter before it becomes the loose one and follows the finger later in
        // the same OnDrag call.
        nodesMap[letter].Disable();
    }

    /// <summary>
    /// Selects the clip by the length of the selection after the change: the third letter added
    /// plays index 2, and removing it plays index 1 of the reverse set. Call it only after the
    /// selection has been updated.
    /// </summary>
    void PlayNote(Letter letter, MultipleAudioClips scale) =>
        letter.PlaySound(References.Sound.GetClipFromMultiClips(scale, Selection.Count - 1), delay: 0);

    void HideSelection()
    {
        foreach (var letter in lettersController.AllLetters)
            letter.Deselect(Color.White, lettersController.NormalColor);
        ResetNodes();
    }

    void EndSelection()
    {
        lettersController.ResetSelectedLetters();
        lettersController.shuffleButton.interactable = true;
    }

    void Submit(LettersController lettersManager)
    {
        var word = lettersManager.SelectedWord;
        // Exist comes first, as only words of the grid can be found already. The bucket gets its
        // own copy of the letters, because EndSelection resets the selection straight after
        // Submit.
        if (!wordsController.Exist(word))
            SubmitToBucket(word, [.. lettersManager.SelectedLetters]);
        else if (wordsController.IsFoundAlready(word))
            PointOutFoundWord(word);
        else
            AcceptGridWord(word);
    }

    void AcceptGridWord(string word)
    {
        OnWordFound?.Invoke(word);
        DailyTasksController.Instance.OnWordFound(word);
        // Tested before the increment, so the first accepted word has index 0.
        if (feedbackIndexes.Contains(currentFoundIndex))
            uiController.ShowFeedback(References.Common.SelectedLocale.messages.feedback.GetRandomItem(), PraiseDelay);
        currentFoundIndex++;
    }

    void PointOutFoundWord(string word)
    {
        References.Sound.Play(AudioClips.Fail, SoundSources.UIController);
        wordsController.PlayHighlight(word, foundWord: true, RepeatHighlightTime, delay: 0);
    }

    void SubmitToBucket(string word, List<Letter> selectedLetters)
    {
        // Only a word that does not exist is shaken off. With any other result the word is added
        // to the record and saved, but not in a replay.
        var result = uiController.wordBucketController.ProcessWord(word, selectedLetters);
        if (result == WordBucketController.WordProcessResults.NotAnExistingWord)
        {
            uiController.wordConstructor.PlayShakeFeedback(RejectionShake, RejectionTime);
            References.Sound.Play(AudioClips.DownBeat, SoundSources.UIController);
        }
        else if (IsNewLevel)
        {
            savedData.AddToExtraWords(word);
            CommonData.Save();
        }
    }

    void OnFindWord(string word) => AddToFoundWords(word);

    void AddToFoundWords(string word)
    {
        // Recorded first: the last word ends the level within FindWord, and the level's end saves it.
        savedData.AddToFoundLetters(wordsController.GetLettersOfWord(word));
        var isLevelComplete = wordsController.FindWord(word, Selection);
        // Finding a word shows that the player is not stuck, so the hint reminder starts over.
        levelController.hintsController.ResetTimer();
        if (!isLevelComplete)
            CommonData.Save();
    }

    void OnLevelComplete()
    {
        // A hint can end the level in the middle of a stroke, which must not be submitted afterwards.
        HideSelection();
        EndSelection();

        uiController.SetBlockerActive(true);
        levelController.TriggerCompleteLevel();
        // This can run while OnWordFound is being raised. Delegates are immutable, so removing a
        // handler does not disturb the call in progress.
        OnWordFound -= OnFindWord;
    }

    void ResetNodes()
    {
        foreach (var node in nodesMap.Values)
            node.Disable();
    }

    /// <summary>
    /// A null position leaves that end of the line as the template has it.
    /// </summary>
    Node CreateLine(Color color, Vector3? startPosition, Vector3? endPosition)
    {
        var node = nodeTemplate.Instantiate(null);
        node.Initialize(color);
        node.lineRenderer.StartWidth = node.lineRenderer.EndWidth = LineWidth;
        if (startPosition is { } start)
            node.SetStartPosition(start);
        if (endPosition is { } end)
            node.SetEndPosition(end);
        node.Transform.SendToBack();
        return node;
    }
}
