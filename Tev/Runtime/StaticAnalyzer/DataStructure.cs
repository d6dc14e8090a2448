namespace Tev.ReflectionHelper;

/// <summary>The readable description of one member of a class.</summary>
public sealed record DataStructure(string Name, string StructureType, string Type);
