using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tev.Extensions;

/// <summary>Word tests and small text operations, all of which compare code unit against code unit.</summary>
public static class StringExtensions
{
    public static readonly Encoding utf8WithoutBom = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    static readonly TextInfo textInfo = new CultureInfo("en-US", useUserOverride: false).TextInfo;

    /// <summary>Appends every piece between separators, empty ones included, to the caller's list.</summary>
    public static void CustomSplit(this string? expression, char separator, ref List<string> result)
    {
        var text = expression.AsSpan();
        foreach (var piece in text.Split(separator))
            result.Add(text[piece].ToString());
    }

    /// <summary>Tells whether the letters spell the word, and takes each letter it matches out of the list.</summary>
    public static bool CanBeDerivedFrom(this string word, ref List<char> inputChars)
    {
        if (inputChars.Count < word.Length)
            return false;

        foreach (var letter in word)
        {
            if (!inputChars.Remove(letter))
                return false;
        }
        return true;
    }

    public static bool IsAnagram(this string s, string toCompare) =>
        s.Length == toCompare.Length && s.Order().SequenceEqual(toCompare.Order());

    public static bool IsPalindrome(this string? s) => s is null || s == s.Reverse();

    public static string EmptyStringIfNull(this string? s) => s ?? "";

    public static string IfEmpty(this string value, string defaultValue) => value.Length == 0 ? defaultValue : value;

    /// <summary>Toggles between two texts: gives the second for the first, and the first for anything else.</summary>
    public static string IfThen(this string value, string s1, string s2) => value == s1 ? s2 : s1;

    public static string Reverse(this string value) => new([.. Enumerable.Reverse(value)]);

    public static byte[] ToByteArray(this string value, Encoding? encoding = null) =>
        (encoding ?? utf8WithoutBom).GetBytes(value);

    /// <summary>Turns an identifier into a title: "levelCompleted" becomes "Level Completed".</summary>
    public static string ToCapitalized(this string input) =>
        textInfo.ToTitleCase(Regex.Replace(input, "([A-Z])", " $1").Trim());

    public static string TrimAll(this string input) => Regex.Replace(input, @"\s+", "");

    public static TEnum ToEnum<TEnum>(this string value) where TEnum : struct, Enum =>
        Enum.TryParse(value, out TEnum member) ? member : default;

    public static TEnum ToEnum<TEnum>(this string value, ref bool result) where TEnum : struct, Enum
    {
        result = Enum.TryParse(value, out TEnum member);
        return member;
    }
}
