using System.Diagnostics;

namespace Game.Utility;

/// <summary>Tells a translation tool which text a member stands for; only development builds carry it.</summary>
[Conditional("DEBUG")]
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class AutoTranslateAttribute(string textToTranslate, string sourceLanguage, bool allCaps) : Attribute
{
    public string TextToTranslate => textToTranslate;

    public string SourceLanguage => sourceLanguage;

    public bool AllCaps => allCaps;
}
