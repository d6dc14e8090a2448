using Game.Enums;

namespace Game.Elements;

/// <summary>A feature's tutorial step and the version that brought it.</summary>
public sealed class Feature
{
    public TutorialSteps step;
    public int major;
    public int minor;
    public int build;
    public int revision;

    public Version GetVersion() => new(major, minor, build, revision);
}
