using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Playtest;

namespace Tests.Content;

/// <summary>Holds the shipped texts of every language to the shape of the English ones.</summary>
public class TextTableTests
{
    const string English = "EN";
    const string PraiseWords = "$.messages.feedback";

    static readonly string Folder = Path.Combine(Repository.Content, "Localization");

    static readonly string[] Codes =
        ["CZ", "DE", "DK", "EL", "EN", "ES", "FI", "FR", "HU", "IT", "NL", "PL", "PT", "RO", "RU", "SE", "TR"];

    public static TheoryData<string> Languages => [.. Codes];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_English_text_is_there_with_the_same_placeholders(string language)
    {
        Assert.Equal(Outline(Read(English)), Outline(Read(language)));
        Assert.Equal(Outline(Read($"Platform/{English}")), Outline(Read($"Platform/{language}")));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_is_empty(string language)
    {
        string[] files = [language, $"Platform/{language}", $"Categories/{language}", $"SubCategories/{language}"];
        var texts = files.Select(Read).Append(Read("Languages")[language]!).SelectMany(Texts);

        Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace((string?)text), text.GetPath()));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_tables_name_their_own_language_and_a_real_culture(string language)
    {
        var tables = Read(language);
        var culture = CultureInfo.GetCultureInfo((string)tables["culture"]!, predefinedOnly: true);
        var ownName = (string)Read("Languages")[language]!["ln"]!;

        Assert.Equal(language, (string?)tables["code"]);
        Assert.False(culture.IsNeutralCulture);
        Assert.Equal(ownName, culture.Parent.NativeName, ignoreCase: true);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void There_are_at_least_ten_different_praise_words(string language) =>
        Assert.True(CountDifferent(Read(language)["messages"]!["feedback"]!) >= 10);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Twelve_categories_have_five_themes_each(string language)
    {
        var themes = Read($"SubCategories/{language}").AsArray();

        Assert.Equal(12, CountDifferent(Read($"Categories/{language}")));
        Assert.Equal(Enumerable.Repeat(5, 12), themes.Select(names => CountDifferent(names!)));
    }

    [Fact]
    public void The_language_list_offers_every_language_with_English_first()
    {
        var list = Read("Languages").AsObject();

        Assert.Equal(English, list.First().Key);
        Assert.Equal(Codes, list.Select(entry => entry.Key).Order(StringComparer.Ordinal));
        Assert.All(list, entry =>
            Assert.Equal(["ln", "p", "ok", "lo", "l"], entry.Value!.AsObject().Select(text => text.Key)));
    }

    // Each text's path followed by its placeholders. A language may have as many praise words as it likes.
    static IEnumerable<string> Outline(JsonNode file) =>
        Texts(file)
            .Where(text => text.Parent!.GetPath() != PraiseWords)
            .Select(text => text.GetPath() + string.Concat(Regex.Matches((string)text!, "<[^>]*>")))
            .Order(StringComparer.Ordinal);

    static IEnumerable<JsonNode> Texts(JsonNode node) => node switch
    {
        JsonObject table => table.SelectMany(entry => Texts(entry.Value!)),
        JsonArray list => list.SelectMany(item => Texts(item!)),
        _ => [node],
    };

    static int CountDifferent(JsonNode list) => list.AsArray().GetValues<string>().Distinct().Count();

    static JsonNode Read(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, $"{name}.json")))!;
}
