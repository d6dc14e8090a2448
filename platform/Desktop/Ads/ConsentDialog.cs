/*
 * Builds the consent question and turns the pressed button into the result of the Answer task. The
 * task stays pending while the dialog waits for a choice. It completes in the callback given to
 * Close, not at the press itself.
 */
using Engine;
using Services;

namespace Desktop;

/// <summary>Asks the player whether usage statistics may be kept.</summary>
sealed class ConsentDialog : ModalView
{
    static readonly TextStyle Body = new(48, AdLook.Ink, FontWeight.SemiBold) { Wrap = true };

    readonly TaskCompletionSource<ConsentAnswer> answer = new();

    public ConsentDialog(SceneObject root, PlatformTexts texts) : base(root, new Vector2(AdLook.WindowWidth, 1310))
    {
        var header = Panel.AddChild("Header").AlongTop(180);
        header.AddSprite("PanelHeader", AdLook.Violet);
        header.AddChild("Title").Stretched(new Insets(60, 20))
            .AddLabel(AdLook.Caption with { Size = 66 }, texts.ConsentTitle);

        var badge = Panel.AddChild("Badge").Sized(190).At(Anchor.Top, 0, -320);
        badge.AddShape(AdLook.Lilac, Image.Round);
        badge.AddChild("Icon").Stretched(28).AddSprite("IconPrivacy", AdLook.Violet);

        Panel.AddChild("Text").AlongTop(430, gap: 450, sideInset: 70).AddLabel(Body, texts.ConsentText);
        Panel.AddChild("ConsentAcceptButton").Sized(AdLook.ButtonSize).At(Anchor.Bottom, 0, 300)
            .AddPillButton(AdLook.Green, texts.Accept, () => CloseWith(ConsentAnswer.Accepted));
        // The back key takes this way out, so leaving the dialog without a choice counts as a
        // refusal.
        WayOut = Panel.AddChild("ConsentRefuseButton").Sized(AdLook.ButtonSize).At(Anchor.Bottom, 0, 128)
            .AddPillButton(AdLook.Violet, texts.Refuse, () => CloseWith(ConsentAnswer.Refused));
    }

    public Task<ConsentAnswer> Answer => answer.Task;

    /// <summary>
    /// The task source accepts one result; a second SetResult would throw.
    /// </summary>
    void CloseWith(ConsentAnswer choice) => Close(() => answer.SetResult(choice));
}
