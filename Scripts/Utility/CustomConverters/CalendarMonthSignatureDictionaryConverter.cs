using Game.Serialized;

namespace Game.Utility.Converters;

/// <summary>Stores a dictionary of months under member names such as "2024.3".</summary>
public sealed class CalendarMonthSignatureDictionaryConverter<TValue>()
    : TextKeyDictionaryConverter<CalendarMonthSignature, TValue>(CalendarMonthSignature.Parse);
