/*
 * Builds a see-through dimmer and a shrunken, invisible panel under the root it is given, then
 * fades and scales both in when the component starts. A subclass fills Panel, may set WayOut, and
 * calls Close to play the movement backwards, destroy the object and then run the caller's
 * callback.
 */
using Engine;

namespace Desktop;

/// <summary>A panel over a dimmed game that takes all input until it has closed.</summary>
abstract class ModalView : Component
{
    const float OpenSeconds = 0.25f;
    const float CloseSeconds = 0.15f;
    const float SmallScale = 0.85f;
    const float DimmerAlpha = 0.86f;

    readonly Image dimmer;
    readonly CanvasGroup panelGroup;
    readonly Overlay overlay;

    protected ModalView(SceneObject root, Vector2 size)
    {
        overlay = root.Add<Overlay>();
        dimmer = root.AddChild("Dimmer").Stretched().AddShape(AdLook.Night.WithAlpha(0)).Solid();
        Panel = root.AddChild("Panel").Sized(size).Scaled(SmallScale);
        Panel.AddSprite("Panel", AdLook.Paper);
        panelGroup = Panel.Add(new CanvasGroup { Alpha = 0 });
    }

    protected SceneObject Panel { get; }

    /// <summary>What the back key presses; without it, the key does nothing while the view is up.</summary>
    protected SceneObject WayOut
    {
        set => overlay.WayOut = value.Get<Button>();
    }

    protected override void OnStart()
    {
        dimmer.FadeTo(DimmerAlpha, OpenSeconds);
        // The panel is opaque after 0.125 seconds, while it is still growing until 0.25.
        panelGroup.FadeTo(1, OpenSeconds / 2);
        Panel.Transform.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
    }

    protected void Close(Action whenGone)
    {
        panelGroup.Interactable = false;
        // Close may come before the opening is over, so each of these takes the place of a
        // movement still running.
        dimmer.FadeTo(0, CloseSeconds).Replacing();
        panelGroup.FadeTo(0, CloseSeconds).Replacing();
        Panel.Transform.ScaleTo(SmallScale, CloseSeconds).Eased(Ease.InQuad).Replacing();
        CallAfter(CloseSeconds, () =>
        {
            Object.Destroy();
            whenGone();
        });
    }
}
