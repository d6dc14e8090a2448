namespace Assets.Sounds.Scores;

/// <summary>How far an effect stands out; the value is the loudness of its loudest moment, in LUFS.</summary>
enum Presence
{
    /// <summary>Heard all the time, or many at once.</summary>
    Touch = -22,

    /// <summary>Answers something the player did.</summary>
    Answer = -18,

    /// <summary>Celebrates.</summary>
    Reward = -15,
}
