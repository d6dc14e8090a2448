namespace Engine;

/// <summary>Fetches text from a web address.</summary>
public static class Web
{
    /// <summary>The answer's text, or none when the request fails.</summary>
    public static async Task<string?> GetTextAsync(string url, CancellationToken token = default)
    {
        using var client = new HttpClient
        {
            Timeout = TimeSpan.FromSeconds(10),
            MaxResponseContentBufferSize = 1 << 20,
        };
        try
        {
            return await client.GetStringAsync(url, token);
        }
        catch (Exception) when (!token.IsCancellationRequested)
        {
            return null;
        }
    }
}
