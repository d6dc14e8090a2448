using Engine;
using Game.Serialized;
using Game.Utility;

namespace Game.Data;

/// <summary>The game's clips and clip sets, shared by the sound controllers of all scenes.</summary>
public sealed class SoundTable
{
    static readonly RunLocal<SoundTable> instance = new(() => Tables.Load<SoundTable>(GameConstants.Paths.Sounds));

    public ClipsEnumAndAudioClips audioClips = [];
    public ClipsEnumAndMultipleAudioClips multipleAudioClips = [];

    public static SoundTable Instance => instance.Value;
}
