namespace Levels.Words;

/// <summary>A word that may stand in a grid.</summary>
/// <param name="Text">The word as it stands on tiles.</param>
/// <param name="Family">Its base form, which it shares with its other inflections.</param>
/// <param name="Appeal">How gladly a player finds it: near 1 for the best-known base forms, near 0 at worst.</param>
sealed record EverydayWord(string Text, string Family, double Appeal);
