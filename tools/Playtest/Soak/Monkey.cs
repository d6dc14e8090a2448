/*
 * Plays the game at random until something breaks. Run takes a player from a stage and repeats
 * MakeAMove, which draws an action from a weighted table, steps the game and checks the save
 * against what was seen before. One seed feeds both the setup and the random generator, and the
 * wayfinder shares that generator, so one added draw changes all the moves after it. At every
 * 400th move the wayfinder must also find its way back to play.
 */
using System.Numerics;
using Game;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Screen = Engine.Screen;

namespace Playtest.Soak;

/// <summary>Does random things to the game, and checks after each that nothing a player owns has suffered.</summary>
sealed class Monkey
{
    const int MovesBetweenRescues = 400;
    const int FruitlessLooksInARow = 5;

    readonly Player player;
    readonly Random random;
    readonly Wayfinder wayfinder;
    readonly Action[] moves;
    /// <summary>
    /// The level last seen in each language; Check lets it rise or stay, but not fall.
    /// </summary>
    readonly Dictionary<AvailableLanguages, int> reached = [];
    /// <summary>
    /// Looks by TapAButton that found nothing to press, counted in a row; one that finds a button
    /// sets it back to 0.
    /// </summary>
    int fruitlessLooks;

    Monkey(Player player, int seed)
    {
        (this.player, random) = (player, new Random(seed));
        wayfinder = new Wayfinder(player, random);
        (int Weight, Action Move)[] table =
        [
            (330, TapAButton), (60, TapTwoButtonsAtOnce), (100, () => player.Host.Tap(AnyPoint())), (250, SpellAWord),
            (70, () => player.Host.Drag(AnyPoint(), AnyPoint(), AnyPoint())), (20, HoldAndLoseFocus),
            (15, () => player.Host.Runtime.Input.Scroll(AnyPoint(), random.Next(-5, 6))), (15, player.PressBack),
            (100, () => player.Wait(3 * random.NextSingle())), (10, UpsetTheAds), (5, UpsetTheNetwork),
            (5, GoAway), (3, () => player.Host.Skip(TimeSpan.FromHours(random.Next(6, 24 * 12)))), (3, Restart),
            (4, () => player.Host.Capture(scale: 0.1f).Dispose()),
        ];
        // Each action is repeated as often as its weight, so a plain even draw honours the
        // weights. They add up to 990, which gives TapAButton 330 chances in 990, or one in three.
        moves = [.. table.SelectMany(row => Enumerable.Repeat(row.Move, row.Weight))];
    }

    /// <summary>The beginnings that monkeys start from, from a first start to the end of the game.</summary>
    public static Func<Setup, Player>[] Stages { get; } =
    [
        Player.New,
        setup => Player.OnHomepage(5, setup.With(save => StopLearning(save, after: TutorialSteps.Shuffle))),
        setup => Player.OnHomepage(9, setup.With(save => StopLearning(save, after: TutorialSteps.BonusWord))),
        setup => Player.OnHomepage(45, setup.With(UnlockAds)),
        setup => Player.OnHomepage(120, setup.With(UnlockAds).WithSpinsLeft(0)),
        setup => Player.AtLevel(300, setup.With(UnlockAds).With(save => save.Own(tokens: 0, hints: 0))),
        setup => Player.OnHomepage(1499, setup with { Save = UnlockAds, Date = new DateTime(2025, 12, 31, 23, 50, 0) }),
    ];

    public static int Run(Func<Setup, Player> stage, int seed, int count)
    {
        using var player = stage(new Setup { Seed = seed });
        var monkey = new Monkey(player, seed);
        for (var move = 1; move <= count; move++)
        {
            try
            {
                monkey.MakeAMove();
                if (move % MovesBetweenRescues == 0)
                    monkey.wayfinder.ReachPlay();
            }
            catch (Exception failure)
            {
                // The picture has to be taken here, while the player still exists; it is disposed
                // of as the exception leaves the method.
                var picture = Path.Combine(Repository.Root, "out", "soak", $"monkey-{seed}.png");
                player.Host.SavePng(picture);
                throw new InvalidOperationException($"At move {move} (see {picture}): {failure.Message}", failure);
            }
        }
        return count;
    }

    static void StopLearning(SaveData save, TutorialSteps after)
    {
        // Steps are compared by their enum order, and the step named by after stays completed.
        save.completedTutorials.RemoveAll(step => step > after);
        (save.isRateShown, save.assets.isWelcomePrizeTaken, save.isRewardedUnlocked) = (false, false, true);
        if (after < TutorialSteps.RandomLetterHint)
            save.assets.hintData.Clear();
    }

    static void UnlockAds(SaveData save) =>
        save.isBannerUnlocked = save.isIntersUnlocked = save.isRewardedUnlocked = true;

    void MakeAMove()
    {
        Pick(moves)();
        // A quarter of the moves ask for no step at all, so that the next action can follow at
        // once; the others ask for 0 to 24.
        player.Host.Step(random.Next(4) == 0 ? 0 : random.Next(25));
        if (player.Host.HasQuit)
            Restart();
        if (player.Scene != Scenes.Intro)
            Check(player.Save);
    }

    void Check(SaveData save)
    {
        Solver.Expect(save.assets.totalTokens >= 0, "The token balance is negative.");
        Solver.Expect(save.assets.hintData.Values.All(hint => hint.field1 >= 0), "A hint balance is negative.");

        // Prizes still owed are already counted on disk, but not in the save in memory. With 100
        // tokens in memory and 20 owed, the disk must hold 120; a surplus fails as a shortage
        // does.
        var (earned, stored) = (save.Wealth.Plus(PrizeLedger.Owed), player.SaveOnDisk.Wealth);
        Solver.Expect(stored == earned, $"The save holds {stored} instead of {earned}.");

        // The union also covers a language that has vanished from the save: it counts as level 0
        // and fails if a higher one was reached. The list is made first because the loop writes to
        // reached.
        foreach (var language in reached.Keys.Union(save.levelDataDictionary.Keys).ToList())
        {
            var level = save.levelDataDictionary.GetValueOrDefault(language)?.no ?? 0;
            Solver.Expect(level >= reached.GetValueOrDefault(language), $"The {language} level went back to {level}.");
            reached[language] = level;
        }
    }

    void TapAButton()
    {
        var buttons = Reach.Pressable().ToArray();
        fruitlessLooks = buttons.Length == 0 ? fruitlessLooks + 1 : 0;
        if (buttons.Length > 0)
            player.Host.Tap(Pick(buttons).Point);

        // A dead end must be noticed before the next restart or back key leads out of it.
        if (fruitlessLooks >= FruitlessLooksInARow)
            player.Until(() => wayfinder.CanPlay || Reach.Pressable().Any(), what: "anything to press");
    }

    void TapTwoButtonsAtOnce()
    {
        // The pattern demands at least one button, since GetItems throws on an empty array.
        if (Reach.Pressable().ToArray() is not [_, ..] buttons)
            return;
        // The draw may give the same button twice, which makes a double tap. Between taps there is
        // one step or none.
        foreach (var (_, point) in random.GetItems(buttons, 2))
        {
            player.Host.Runtime.Input.Press(point);
            player.Host.Runtime.Input.Release(point);
            player.Host.Step(random.Next(2));
        }
    }

    void SpellAWord()
    {
        if (!wayfinder.CanPlay)
            return;
        var possible = References.Common.GetAvailableWords(player.Level.GetLetters()).Values.SelectMany(words => words);
        // One word in four is drawn from all that the letters allow, the rest from the level's own
        // words.
        player.Spell(Pick<string>(random.Next(4) == 0 ? [.. possible] : [.. player.Level.GetAllWords()]));
    }

    void HoldAndLoseFocus()
    {
        // No release follows this press, so the focus goes and returns while the finger is still
        // down.
        player.Host.Runtime.Input.Press(
            Reach.Pressable().ToArray() is [_, ..] buttons ? Pick(buttons).Point : AnyPoint());
        player.Wait(2 * random.NextSingle());
        player.Host.Runtime.SetFocus(false);
        player.Host.Runtime.SetFocus(true);
    }

    void UpsetTheAds()
    {
        var ads = player.Services.Ads;
        // Each flag is drawn anew, so this move can also mend what an earlier one upset.
        ads.Banner.FailsToLoad = Seldom();
        foreach (var unit in new[] { ads.Interstitial, ads.Rewarded })
            (unit.FailsToLoad, unit.FailsToDisplay) = (Seldom(), Seldom());
    }

    void UpsetTheNetwork() => player.Host.IsNetworkReachable = !Seldom();

    void GoAway()
    {
        player.Host.Runtime.SetBackground(true);
        player.Host.Skip(TimeSpan.FromMinutes(random.Next(600)));
        player.Host.Runtime.SetBackground(false);
    }

    void Restart()
    {
        player.Host.Restart();
        player.Launch();
    }

    bool Seldom() => random.Next(4) == 0;

    /// <summary>
    /// The array must not be empty: Next(0) gives 0, and the index would then be out of range.
    /// </summary>
    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
