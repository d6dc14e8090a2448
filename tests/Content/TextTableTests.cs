/*
 * Checks the JSON text tables of each language for completeness, matching placeholders, wording
 * fit for a desktop and the right numbers of praise words, categories and themes. Read loads a
 * table as a JSON tree and Texts flattens it to its leaves, each of which still knows its path.
 * Most tests work on those leaves, so a failure can name the text at fault. Only one test goes
 * through the game's own Localization type, to find texts that the game reads but the English
 * table lacks.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Game.Enums;
using Game.Serialized;

namespace Tests.Content;

/// <summary>Holds the shipped texts of every language to the shape of the English ones.</summary>
public class TextTableTests
{
    const string English = "EN";
    /// <summary>
    /// The path of the praise list as GetPath writes it. Outline skips the texts directly below it,
    /// so a renamed list would bring them back into the comparison.
    /// </summary>
    const string PraiseWords = "$.messages.feedback";

    // What a touch screen asks for in each language (tap, touch, swipe, hold), as words or as the stems of words.
    // A desktop player clicks and drags.
    static readonly Dictionary<AvailableLanguages, string> TouchWords = new()
    {
        [AvailableLanguages.EN] = @"\b(tap|taps|tapping|touch|swipe|press and hold)\b",
        [AvailableLanguages.CZ] = @"\b(klepn|ťukn|dotkn|dotyk|podrž)",
        [AvailableLanguages.DK] = @"\b(tryk|trykke|stryg|hold nede)\b",
        [AvailableLanguages.DE] = @"\b((an)?tipp(e|en|t)|berühr|wisch|gedrückt halten)",
        [AvailableLanguages.ES] = @"\b(toca|toque|tocar|desliza|mantén pulsad)",
        [AvailableLanguages.FR] = @"\b(touchez|toucher|balayez|maintenez)\b",
        [AvailableLanguages.IT] = @"\b(tocca|toccare|sfiora|tieni premuto)\b",
        [AvailableLanguages.HU] = @"\b(koppint|érints|tartsd lenyomva)",
        [AvailableLanguages.NL] = @"\b(tik|tikt|tikken|aanraken|veeg|ingedrukt)\b",
        [AvailableLanguages.PL] = @"\b(dotkn|dotyk|stukn|przytrzym)",
        [AvailableLanguages.PT] = @"\b(toque|tocar|deslize|mantenha pressionad)",
        [AvailableLanguages.RO] = @"\b(atinge|atingeți|glisează|ține apăsat)\b",
        [AvailableLanguages.FI] = @"\b(napaut|kosket|pyyhkäis|pidä pohjassa)",
        [AvailableLanguages.SE] = @"\b(tryck|trycka|svep|svepa|håll ned)\b",
        [AvailableLanguages.TR] = @"\b(dokun|basılı tut)",
        [AvailableLanguages.EL] = @"\b(πάτα|πάτησε|πατήστε|άγγιξε|αγγίξτε|κράτα πατημένο)\b",
        [AvailableLanguages.RU] = @"\b(нажм|косн|тапн|удерживай)",
    };

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void Every_English_text_is_there_with_the_same_placeholders(AvailableLanguages language)
    {
        // The outlines are sorted lists, so a missing text, an extra one and a changed placeholder
        // all show up, while the order of entries within a table does not matter.
        Assert.Equal(Outline(Read(English)), Outline(Read($"{language}")));
        Assert.Equal(Outline(Read($"Platform/{English}")), Outline(Read($"Platform/{language}")));
    }

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void No_text_is_empty(AvailableLanguages language) =>
        Assert.All(EveryText(language), text => Assert.False(string.IsNullOrWhiteSpace((string?)text), text.GetPath()));

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void No_text_asks_to_tap_or_touch(AvailableLanguages language)
    {
        var touchWords = new Regex(TouchWords[language], RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
        var asking = EveryText(language).Where(text => touchWords.IsMatch((string)text!));

        Assert.Empty(asking.Select(text => $"{text.GetPath()}: {text}"));
    }

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void The_tables_name_their_own_language_and_a_real_culture(AvailableLanguages language)
    {
        var tables = Read($"{language}");
        // With predefinedOnly a made-up name throws instead of yielding an empty culture.
        var culture = CultureInfo.GetCultureInfo((string)tables["culture"]!, predefinedOnly: true);
        var ownName = (string)Read("Languages")[$"{language}"]!["ln"]!;

        Assert.Equal($"{language}", (string?)tables["code"]);
        // The culture must name a region, as de-DE does and de does not, because a neutral one
        // leaves the formats of dates and numbers open.
        Assert.False(culture.IsNeutralCulture);
        // The parent of de-DE is de, whose native name has no region in it: Deutsch. Case is
        // ignored because many languages write their own name in small letters, as in français.
        Assert.Equal(ownName, culture.Parent.NativeName, ignoreCase: true);
    }

    /// <summary>
    /// Repeated words count once, so a list cannot reach ten by doubling entries.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void There_are_at_least_ten_different_praise_words(AvailableLanguages language) =>
        Assert.True(CountDifferent(Read($"{language}")["messages"]!["feedback"]!) >= 10);

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void Twelve_categories_have_five_themes_each(AvailableLanguages language)
    {
        var themes = Read($"SubCategories/{language}").AsArray();

        Assert.Equal(12, CountDifferent(Read($"Categories/{language}")));
        // The outer list has one entry for each category. Comparing with twelve fives checks the
        // number of lists and the size of each at once.
        Assert.Equal(Enumerable.Repeat(5, 12), themes.Select(names => CountDifferent(names!)));
    }

    [Fact]
    public void English_has_every_text_that_the_game_reads()
    {
        var read = ShippedContent.Table<Localization>($"Localization/{English}");
        // Writing the parsed object back to JSON lists the members of the type, not the entries of
        // the table, so a member that the table does not fill comes to light. IncludeFields is
        // needed for texts held in fields, which the serializer skips by default.
        var members = JsonSerializer.SerializeToNode(read, new JsonSerializerOptions
        {
            IncludeFields = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        })!;

        Assert.All(Texts(members), text => Assert.False($"{text}" == "", text.GetPath()));
    }

    [Fact]
    public void The_language_list_offers_every_language_with_English_first()
    {
        var list = Read("Languages").AsObject();

        // A JSON object keeps the order of its file, so the first key is the first language
        // offered.
        Assert.Equal(English, list.First().Key);
        Assert.Equal(Enum.GetNames<AvailableLanguages>().Order(), list.Select(entry => entry.Key).Order());
        // The keys must be complete and also stand in this order.
        Assert.All(list, entry =>
            Assert.Equal(["ln", "p", "ok", "lo", "l", "us"], entry.Value!.AsObject().Select(text => text.Key)));
    }

    // Each text's path followed by its placeholders. A language may have as many praise words as it likes.
    static IEnumerable<string> Outline(JsonNode file) =>
        Texts(file)
            .Where(text => text.Parent!.GetPath() != PraiseWords)
            .Select(text => text.GetPath() + string.Concat(Regex.Matches((string)text!, "<[^>]*>")))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// Walks down through objects and lists and returns the values at the ends. From {"a": ["x",
    /// "y"]} come two nodes with the paths $.a[0] and $.a[1].
    /// </summary>
    static IEnumerable<JsonNode> Texts(JsonNode node) => node switch
    {
        JsonObject table => table.SelectMany(entry => Texts(entry.Value!)),
        JsonArray list => list.SelectMany(item => Texts(item!)),
        _ => [node],
    };

    static IEnumerable<JsonNode> EveryText(AvailableLanguages language)
    {
        string[] files =
            [$"{language}", $"Platform/{language}", $"Categories/{language}", $"SubCategories/{language}"];
        // The Languages table is shared by all languages, so only this language's own entry is
        // added to the texts of its four files.
        return files.Select(Read).Append(Read("Languages")[$"{language}"]!).SelectMany(Texts);
    }

    /// <summary>
    /// GetValues throws if an entry is not a string, so a nested list or a number fails the test as
    /// well.
    /// </summary>
    static int CountDifferent(JsonNode list) => list.AsArray().GetValues<string>().Distinct().Count();

    /// <summary>
    /// The name is a path below Localization without its ending, such as Platform/EN.
    /// </summary>
    static JsonNode Read(string name) => ShippedContent.Json($"Localization/{name}");
}
