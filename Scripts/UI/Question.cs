using Engine;

namespace Game.UI;

/// <summary>A window with a title, a text and the answers yes and no.</summary>
public abstract class Question : Component
{
    protected const float AnimationTime = 0.18f;

    public required GameButton yesButton;
    public required GameButton noButton;
    public required Label titleText;
    public required Label contentText;

    public bool IsDecisionMade { get; protected set; }

    protected void SetTexts(string yes, string no, string title, string content)
    {
        yesButton.SetText(yes);
        noButton.SetText(no);
        titleText.Text = title;
        contentText.Text = content;
    }
}
