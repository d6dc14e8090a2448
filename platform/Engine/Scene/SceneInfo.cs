namespace Engine;

/// <summary>A scene: its name, its place in the order of registration and the function that builds it.</summary>
public sealed record SceneInfo(string Name, int Index, Action Build);
