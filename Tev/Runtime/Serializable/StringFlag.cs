/*
 * Pairs a text that may be null with a flag, stored in JSON under the short keys "v" and "f" and
 * filled through the property setters after the parameterless constructor has run.
 */
using System.Text.Json.Serialization;

namespace Tev.Serializable;

/// <summary>A text with a flag.</summary>
public sealed class StringFlag(string? value, bool flag)
{
    string? _value = value;
    bool _flag = flag;

    public StringFlag() : this(null, false) { }

    [JsonPropertyName("v")] public string? value { get => _value; set => _value = value; }
    [JsonPropertyName("f")] public bool flag { get => _flag; set => _flag = value; }
}
