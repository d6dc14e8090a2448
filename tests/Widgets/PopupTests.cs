/*
 * Checks that showing a popup again wins over a closing still under way, for the plain popup and
 * the awaited one. Both tests run on for a second afterwards, so that a leftover of the closing
 * would show.
 */
using Engine;
using Game.UI;
using Tests.Runtime;

namespace Tests.Widgets;

public sealed class PopupTests : StageTest
{
    [Fact]
    public void A_question_reopened_while_closing_stays_open()
    {
        var root = Stage.AddChild("Quit");
        var popup = root.Add(new Popup
        {
            canvasGroup = root.Add<CanvasGroup>(),
            yesButton = null!,
            noButton = null!,
            titleText = null!,
            contentText = null!,
        });

        popup.Hide();
        Host.Run(0.1f);
        popup.Show();
        Host.Run(1);

        Assert.Equal((true, 1), (root.IsActive, popup.canvasGroup.Alpha));
    }

    [Fact]
    public async Task An_awaited_question_survives_its_reopening_and_counts_as_no_when_cancelled()
    {
        var popup = Stage.AddChild("Update")
            .Add(new AsyncPopup { yesButton = null!, noButton = null!, titleText = null!, contentText = null! });

        var closing = popup.Hide();
        Host.Run(0.1f);
        var answer = popup.Show();
        Host.Run(1);
        // The interrupted Hide must still complete, or whoever awaits it would wait on, while the
        // new question stays unanswered.
        Assert.True(popup.Object.IsActive && closing.IsCompleted && !answer.IsCompleted);

        popup.CancelCustomSource();
        Host.RunUntil(() => answer.IsCompleted);
        // Cancelling ends the task with false and does not throw.
        Assert.False(await answer);
    }
}
