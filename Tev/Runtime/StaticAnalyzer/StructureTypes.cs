namespace Tev.ReflectionHelper;

/// <summary>The kinds of member that a class can have.</summary>
public enum StructureTypes
{
    Method = 0,
    Property = 1,
    Field = 2,
}
