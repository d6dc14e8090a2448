using Engine;
using Game.UI;
using Tev;

namespace Game.Elements;

/// <summary>The one notice, shared by all scenes, that asks the player to check the connection.</summary>
public sealed class WarningWindow : Singleton<WarningWindow>
{
    const float FadeTime = 0.18f;

    public required CanvasGroup canvasGroup;
    public required Image warningImg;
    public required Label warningText;
    public required GameButton button;

    public void Initialize(string warningMessage, string buttonContent, Sprite? warningImageSprite = null)
    {
        // When the scene changes under the opening window, its fade must not bring it back without input.
        canvasGroup.KillTweens();
        SetContent(warningMessage, buttonContent, warningImageSprite);
        canvasGroup.Alpha = 0;
        TakeInput(false);
    }

    public void Show()
    {
        Object.SetActive(true);
        TakeInput(true);
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeTime).Replacing();
    }

    public void Show(string warningMsg, string buttonContent, Sprite? warningImgSprite = null)
    {
        SetContent(warningMsg, buttonContent, warningImgSprite);
        Show();
    }

    public void Hide() => canvasGroup.FadeTo(0, FadeTime).Replacing().Then(OnHideComplete);

    protected override void OnStart() => Object.SetActive(false);

    void OnHideComplete()
    {
        Object.SetActive(false);
        TakeInput(false);
    }

    void SetContent(string message, string caption, Sprite? picture)
    {
        warningText.Text = message;
        button.SetText(caption);
        warningImg.Sprite = picture ?? warningImg.Sprite;
    }

    void TakeInput(bool takes) => canvasGroup.BlocksPointer = canvasGroup.Interactable = takes;
}
