namespace Services;

/// <summary>An ad that covers the game until it is closed; each load is good for one showing.</summary>
public interface IFullScreenUnit : IAdUnit
{
    event Action<AdInfo>? Displayed;

    /// <summary>Raised in place of <see cref="Displayed"/>; no <see cref="Hidden"/> follows.</summary>
    event Action<AdError>? DisplayFailed;

    event Action<AdInfo>? Hidden;

    bool IsReady { get; }

    void Load();

    void Show();
}
