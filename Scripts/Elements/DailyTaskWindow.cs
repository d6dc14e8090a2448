/*
 * Keeps one row per task type and matches the rows to the saved daily task data. Initialize,
 * ShowWindow and a received reward all go through RepopulateTasks, which lets the data start a new
 * set, updates the rows and requests a video if the set has a video task. A row's play button
 * leads to the regular game, the daily puzzle or a rewarded ad, as GetPlayAction decides when the
 * row is created.
 */
using Engine;
using Game.Base.Ads;
using Game.Controllers;
using Game.Enums;
using Game.Serialized;
using static Game.Controllers.AdsController;

namespace Game.Elements;

/// <summary>The homepage's list of today's tasks, one row for each.</summary>
public sealed class DailyTaskWindow : RewardedAdReceiver
{
    public static readonly Color NaturalColor = new(0.3333f, 0.2549f, 0.6235f);
    public static readonly Color CompletedColor = new(0.2118f, 0.1765f, 0.349f);
    public static readonly Color SecondaryColor = new(0.36f, 0.535f, 0.82f);

    const float RowInset = 100;
    const float ScaleTime = 0.2f;

    public required Image ribbonImage;
    public required CanvasGroup canvasGroup;
    public required Template<TaskItem> rowTemplate;

    /// <summary>
    /// Rows stay here once created, even when their task is not in the current set, and are used
    /// again when it returns.
    /// </summary>
    readonly Dictionary<TaskType, TaskItem> taskItems = [];
    Action? dailyPuzzleAction;

    public IReadOnlyDictionary<TaskType, TaskItem> TaskItems => taskItems;

    static CommonData Common => References.Common;

    static DailyTaskData TaskData => Common.SaveData.dailyTaskData;

    public void Initialize(Action dailyPuzzleAction)
    {
        this.dailyPuzzleAction = dailyPuzzleAction;
        ribbonImage.Color = NaturalColor;
        RepopulateTasks();
    }

    public void SetLocale(string header) => ribbonImage.GetInChildren<Label>().Text = header;

    /// <summary>
    /// Brings the rows up to date before the window appears, since the day or the progress may have
    /// changed while it was hidden.
    /// </summary>
    public void ShowWindow()
    {
        RepopulateTasks();
        canvasGroup.Interactable = true;
        Transform.SetScale(0);
        Object.SetActive(true);
        Transform.ScaleTo(1, ScaleTime).Replacing().Eased(Ease.OutBack);
    }

    /// <summary>
    /// Input stops at once, but the object stays active until the shrinking ends, as an inactive
    /// one would vanish without the animation.
    /// </summary>
    public void HideWindow()
    {
        canvasGroup.Interactable = false;
        Transform.ScaleTo(0, ScaleTime).Replacing().Eased(Ease.InBack).Then(SetDeactive);
    }

    public void SetDeactive() => Object.SetActive(false);

    /// <summary>Moves on to a new day's set when one is due, and brings the rows up to date.</summary>
    public void RepopulateTasks()
    {
        // Must come before the rows are filled, because it can replace the set of tasks that they
        // are read from.
        TaskData.Initialize(GameConfiguration.Root.DailyTasks, Common.SaveData.isRewardedUnlocked);
        PopulateTaskItems();
        PrepareVideo();
    }

    public void StartRegularGame()
    {
        Common.SelectRegularLevel(Common.LastSavedLevelData.no);
        ApplicationController.Instance.LoadSceneImmediately(Scenes.Game);
    }

    public void OnDailyPuzzleChoosen()
    {
        dailyPuzzleAction?.Invoke();
        HideWindow();
    }

    /// <summary>
    /// Besides updating the progress, this requests the next video, as the one just watched is used
    /// up.
    /// </summary>
    protected override void OnRewardReceived() => RepopulateTasks();

    protected override void OnAdFailed(RewardedAdFailReason failReason)
    {
        // Only an ad that the player broke off is requested again here; after other failures, the
        // next request comes from a press of the row's button or from RepopulateTasks.
        if (failReason == RewardedAdFailReason.UserInterrupted)
            PrepareVideo();
    }

    protected override void OnAdUsed()
    {
    }

    protected override void OnAdLoaded()
    {
    }

    // Each video needs a request of its own, or the row's button would work only once.
    static void PrepareVideo()
    {
        if (TaskData.progressByTask?.ContainsKey(TaskType.WatchRewardedAd) == true)
            AdsController.Instance.RequestRewarded(0);
    }

    void PopulateTaskItems()
    {
        // Without any task data the set counts as empty, and the last loop then hides all the
        // rows.
        var tasks = TaskData.progressByTask ?? [];
        foreach (var (type, task) in tasks)
        {
            var progress = task.GetCurrentProgressClamped(out var target);
            if (taskItems.TryGetValue(type, out var row))
                row.UpdateProgressInfo(progress, target);
            else
                taskItems[type] = CreateTaskItem(type, progress, target);
        }
        // Runs over the rows and not the tasks, so that rows left from an earlier set are hidden.
        foreach (var (type, row) in taskItems)
            row.Object.SetActive(tasks.ContainsKey(type));
    }

    TaskItem CreateTaskItem(TaskType taskType, int currentProgress, int targetProgress)
    {
        var row = rowTemplate.Instantiate(Transform);
        row.Initialize(taskType, currentProgress, targetProgress, GetPlayAction(taskType), Transform.Size.X - RowInset);
        return row;
    }

    Action? GetPlayAction(TaskType taskType) => taskType switch
    {
        TaskType.FindWords or TaskType.CompleteNewRegularLevel or TaskType.FindExtraWords => StartRegularGame,
        TaskType.CompleteDailyPuzzle => OnDailyPuzzleChoosen,
        TaskType.WatchRewardedAd => WatchVideo,
        _ => null,
    };

    void WatchVideo()
    {
        // When no ad could be shown, asks for one, so that a later press can succeed.
        if (!AdsController.Instance.TryShowRewarded(RequesterId))
            PrepareVideo();
    }
}
