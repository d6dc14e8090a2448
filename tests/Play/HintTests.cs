/*
 * Checks how hints are paid for, placed, saved and advertised on their buttons. Most tests begin
 * with Owning, which starts level 20 with a given stock of hints and tokens, then take hints
 * through Use and compare the tuple that Saved reads from disk. Where the moment of payment or of
 * saving matters, a test taps the button and the cell itself instead of calling Use, because Use
 * also waits for the letter to land.
 */
using Engine;
using Game;
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Game.Serialized;
using Playtest;
using static Playtest.SampleLevels;

namespace Tests.Play;

public class HintTests
{
    /// <summary>
    /// With a price of 60 the player starts with one hint and 65 tokens. The first use takes the
    /// hint and leaves 65, the second takes 65 - 60 = 5, and the third cannot be paid, so a video
    /// is offered and closing it changes nothing.
    /// </summary>
    [Theory]
    [InlineData("RandomHintButton", Hints.UnlockRandomLetter, 60)]
    [InlineData("ChosenHintButton", Hints.UnlockDesiredLetter, 100)]
    public void A_hint_takes_an_owned_one_then_tokens_and_then_offers_a_video(string button, Hints kind, int price)
    {
        using var player = Owning(hints: 1, tokens: price + 5);

        Use(player, button);
        Assert.Equal((0, price + 5, 1), Saved(player, kind));

        Use(player, button);
        Assert.Equal((0, 5, 2), Saved(player, kind));

        player.Tap(button);
        player.Tap("VideoOfferCloseButton");
        Assert.Equal((0, 5, 2), Saved(player, kind));
        player.Solve();
    }

    [Fact]
    public void A_chosen_cell_is_saved_with_its_payment_and_nothing_is_paid_before()
    {
        using var player = Owning(hints: 0, tokens: 100);
        player.Tap("ChosenHintButton");
        player.Wait(1);
        // Pressing the button only arms the hint; the 100 tokens go when a cell is chosen.
        Assert.Equal(100, player.Save.assets.totalTokens);
        var cell = player.HiddenCells[2];

        player.TapCell(cell);
        // The letter has not landed yet, so the restart interrupts it in flight. Payment and cell
        // must both be on disk by then, or the player would lose one of them.
        Assert.False(cell.IsFound);
        player.Restart();

        var saved = player.SaveOnDisk;
        Assert.Equal(0, saved.assets.totalTokens);
        Assert.Equal([cell.PositionInGrid], saved.Progress.foundLetters);
    }

    [Fact]
    public void No_second_hint_is_spent_on_a_cell_whose_letter_is_still_flying()
    {
        using var player = Owning(hints: 3, tokens: 0);
        player.Spell("CAT");
        Use(player, "RandomHintButton");
        var randomHint = player.CenterOf("RandomHintButton");
        player.Tap("ChosenHintButton");
        player.TapCell(player.HiddenCells.Single());

        // Both remaining cells are already promised to letters, though the last may still be in
        // the air. The taps go to a fixed screen point, and none of the 30 may cost a hint: 3 - 1
        // = 2 must remain.
        for (var tap = 0; tap < 30; tap++)
            player.Host.Tap(randomHint);

        Assert.Equal(2, player.Save.assets.GetHintData(Hints.UnlockRandomLetter).field1);
        player.Tap("ContinueButton");
        Assert.Equal(21, player.SaveOnDisk.Progress.no);
    }

    [Fact]
    public void A_button_that_is_shown_again_still_charges_once()
    {
        // Showing the buttons again must not make a tap count twice. If it did, one tap would take
        // more than one of the three hints.
        using var player = Owning(hints: 3, tokens: 0);
        player.Get<HintsController>().Show();
        player.Get<HintsController>().ShowImmediate(Hints.UnlockRandomLetter);

        Use(player, "RandomHintButton");

        Assert.Equal((2, 0, 1), Saved(player, Hints.UnlockRandomLetter));
    }

    [Theory]
    [InlineData(2, "2")]
    [InlineData(100, "99+")]
    public void The_badge_follows_a_prize_of_hints(int won, string badge)
    {
        using var player = Owning(hints: 0, tokens: 0);
        var hint = player.Get<HintsController>().Hints[Hints.UnlockRandomLetter];
        // Without hints the button shows its price and no badge; owning at least one swaps the
        // two.
        Assert.Equal((false, true), (hint.amountImage.Object.IsActive, hint.priceTag.Object.IsActive));

        References.Prize.GivePrize(PrizeLedger.Promise(PrizeType.RandomLetter, won), default, GrantOptions.Direct);
        player.Wait(3);

        Assert.Equal((true, false), (hint.amountImage.Object.IsActive, hint.priceTag.Object.IsActive));
        Assert.Equal(badge, player.BadgeOf(Hints.UnlockRandomLetter));
    }

    [Fact]
    public void A_hint_in_a_daily_puzzle_is_saved_with_that_puzzle()
    {
        using var player = Player.OnHomepage(20);
        player.Tap("DailyPuzzleButton");

        Use(player, "RandomHintButton");

        // The daily puzzle keeps its letters in a record of its own under the date, so the regular
        // level's list has to stay empty.
        var regular = player.SaveOnDisk.Progress;
        Assert.Empty(regular.foundLetters);
        Assert.Single(regular.dailyPuzzleData[CalendarDate.Now].foundLetters);
    }

    [Fact]
    public void The_reminder_shakes_visibly_once_no_word_has_been_found_for_a_while()
    {
        using var player = Owning(hints: 3, tokens: 0);
        var button = player.Find("RandomHintButton")!.Transform;
        var rest = Reach.CenterOf(button).X;
        // The 15 seconds before the word must not count. If finding CAT did not restart the wait,
        // the shake would come well before the 18 seconds demanded below.
        player.Wait(15);
        player.Spell("CAT");
        var foundAt = Clock.Time;

        player.Until(() => Math.Abs(Reach.CenterOf(button).X - rest) > 25, seconds: 23);

        Assert.InRange(Clock.Time - foundAt, 18, 23);
        player.Wait(0.5f);
        Assert.Equal(rest, Reach.CenterOf(button).X, tolerance: 0.01f);
    }

    /// <summary>
    /// Own takes the tokens first and the hints second, the reverse of this method's parameters.
    /// Both are integers, so the compiler would not notice a mix-up.
    /// </summary>
    static Player Owning(int hints, int tokens) =>
        Player.AtLevel(20, new Setup { LevelText = CatAndCar, Save = save => save.Own(tokens, hints) });

    /// <summary>
    /// A hint of the player's choice leaves the controller waiting for a cell, and the first hidden
    /// one is tapped; a random hint skips that step. The final second lets the letter arrive.
    /// </summary>
    static void Use(Player player, string button)
    {
        player.Tap(button);
        if (player.Get<HintsController>().IsWaitingForLetter)
            player.TapCell(player.HiddenCells[0]);
        player.Wait(1);
    }

    static (int Hints, int Tokens, int Cells) Saved(Player player, Hints kind)
    {
        var save = player.SaveOnDisk;
        var cells = save.Progress.foundLetters.Count;
        return (save.assets.GetHintData(kind).field1, save.assets.totalTokens, cells);
    }
}
