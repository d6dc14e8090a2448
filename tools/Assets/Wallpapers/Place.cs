using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers;

/// <summary>One category of levels: a kind of landscape, with its homepage and its level themes.</summary>
sealed record Place(string Name, Ink Colour, HomepageTheme Homepage, LevelTheme[] Themes)
{
    public string FileName => Slug(Name);

    public string FileNameOf(LevelTheme theme) => $"{FileName}-{Slug(theme.Name)}";

    static string Slug(string name) => name.ToLowerInvariant().Replace(' ', '-');
}
