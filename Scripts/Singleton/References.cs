/*
 * Looks up each shared object afresh through CommonData.Instance or ApplicationController.Instance
 * and keeps no copy, so callers get whichever one is current at that moment.
 */
using Game.Controllers;

namespace Game;

/// <summary>The short way to the shared controllers.</summary>
public static class References
{
    public static CommonData Common => CommonData.Instance;

    public static TokenController Token => ApplicationController.Instance.TokenController;

    public static PrizeController Prize => ApplicationController.Instance.PrizeController;

    public static AudioController Sound => ApplicationController.Instance.AudioController;
}
