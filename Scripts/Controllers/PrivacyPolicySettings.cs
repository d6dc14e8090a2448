using Engine;
using Game.SDK;
using Services;

namespace Game.Controllers;

/// <summary>Lets the player answer the ad service's consent question again.</summary>
public sealed class PrivacyPolicySettings : Component
{
    static readonly RunLocal<bool> concluded = new();

    /// <summary>Whether the question has been put in this run.</summary>
    public static bool Concluded => concluded.Value;

    public void DisplayCMPForExistingUsers() => Ask().Forget();

    static async Task Ask()
    {
        var answer = await Outside.Ads.ShowConsentDialogAsync();
        Outside.Ads.HasUserConsent = References.Common.SaveData.hasConsent = answer == ConsentAnswer.Accepted;
        concluded.Value = true;
    }
}
