namespace Playtest.Tours;

/// <summary>A walk through some of the game's screens, each reached by playing.</summary>
public interface ITour
{
    void Walk(Album album);
}
