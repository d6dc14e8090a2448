namespace Game.Enums;

/// <summary>Sets of sound effects that are played in turn or at random.</summary>
public enum MultipleAudioClips
{
    Shuffle = 0,
    Tokens = 1,
    Letters = 2,
    LettersReverse = 4,
}
