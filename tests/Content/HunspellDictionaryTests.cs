/*
 * Checks how HunspellDictionary reads word lists and affix rules, above all where real
 * dictionaries are written in unusual ways. Each test builds a tiny dictionary in memory from two
 * byte arrays, the words first and the rules second. It then asks for the headwords or for the
 * short forms of a word, and compares them with the forms that the rules should give.
 */
using System.Text;
using Levels.Dictionaries;

namespace Tests.Content;

public class HunspellDictionaryTests
{
    // The first is written like the Turkish dictionary (a flag numbered 0), the second like the Hungarian (raw bytes).
    [Theory]
    [InlineData("FLAG num", "0", "7", "cat/0\nox/7")]
    [InlineData("AF 2\nAF \u00E1\nAF \u00E9", "\u00E1", "\u00E9", "cat/1\nox/2")]
    public void Flags_that_the_library_misreads_give_their_own_endings(string head, string s, string en, string words)
    {
        // Each rule strips nothing (the 0) and adds its ending to any word (the dot), so cat gives
        // cats and ox gives oxen. In the second case cat/1 means the first AF line and ox/2 the
        // second.
        var rules = $"SET UTF-8\n{head}\nSFX {s} Y 1\nSFX {s} 0 s .\nSFX {en} Y 1\nSFX {en} 0 en .\n";
        // Latin1 writes each character as one byte, so the accented flags arrive as single raw
        // bytes although the rules declare UTF-8.
        var dictionary =
            new HunspellDictionary(Encoding.Latin1.GetBytes($"2\n{words}\n"), Encoding.Latin1.GetBytes(rules));

        Assert.Equal(["cat", "cats"], dictionary.ShortFormsOf("cat"));
        Assert.Equal(["ox", "oxen"], dictionary.ShortFormsOf("ox"));
    }

    // Written like the Hungarian dictionary, which describes its words by some 24,000 numbered aliases.
    [Fact]
    public void Each_word_keeps_its_own_morphological_alias()
    {
        const string Rules = "SET UTF-8\nAM 24199\nAM po:abr\nAM po:con\n";
        var dictionary = new HunspellDictionary(
            Encoding.UTF8.GetBytes("2\nkft\t1\ncsak\t2\n"), Encoding.UTF8.GetBytes(Rules));

        // The first alias marks kft as an abbreviation, which is no headword, and the second marks
        // csak as a conjunction. Were the aliases mixed up, the wrong word would be left.
        Assert.Equal(["csak"], dictionary.Headwords());
    }

    /// <summary>
    /// An affix can be named in three ways: by its morphological tag, by its flag or by the
    /// beginning of its rule.
    /// </summary>
    [Theory]
    [InlineData("ds:ish_LIKE_adj")]
    [InlineData("I")]
    [InlineData("SFX I 0 ish")]
    public void An_unwanted_affix_makes_only_the_forms_vouched_for(string unwanted)
    {
        const string Rules = "SET UTF-8\nSFX S Y 1\nSFX S 0 s . is:PLUR\nSFX I Y 1\nSFX I 0 ish . ds:ish_LIKE_adj\n";
        var dictionary = new HunspellDictionary(
            Encoding.UTF8.GetBytes("2\ncat/SI\ndog/SI\n"), Encoding.UTF8.GetBytes(Rules))
        {
            UnwantedAffixes = [unwanted],
        };
        // Both words carry the same flags, so only this check makes dogish appear while catish
        // stays out. The plurals come from the other affix and need no voucher.
        bool IsVouchedFor(string spelling) => spelling == "dogish";

        Assert.Equal(["cat", "cats"], dictionary.ShortFormsOf("cat", IsVouchedFor));
        Assert.Equal(["dog", "dogish", "dogs"], dictionary.ShortFormsOf("dog", IsVouchedFor));
    }

    [Fact]
    public void A_final_affix_takes_no_further_ending()
    {
        const string Rules = "SET UTF-8\nSFX I Y 1\nSFX I 0 ish/S .\nSFX S Y 1\nSFX S 0 s .\n";
        var dictionary = new HunspellDictionary(Encoding.UTF8.GetBytes("1\ncat/IS\n"), Encoding.UTF8.GetBytes(Rules))
        {
            FinalAffixes = ["I"],
        };

        Assert.Equal(["cat", "catish", "cats"], dictionary.ShortFormsOf("cat"));
    }
}
