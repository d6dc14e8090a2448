using Game.Enums;
using Tev.Serializable;

namespace Game.Serialized;

/// <summary>A table of music channels by scene.</summary>
public sealed class SceneAudioSourceGroup : SerializedKeyValueCollection<Scenes, SoundSources>;
