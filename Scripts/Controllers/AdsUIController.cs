using Engine;
using Game.Serialized;

namespace Game.Controllers;

/// <summary>Holds the offer of a video, which every scene may open.</summary>
public sealed class AdsUIController : Component
{
    public required VideoAdPopup videoAdPopup;

    public void Initialize(Localization locale)
    {
        videoAdPopup.Initialize();
        videoAdPopup.SetLocale(locale);
    }
}
