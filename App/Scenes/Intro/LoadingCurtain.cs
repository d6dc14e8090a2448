/*
 * Builds the full-screen loading view as a hidden child of the given object, and hands its spinner
 * and label to the LoadingScreen it returns.
 */
using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>A spinner and a word under the logo, hidden until it is shown.</summary>
static class LoadingCurtain
{
    public static LoadingScreen Build(SceneObject parent)
    {
        var root = parent.AddChild("LoadingScreen").Stretched().Hidden();
        // Full alpha, so that nothing of the scene shows through.
        Veil.Shade(root, alpha: 1);
        root.AddChild("Dusk").AlongTop(1500).AddImage(Sprites.Fade, Style.Violet);
        root.AddChild("Logo").Sized(840, 350).At(0, 330).AddImage(Sprites.Logo);
        return root.Add(new LoadingScreen
        {
            loadingIndicator = root.AddChild("Spinner").Sized(170).At(0, -190).AddImage(Sprites.Spinner).Transform,
            loadingText = root.AddChild("Text").Sized(800, 90).At(0, -360).AddLabel(Style.Subtitle),
        });
    }
}
