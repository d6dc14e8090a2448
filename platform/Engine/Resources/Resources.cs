/*
 * Turns paths without endings into files under the host's content folder, and loads text, pictures
 * and sounds from them. Text is read anew on each call, while sprites, clips and border tables
 * stay on the current Shelf, so a repeated request gets the same object. A picture request looks
 * on the shelf, then for a file, then for its borders in the folder's table. Unloading releases
 * sprites but leaves them on the shelf.
 */
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>The game's content, by paths without an ending. What is missing or damaged names its file.</summary>
public static class Resources
{
    const string BordersFile = "Borders.json";
    const int BytesPerFrame = 256 * 1024;

    static readonly RunLocal<Shelf> shelf = new(() => new Shelf());

    /// <summary>The file that holds the text at a path.</summary>
    public static string TextFile(string path) => Locate(path + ".json");

    public static string LoadText(string path) => File.ReadAllText(TextFile(path));

    /// <summary>Reads a text piece by piece over a few frames, reporting its progress from 0 to 1.</summary>
    public static async Task<string> LoadTextAsync(
        string path, Action<float>? progress = null, CancellationToken token = default)
    {
        using var file = File.OpenRead(TextFile(path));
        var bytes = new byte[file.Length];
        // An empty file skips the loop, so it reports no progress.
        for (var read = 0; read < bytes.Length;)
        {
            // Each pass asks for at most 256 KB and at least one byte; a file that ends early
            // throws instead of looping for ever.
            read += file.ReadAtLeast(bytes.AsSpan(read, Math.Min(BytesPerFrame, bytes.Length - read)), 1);
            progress?.Invoke((float)read / bytes.Length);
            await Wait.NextFrame(token);
        }
        // Decoding waits for the whole file, as a character of several bytes can straddle two
        // pieces. GetString keeps a byte order mark, which ReadAllText drops, so it is trimmed to
        // match LoadText.
        return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
    }

    public static Sprite LoadSprite(string path) => FindSprite(path) ?? throw Missing(path + ".png");

    /// <summary>The picture at a path, or none.</summary>
    public static Sprite? FindSprite(string path)
    {
        var sprites = shelf.Value.Sprites;
        // Only a hit is stored, so a missing picture is looked for on disk again at the next call.
        if (!sprites.TryGetValue(path, out var sprite) && FirstExisting(path, ".png", ".jpg") is { } file)
            sprites[path] = sprite = new Sprite(file, BorderOf(file));
        return sprite;
    }

    public static AudioClip LoadClip(string path)
    {
        var clips = shelf.Value.Clips;
        if (!clips.TryGetValue(path, out var clip))
            clips[path] = clip = new AudioClip(FirstExisting(path, ".wav", ".ogg") ?? throw Missing(path + ".wav"));
        return clip;
    }

    /// <summary>Frees the pixels of every picture that no image of the scene holds.</summary>
    public static void UnloadUnused()
    {
        // A sprite that only other code holds is not in this set, and is released.
        var inUse = SceneLoader.Roots.SelectMany(root => root.GetAllInChildren<Image>()).Select(image => image.Sprite)
            .ToHashSet();
        foreach (var sprite in shelf.Value.Sprites.Values.Where(sprite => !inUse.Contains(sprite)))
            sprite.Release();
    }

    /// <summary>Unloads in the next frame, once this frame's objects have let go of their pictures.</summary>
    public static async Task UnloadUnusedAsync(CancellationToken token = default)
    {
        await Wait.NextFrame(token);
        UnloadUnused();
    }

    static string Locate(string path) => Path.Combine(Runtime.Current.Host.ContentFolder, path);

    static string? FirstExisting(string path, params string[] endings) =>
        endings.Select(ending => Locate(path + ending)).FirstOrDefault(File.Exists);

    static FileNotFoundException Missing(string path) => new($"Could not find file '{Locate(path)}'.", Locate(path));

    static SpriteBorder? BorderOf(string picture)
    {
        var table = Path.Combine(Path.GetDirectoryName(picture)!, BordersFile);
        // A folder without a table gets an empty one, so the disk is not asked again; a damaged
        // table throws before it is stored, and is read again next time.
        if (!shelf.Value.Borders.TryGetValue(table, out var borders))
            shelf.Value.Borders[table] = borders = File.Exists(table) ? ReadBorders(table) : [];
        return borders.GetValueOrDefault(Path.GetFileNameWithoutExtension(picture));
    }

    static Dictionary<string, SpriteBorder> ReadBorders(string table)
    {
        try
        {
            // ToDictionary runs at once, so the numbers are copied out before the document is
            // disposed.
            using var document = JsonDocument.Parse(File.ReadAllText(table));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry =>
            {
                // An absent key or a value that is no number throws here, and the catch below
                // turns that into an error naming the table.
                float Number(string key) => entry.Value.GetProperty(key).GetSingle();
                return new SpriteBorder(new Insets(Number("left"), Number("top"), Number("right"), Number("bottom")),
                    Number("pixelsPerUnit"));
            });
        }
        catch (Exception exception)
            when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new InvalidDataException($"'{table}' is damaged: {exception.Message}");
        }
    }

    sealed class Shelf : IDisposable
    {
        public readonly Dictionary<string, Sprite> Sprites = [];
        public readonly Dictionary<string, AudioClip> Clips = [];
        public readonly Dictionary<string, Dictionary<string, SpriteBorder>> Borders = [];

        public void Dispose()
        {
            foreach (var sprite in Sprites.Values)
                sprite.Release();
        }
    }
}
