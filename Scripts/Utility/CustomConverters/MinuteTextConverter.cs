using Tev.Serializable.Converters;

namespace Game.Utility.Converters;

/// <summary>Stores a date and time as text, to the minute.</summary>
public sealed class MinuteTextConverter() : FormattedDateTimeConverter(GameConstants.DateFormat);
