using Engine;

namespace Desktop;

/// <summary>Whether the player has refused usage statistics; a file in the data folder remembers a refusal.</summary>
public sealed class StatisticsConsent(string dataFolder)
{
    const string MarkerName = "statistics-refused";

    public bool IsRefused { get; private set; } = File.Exists(Path.Combine(dataFolder, MarkerName));

    public void Record(bool accepted)
    {
        IsRefused = !accepted;
        var marker = Path.Combine(dataFolder, MarkerName);
        try
        {
            if (accepted)
                File.Delete(marker);
            else
                File.WriteAllBytes(marker, []);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The privacy choice holds only until the game is closed: {error.Message}");
        }
    }
}
