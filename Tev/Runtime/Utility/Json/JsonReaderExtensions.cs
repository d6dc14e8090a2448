using System.Text.Json;

namespace Tev.Serializable.Converters;

/// <summary>The check with which a converter refuses JSON of the wrong shape.</summary>
public static class JsonReaderExtensions
{
    public static void Expect(this in Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token)
            throw new JsonException($"Expected {token} but found {reader.TokenType}.");
    }
}
