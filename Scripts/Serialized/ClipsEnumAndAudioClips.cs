using Engine;
using Game.Enums;
using Tev.Serializable;

namespace Game.Serialized;

/// <summary>A table of clips by name.</summary>
public sealed class ClipsEnumAndAudioClips : SerializedKeyValueCollection<AudioClips, AudioClip>;
