using Game.Enums;

namespace Game.Serialized;

/// <summary>The sets of daily tasks, which follow one another by their identifiers from 0.</summary>
public record TasksConfiguration
{
    // Set, not init: the generated reader sets every init member, so one left out of the text would lose its default.
    public Dictionary<int, Dictionary<TaskType, TargetItem[]>> TasksById { get; set; } = [];
}
