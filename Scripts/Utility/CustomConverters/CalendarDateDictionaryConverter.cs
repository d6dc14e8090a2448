using Game.Serialized;

namespace Game.Utility.Converters;

/// <summary>Stores a dictionary of days under member names such as "2024.3.7".</summary>
public sealed class CalendarDateDictionaryConverter<TValue>()
    : TextKeyDictionaryConverter<CalendarDate, TValue>(CalendarDate.Parse);
