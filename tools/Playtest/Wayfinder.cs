using Engine;
using Game;
using Game.Enums;

namespace Playtest;

/// <summary>
/// Gets a player on by pressing whatever is offered, as someone would who only wants the next puzzle.
/// </summary>
public sealed class Wayfinder(Player player, Random random)
{
    const int FramesPerLook = 15;
    const int LooksBeforeGivingUp = 1200;

    // Buttons that lead onwards, in the order of trying; when none can be pressed for a while, any other will do.
    static readonly string[] onwards =
        ["ClaimPrize", "AdContinue", "AdClose", "Collect", "Continue", "StartButton", "Close"];

    public bool CanPlay => player.Scene == Scenes.Game && References.Common.IsGameRunning && player.CanReachWheel;

    public void ReachPlay() => PressOnUntil(() => CanPlay, "a playable level");

    /// <summary>Spells the level's words, seeing to whatever comes up in between, until it is complete.</summary>
    public void FinishLevel()
    {
        ReachPlay();
        foreach (var word in player.Level.GetAllWords())
        {
            PressOnUntil(() => CanPlay || !References.Common.IsGameRunning, "the wheel");
            if (References.Common.IsGameRunning)
                player.Spell(word);
        }
        if (References.Common.IsGameRunning)
            throw new InvalidOperationException(
                $"Level {player.Level.no} goes on although all its words were spelled.");
    }

    public void PressOnUntil(Func<bool> arrived, string goal)
    {
        for (int look = 0, idleLooks = 0; !arrived(); look++)
        {
            if (look > LooksBeforeGivingUp)
                throw new TimeoutException($"There is no way from the {player.Scene} scene to {goal}.");

            var choices = Reach.Pressable().Where(each => !IsQuit(each.Target)).ToList();
            var best = onwards.SelectMany(word => choices.Where(each => each.Target.Name.Contains(word)))
                .Take(1).ToList();
            if (best.Count == 0 || look > LooksBeforeGivingUp / 4)
                best = ++idleLooks > 8
                    ? [.. choices.Where(each => look > LooksBeforeGivingUp / 4 || !IsDetour(each.Target))]
                    : [];
            if (best.Count > 0)
            {
                player.Host.Tap(best[random.Next(best.Count)].Point);
                idleLooks = 0;
            }
            player.Host.Step(FramesPerLook);
        }
    }

    static bool IsQuit(SceneObject button) => button.Name.Contains("Quit") && button.Name.Contains("Yes");

    static bool IsDetour(SceneObject button) => button.Name.Contains("Home") || button.Name.StartsWith("Daily");
}
