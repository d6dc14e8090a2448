using Engine;
using Game.Enums;
using Tev.Serializable;

namespace Game.Serialized;

/// <summary>A table of players by channel.</summary>
public sealed class AudioSources : SerializedKeyValueCollection<SoundSources, AudioSource>;
