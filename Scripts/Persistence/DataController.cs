using System.Text.Json;
using Engine;
using Game.Utility;
using Services;
using Tev.Extensions;
using Tev.Reliability;
using Tev.Serializable.Converters;

namespace Game.Data;

/// <summary>Reads and writes the enciphered save file, and knows which failures the player must be told of.</summary>
public static class DataController
{
    public const string FileName = "oyster.pd";

    static readonly RunLocal<SaveFile> file = new(() => new SaveFile(Path.Combine(Device.DataFolder, FileName)));
    static readonly RunLocal<bool> isReadOnly = new();

    // A data folder that took no writes as the game started is told as a failed save, until a save gets through.
    static readonly RunLocal<SaveProblem?> writeProblem =
        new(() => Device.DataFolderFailure is { } failure ? file.Value.Explain(failure) : null);

    // Whether the events have heard of the spell of failures that goes on, which may have begun before the game.
    static readonly RunLocal<bool> isFailureReported = new();

    public static string savePath => file.Value.Path;

    /// <summary>Why the last save could not be written; none once a save has reached the disk.</summary>
    public static SaveProblem? WriteProblem => writeProblem.Value;

    /// <summary>A folder that stands where the save must go, if there is one.</summary>
    public static string? FolderInTheWay => file.Value.FolderInTheWay;

    /// <summary>Where a save that could not be read is kept, once one has been found.</summary>
    public static string? UnreadableSave => file.Value.Unreadable;

    /// <summary>While set, saving writes nothing; the changes reach the file with the first save afterwards.</summary>
    public static bool IsReadOnly
    {
        get => isReadOnly.Value;
        set => isReadOnly.Value = value;
    }

    /// <summary>Reads the save, or makes a fresh one when there is none or it cannot be read.</summary>
    public static T DeserializeData<T>(out bool isNewInstance) where T : class, new() =>
        DeserializeData<T>(out isNewInstance, getNewInstance: true)!;

    public static T? DeserializeData<T>(out bool isNewInstance, bool getNewInstance) where T : class, new()
    {
        T? stored = null;
        if (!Attempt("read the save", () => stored = ReadSave<T>()))
            Attempt("set the unreadable save aside", file.Value.SetAside);

        isNewInstance = stored is null && getNewInstance;
        return isNewInstance ? new T() : stored;
    }

    public static void SerializeData<T>(T data)
    {
        if (IsReadOnly)
            return;
        try
        {
            file.Value.Write(ToByteArray(Secure.Encrypt(JsonSerializer.Serialize(data, SaveJson.Format.TypeInfo<T>()))));
            if (writeProblem.Value is not null)
                Log.Info("The save is written again.");
            writeProblem.Value = null;
            isFailureReported.Value = false;
        }
        catch (Exception error)
        {
            // Each save tries again; the log hears of a failure only when it begins or changes its kind, and the
            // events only when it begins, so that a spell of failures leaves room under their cap for the rest.
            var problem = file.Value.Explain(error);
            if (problem != writeProblem.Value)
                Log.Warning($"Could not write the save: {error.Message}");
            if (!isFailureReported.Value)
                Report(error.Message, ErrorSeverity.Critical);
            writeProblem.Value = problem;
            isFailureReported.Value = true;
        }
    }

    /// <summary>The deciphered text of a file.</summary>
    public static bool TryGetStringContent(string fullPath, out string content)
    {
        content = "";
        if (!File.Exists(fullPath))
            return false;

        try
        {
            content = Secure.Decrypt(ToString(File.ReadAllBytes(fullPath)));
            return true;
        }
        catch (Exception error)
        {
            Report($"Failed to get content from path: {fullPath}. Exception: {error}", ErrorSeverity.Error);
            return false;
        }
    }

    /// <summary>Runs a conversion of the save, and keeps the file as it was beforehand if that fails.</summary>
    public static void Migrate(Func<bool> tryConvert)
    {
        byte[]? original = null;
        Attempt("read the old save", () => original = file.Value.Read());
        if (!tryConvert() && original is not null)
            Attempt("keep the old save", () => file.Value.KeepUnmigrated(original));
    }

    public static T Read<T>(string data) => Tables.Parse<T>(data, typeof(T).Name);

    public static string ToString(byte[] ba) => ba.AsString();

    public static byte[] ToByteArray(string s) => s.ToByteArray();

    public static void DeleteFile(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
        }
    }

    static T? ReadSave<T>() where T : class => file.Value.Read() is { } bytes
        ? JsonSerializer.Deserialize(Secure.Decrypt(ToString(bytes)), SaveJson.Format.TypeInfo<T>())
            ?? throw new JsonException("The file holds only null.")
        : null;

    static bool Attempt(string purpose, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"Could not {purpose}: {error.Message}");
            Report(error.Message, ErrorSeverity.Critical);
            return false;
        }
    }

    static void Report(string message, ErrorSeverity severity)
    {
        if (AnalyticsController.IsCompletelyInitialized)
            AnalyticsController.LogError(message, severity);
    }
}
