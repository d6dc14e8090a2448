using Engine;

namespace Desktop;

/// <summary>The object, kept through every scene, on which the ads and the consent dialog stand.</summary>
sealed class AdStage(Func<string> languageCode) : Component
{
    const int BannerOrder = 100;
    const int ModalOrder = 101;

    public PlatformTexts Texts => PlatformTexts.Load(languageCode());

    /// <summary>Whether a card or the dialog is up; there is room for one at a time.</summary>
    public bool IsTaken => Object.FindInChildren<ModalView>() is not null;

    public static AdStage Create(Func<string> languageCode) =>
        new SceneObject("HouseAds") { SurvivesSceneLoads = true }.Add(new AdStage(languageCode));

    /// <summary>Answers a call on the next frame, as the game expects of an ad service.</summary>
    public void Later(Action action) => RunLater(action).Forget();

    public SceneObject AddBannerCanvas() =>
        Object.AddChild("AdBanner").Add(new Canvas { Mode = CanvasMode.Overlay, Order = BannerOrder }).Object;

    /// <summary>Builds a modal view; one that cannot be built is logged and taken away, and none is given.</summary>
    public T? TryOpen<T>(string name, Func<SceneObject, PlatformTexts, T> build) where T : ModalView
    {
        var root = Object.AddChild(name).Hidden();
        try
        {
            root.Add(new Canvas { Mode = CanvasMode.Overlay, Order = ModalOrder, IsModal = true });
            var view = build(root, Texts);
            root.SetActive(true);
            return view;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            root.Destroy();
            Log.Exception(failure);
            return null;
        }
    }

    async Task RunLater(Action action)
    {
        await Wait.NextFrame(Lifetime);
        action();
    }
}
