using Engine;

namespace Game.Utility;

/// <summary>Log lines that stand out as meant for developers, each with the object that it is about.</summary>
public static class EditorOnlyLogger
{
    const string _prefix = "<b><color=yellow>[DEVELOPMENT]</color></b> ";

    public static void Info(string message, object? context = null) => Log.Info(Line(message, context));

    public static void Warning(string message, object? context = null) => Log.Warning(Line(message, context));

    public static void Error(string message, object? context = null) => Log.Error(Line(message, context));

    static string Line(string message, object? context) =>
        _prefix + (context is null ? message : $"{message} ({context})");
}
