/*
 * Names types by looking them up in a fixed table of C# keywords and falls back on the names that
 * reflection gives.
 */
namespace Tev.ReflectionHelper;

/// <summary>Gives built-in types the short names they have in source code.</summary>
public static class ClassDataExporterUtility
{
    /// <summary>
    /// A nullable value type is a type of its own, Nullable&lt;T&gt;, and so needs its own row;
    /// string? and object? are the same types as string and object.
    /// </summary>
    public static readonly IReadOnlyDictionary<Type, string> Aliases = new Dictionary<Type, string>
    {
        [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte",
        [typeof(short)] = "short",
        [typeof(ushort)] = "ushort",
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(decimal)] = "decimal",
        [typeof(object)] = "object",
        [typeof(bool)] = "bool",
        [typeof(char)] = "char",
        [typeof(string)] = "string",
        [typeof(void)] = "void",
        [typeof(byte?)] = "byte?",
        [typeof(sbyte?)] = "sbyte?",
        [typeof(short?)] = "short?",
        [typeof(ushort?)] = "ushort?",
        [typeof(int?)] = "int?",
        [typeof(uint?)] = "uint?",
        [typeof(long?)] = "long?",
        [typeof(ulong?)] = "ulong?",
        [typeof(float?)] = "float?",
        [typeof(double?)] = "double?",
        [typeof(decimal?)] = "decimal?",
        [typeof(bool?)] = "bool?",
        [typeof(char?)] = "char?",
    };

    /// <summary>
    /// Only exact matches get a keyword: int[] becomes "System.Int32[]". FullName is null for a
    /// generic type parameter, for example, which leaves the plain name.
    /// </summary>
    public static string GetAlias(Type type) => Aliases.GetValueOrDefault(type) ?? type.FullName ?? type.Name;

    public static string[] GetAlias(Type[] type) => Array.ConvertAll(type, GetAlias);
}
