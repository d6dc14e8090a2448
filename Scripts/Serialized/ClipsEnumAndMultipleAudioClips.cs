using Engine;
using Game.Enums;
using Tev.Serializable;

namespace Game.Serialized;

/// <summary>A table of clip sets by name.</summary>
public sealed class ClipsEnumAndMultipleAudioClips : SerializedKeyValueCollection<MultipleAudioClips, AudioClip[]>;
