using Game.Controllers;

namespace Game.UI;

/// <summary>A button that is enabled exactly while a rewarded ad is ready.</summary>
public sealed class GameButtonVideo : GameButton
{
    protected override void OnUpdate() => SetEnabled(AdsController.Instance.HasRewarded);
}
