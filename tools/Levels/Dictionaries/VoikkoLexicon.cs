/*
 * Answers Finnish word lookups by asking the native Voikko analyser about one spelling at a time.
 * Find, BaseFormOf and Accepts all rest on BaseForms, which filters the analyses, and Anagrams
 * runs Find on each arrangement of the letters. The native handle is opened with the instance, so
 * construction throws where Voikko cannot start; IsInstalled tests that beforehand.
 */
using System.Runtime.InteropServices;
using Levels.Words;

namespace Levels.Dictionaries;

/// <summary>Finnish, whose analyser cannot list its words: every order of the letters is put to it instead.</summary>
sealed class VoikkoLexicon(Alphabet alphabet) : ILexicon
{
    const string Library = "libvoikko.so.1";

    static readonly string[] UnwantedClasses = ["etunimi", "sukunimi", "paikannimi", "nimi", "lyhenne", "etuliite"];

    readonly nint voikko = Open();

    /// <summary>
    /// The analyser gets the word in lower case, but the entry keeps it as given. Base forms that
    /// ToTiles turns into null drop out, and with none left the word counts as unknown.
    /// </summary>
    public Entry? Find(string word)
    {
        var baseForms = BaseForms(word.ToLowerInvariant()).Select(alphabet.ToTiles).OfType<string>().ToList();
        return baseForms.Count > 0 ? new(word, baseForms) : null;
    }

    public IEnumerable<Entry> Anagrams(Rack letters) => letters.Arrangements().Select(Find).OfType<Entry>();

    /// <summary>
    /// Two different base forms leave the spelling ambiguous and give null, just as none does.
    /// </summary>
    public string? BaseFormOf(string spelling) => BaseForms(spelling) is [var only] ? only : null;

    public bool Accepts(string spelling) => BaseForms(spelling).Count > 0;

    List<string> BaseForms(string spelling)
    {
        var baseForms = new List<string>();
        var analyses = voikkoAnalyzeWordCstr(voikko, spelling);
        // The analyses come as an array of pointers closed by a null one; a null result skips the
        // loop.
        for (var next = analyses; next != 0 && Marshal.ReadIntPtr(next) is var analysis and not 0; next += nint.Size)
        {
            // An analysis without a CLASS passes, since null is not in the list.
            if (!UnwantedClasses.Contains(Value(analysis, "CLASS")) && Value(analysis, "BASEFORM") is { } baseForm)
                baseForms.Add(baseForm);
        }

        voikko_free_mor_analysis(analyses);
        // IsLower fails on hyphens and capitals, so a base form with either is dropped.
        return [.. baseForms.Where(baseForm => baseForm.All(char.IsLower)).Distinct()];
    }

    /// <summary>Whether the analyser and its Finnish dictionary are there, found as the lexicon finds them.</summary>
    public static bool IsInstalled()
    {
        try
        {
            voikkoTerminate(Open());
            return true;
        }
        catch (Exception missing)
            when (missing is DllNotFoundException or BadImageFormatException or InvalidOperationException)
        {
            return false;
        }
    }

    static string? Value(nint analysis, string key)
    {
        var value = voikko_mor_analysis_value_cstr(analysis, key);
        // The text must be copied into a managed string before the native buffer is freed.
        var text = Marshal.PtrToStringUTF8(value);
        voikko_free_mor_analysis_value_cstr(value);
        return text;
    }

    static nint Open() =>
        voikkoInit(out var error, "fi", path: null) is var handle and not 0
            ? handle
            : throw new InvalidOperationException($"Voikko did not start: {Marshal.PtrToStringUTF8(error)}");

    [DllImport(Library)]
    static extern nint voikkoInit(out nint error, string language, string? path);

    [DllImport(Library)]
    static extern void voikkoTerminate(nint handle);

    [DllImport(Library)]
    static extern nint voikkoAnalyzeWordCstr(nint handle, [MarshalAs(UnmanagedType.LPUTF8Str)] string word);

    [DllImport(Library)]
    static extern nint voikko_mor_analysis_value_cstr(nint analysis, string key);

    [DllImport(Library)]
    static extern void voikko_free_mor_analysis_value_cstr(nint value);

    [DllImport(Library)]
    static extern void voikko_free_mor_analysis(nint analyses);
}
