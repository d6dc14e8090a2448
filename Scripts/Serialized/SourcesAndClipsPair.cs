using Game.Enums;
using Tev.Serializable;

namespace Game.Serialized;

/// <summary>A table of clip names by channel.</summary>
public sealed class SourcesAndClipsPair : SerializedKeyValueCollection<SoundSources, AudioClips>;
