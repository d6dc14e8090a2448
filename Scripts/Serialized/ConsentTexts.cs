namespace Game.Serialized;

/// <summary>The one text of a language's platform texts that the settings show: the privacy button's.</summary>
public sealed record ConsentTexts(string privacy);
