using System.Numerics;
using Engine;
using Game.Elements;
using Game.Enums;

namespace Game.UI;

/// <summary>The overlay that points out the daily tasks' button, or the first gift to claim in their window.</summary>
public sealed class DailyTasksTutorialScreen : Component
{
    const int WindowOpeningMilliseconds = 220;

    public required Label tutorialText;
    public required Button backgroundButton;
    public required Button taskButton;

    /// <summary>Is moved to the height of what is explained, and takes the text along.</summary>
    public required Transform guide;

    /// <summary>Is moved onto what is explained.</summary>
    public required Transform hand;

    public void InitializeForDailyTask(Vector3 buttonPosition, Vector2 buttonSize, Action actionToInvoke)
    {
        taskButton.Transform.Position = buttonPosition;
        taskButton.Object.Sized(buttonSize).SetActive(true);
        taskButton.Clicked.AddListener(actionToInvoke);
        taskButton.Clicked.AddListener(OnDailyTaskButtonShown);
        backgroundButton.Clicked.AddListener(OnDailyTaskButtonShown);
        Explain(References.Common.SelectedLocale.tutorial.dailyTasks, buttonPosition);
    }

    public async Task InitializeForDailyTaskClaim(TaskItem? taskItemToCopy, Action actionToInvoke)
    {
        if (taskItemToCopy is not { } row)
        {
            Object.Destroy();
            return;
        }

        taskButton.Object.SetActive(false);
        actionToInvoke();
        await Wait.Milliseconds(WindowOpeningMilliseconds, Lifetime);

        // A new day may have taken the gift away since the level promised it.
        if (row.giftButton.Object.IsActiveInHierarchy)
            PointAtGift(row);
        else
            Object.Destroy();
    }

    public void OnDailyTaskButtonShown()
    {
        References.Sound.PlayClick();
        References.Common.SaveData.AddToCompletedTutorials(TutorialSteps.DailyTasks);
        CommonData.Save();
        Object.Destroy();
    }

    void PointAtGift(TaskItem row)
    {
        var copy = row.Copy(Transform);
        copy.Transform.Position = row.Transform.Position;
        copy.TutorialOnlyShowInactiveButton();
        backgroundButton.Clicked.AddListener(() => Claim(row));
        Explain(References.Common.SelectedLocale.tutorial.dailyTaskCalim, row.giftButton.Transform.Position);
    }

    void Claim(TaskItem row)
    {
        References.Sound.PlayClick();
        row.ClaimReward();
        Object.Destroy();
    }

    void Explain(string text, Vector3 subject)
    {
        tutorialText.Text = text;
        guide.Position = guide.Position with { Y = subject.Y };
        guide.BringToFront();
        hand.Position = subject;
        Object.SetActive(true);
        References.Sound.Play(AudioClips.PositiveBlip, SoundSources.Self);
    }
}
