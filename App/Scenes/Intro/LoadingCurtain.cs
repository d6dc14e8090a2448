using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>A spinner and a word over a darkened screen, hidden until it is shown.</summary>
static class LoadingCurtain
{
    public static LoadingScreen Build(SceneObject parent)
    {
        var root = parent.AddChild("LoadingScreen").Stretched().Hidden();
        Veil.Shade(root, alpha: 0.9f);
        return root.Add(new LoadingScreen
        {
            loadingIndicator = root.AddChild("Spinner").Sized(170).At(0, 70).AddImage(Sprites.Spinner).Transform,
            loadingText = root.AddChild("Text").Sized(800, 90).At(0, -100).AddLabel(Style.Subtitle),
        });
    }
}
