using System.Text.Json.Serialization;
using Engine;
using Game.Elements;
using Game.Enums;
using Game.Serialized;
using Game.Utility.Converters;
using Minigames;
using Tev.Serializable.Converters;

namespace Game.Data;

/// <summary>
/// The generated JSON reader of the content's tables and texts, and of the remote configuration. A table's type is
/// listed here, and so is each key and value of a key/value table, which its converter reads by itself.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    RespectNullableAnnotations = true,
    UseStringEnumConverter = true,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    Converters =
    [
        typeof(ColorConverter),
        typeof(SpriteConverter),
        typeof(AudioClipConverter),
        typeof(KeyValueCollectionConverter<IndexColorPair, int, Color>),
        typeof(KeyValueCollectionConverter<PrizeTypeAndIcon, PrizeType, Sprite>),
        typeof(KeyValueCollectionConverter<ClipsEnumAndAudioClips, AudioClips, AudioClip>),
        typeof(KeyValueCollectionConverter<ClipsEnumAndMultipleAudioClips, MultipleAudioClips, AudioClip[]>),
    ])]
[JsonSerializable(typeof(RootConfiguration))]
[JsonSerializable(typeof(ApplicationIdentifier))]
[JsonSerializable(typeof(Dictionary<AvailableLanguages, LanguageMeta>))]
[JsonSerializable(typeof(Localization))]
[JsonSerializable(typeof(ConsentTexts))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(string[][]))]
[JsonSerializable(typeof(List<string>[]))]
[JsonSerializable(typeof(Dictionary<int, HashSet<string>>))]
[JsonSerializable(typeof(Dictionary<Targets, List<TargetItem>>))]
[JsonSerializable(typeof(Tutorials))]
[JsonSerializable(typeof(GameThemes))]
[JsonSerializable(typeof(HomepageThemes))]
[JsonSerializable(typeof(SliceConfig))]
[JsonSerializable(typeof(CategoryColors))]
[JsonSerializable(typeof(Color))]
[JsonSerializable(typeof(PrizeIcons))]
[JsonSerializable(typeof(PrizeType))]
[JsonSerializable(typeof(Sprite))]
[JsonSerializable(typeof(SoundTable))]
[JsonSerializable(typeof(AudioClips))]
[JsonSerializable(typeof(MultipleAudioClips))]
[JsonSerializable(typeof(AudioClip[]))]
sealed partial class TableJson : JsonSerializerContext;
