using Game.Serialized;

namespace Game.Data;

/// <summary>The daily puzzle chosen for play: its date, its saved progress and its level.</summary>
public sealed record DailyPuzzleSelectionData(CalendarDate date, DailyPuzzleData data, Level level);
