using Game.Enums;
using Tev.Serializable;

namespace Game.Serialized;

/// <summary>A change of scene, from the key to the value.</summary>
public sealed class SceneGroup : GenericClass<Scenes, Scenes>;
