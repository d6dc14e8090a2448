using Game.Data;
using Game.Utility;
using Minigames;

namespace Playtest;

/// <summary>Sets up a player who has used all of the day's spins.</summary>
public static class SpentWheel
{
    public static Setup WithNoSpinsLeft(this Setup setup) => setup with
    {
        Save = save =>
        {
            save.isRewardedUnlocked = true;
            save.assets.wheelOfFortuneSliceData = Tables.Load<SliceConfig>(GameConstants.Paths.WheelSlices).sliceData;
            save.assets.wheelOfFortuneRemainingChance = 0;
            save.assets.wheelOfFortuneLastSpinTime = setup.Date;
            setup.Save?.Invoke(save);
        },
    };
}
