using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Serialized;

namespace Game.Data;

/// <summary>The generated JSON reader and writer of the save records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(SaveData))]
[JsonSerializable(typeof(DailyPuzzleData))]
sealed partial class SaveJson : JsonSerializerContext
{
    /// <summary>Compact text in which the letters of every language stand unescaped.</summary>
    public static JsonSerializerOptions Format => field ??= new(Default.Options)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
    };
}
