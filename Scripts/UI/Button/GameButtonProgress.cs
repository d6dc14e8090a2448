using Engine;

namespace Game.UI;

/// <summary>A button that fills up, and says so each time that it is set to full.</summary>
public sealed class GameButtonProgress : GameButtonBase
{
    public required Image progressImage;
    public readonly ProgressEvent progressCompleteEvent = new();

    public float Progress => progressImage.FillAmount;

    public bool IsCompleted => Progress >= 1;

    public void SetProgress(float progress)
    {
        progressImage.FillAmount = progress;
        if (progress >= 1)
            progressCompleteEvent.Raise(Object);
    }

    public sealed class ProgressEvent : Signal<SceneObject>;
}
