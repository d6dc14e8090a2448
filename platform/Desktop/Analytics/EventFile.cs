/*
 * Writes events to a file in the host's data folder. Append formats its line before taking the
 * lock, then makes room and writes while holding it, so that threads cannot mix their lines or
 * trim the file under one another. A failed write loses that event, but the next one tries again.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Engine;

namespace Desktop;

/// <summary>A file of one JSON object per line, which forgets its older half whenever it is full.</summary>
public sealed class EventFile(IHost host, int maxBytes = EventFile.DefaultMaxBytes)
{
    public const string Name = "events.jsonl";

    const int DefaultMaxBytes = 512 * 1024;
    const byte LineEnd = (byte)'\n';

    readonly string path = Path.Combine(host.DataFolder, Name);

    // A crash can be reported from any thread.
    readonly Lock gate = new();
    bool hasWarned;

    public void Append(string service, string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var line = Format(service, name, parameters);
        // A line over half the limit (262144 bytes by default) gives way to a stub with its size,
        // because trimming frees only about half the file.
        if (line.Length > maxBytes / 2)
            line = Format(service, name, [("omittedBytes", line.Length)]);

        lock (gate)
        {
            try
            {
                MakeRoom(line.Length);
                File.AppendAllBytes(path, line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (!hasWarned)
                    host.WriteLog(LogLevel.Warning, $"Events are not being recorded: {error.Message}");
                hasWarned = true;
            }
        }
    }

    void MakeRoom(int bytes)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length + bytes <= maxBytes)
            return;

        // With a line of at most half the limit, getting here means that the file holds at least
        // the other half, so the slice stays within it.
        var newerHalf = File.ReadAllBytes(path).AsSpan(^(maxBytes / 2));
        // The cut mostly falls inside a line, so everything up to the first line end goes too.
        // Without a line end, IndexOf gives -1 and the whole half stays.
        File.WriteAllBytes(path, newerHalf[(newerHalf.IndexOf(LineEnd) + 1)..]);
    }

    ReadOnlySpan<byte> Format(string service, string name, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes its JSON into the buffer, so this block must end before the
        // line end is added.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", host.Now.ToString("s", CultureInfo.InvariantCulture));
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
                Write(json, parameter.Name, parameter.Value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        line.Write([LineEnd]);
        return line.WrittenSpan;
    }

    /// <summary>
    /// JSON has no NaN or infinity, so those become strings, as does any type not listed here: an
    /// enum gives its name, an exception its full text, null an empty string.
    /// </summary>
    static void Write(Utf8JsonWriter json, string name, object value)
    {
        if (value is bool flag)
            json.WriteBoolean(name, flag);
        else if (value is int or long or float or double && double.IsFinite(Convert.ToDouble(value)))
            json.WriteNumber(name, Convert.ToDouble(value));
        else
            json.WriteString(name, Convert.ToString(value, CultureInfo.InvariantCulture));
    }
}
