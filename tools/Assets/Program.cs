using Assets.Sounds;
using Assets.Sprites;
using Assets.Wallpapers;

// Run from the repository's root. Each workshop writes what the game loads under content/ (the sprites also the
// executable's icon, under App/), and what a person should look over (contact sheets, measurements) under out/.
var workshops = new Dictionary<string, Action<string, string>>
{
    ["wallpapers"] = WallpaperWorkshop.Build,
    ["sprites"] = SpriteWorkshop.Build,
    ["sounds"] = SoundWorkshop.Build,
};

if (!Directory.Exists("content") || !args.All(workshops.ContainsKey))
{
    Console.Error.WriteLine($"Usage, from the repository's root: Assets [{string.Join("] [", workshops.Keys)}]");
    return 2;
}

var review = Directory.CreateDirectory(Path.Combine("out", "assets")).FullName;
foreach (var name in args.Length > 0 ? args : [.. workshops.Keys])
    workshops[name](Path.GetFullPath("content"), review);
return 0;
