using Game.Enums;

namespace Game.Serialized;

/// <summary>The sets of daily tasks, which follow one another by their identifiers from 0.</summary>
public record TasksConfiguration
{
    public Dictionary<int, Dictionary<TaskType, TargetItem[]>> TasksById { get; init; } = [];
}
