namespace Game.Serialized;

/// <summary>The seconds between interstitials in a range of levels; a last level of 0 leaves it open.</summary>
public record IntersTimesByLevel(uint MinLevel, uint MaxLevel, float Interval)
{
    public IntersTimesByLevel() : this(0, 0, 0) { }

    public bool InThisRange(int level) => level >= MinLevel && (MaxLevel == 0 || level <= MaxLevel);
}
