namespace Levels.Dictionaries;

/// <summary>A dictionary word as it stands on tiles, with the base forms it is known to come from.</summary>
sealed record Entry(string Word, IReadOnlyList<string> BaseForms)
{
    public bool IsBaseForm => BaseForms.Contains(Word);
}
