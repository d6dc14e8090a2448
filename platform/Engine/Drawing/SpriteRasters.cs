using SkiaSharp;

namespace Engine;

/// <summary>A sprite's kept pictures: tinted ones, and finished ones that are also scaled and sliced.</summary>
sealed class SpriteRasters
{
    const int FramesKeptUnused = 240;

    readonly List<(Key Key, SKImage Image, long UsedFrame)> entries = [];

    /// <summary>Counts the changes to the kept pictures, each of which may change how the sprite is drawn.</summary>
    public int Version { get; private set; }

    public SKImage? Find(Key key)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Key != key)
                continue;
            entries[i] = entries[i] with { UsedFrame = Clock.Frame };
            return entries[i].Image;
        }
        return null;
    }

    public SKImage Add(Key key, SKImage image)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Key.WindowScale == key.WindowScale && Clock.Frame - entries[i].UsedFrame < FramesKeptUnused)
                continue;
            entries[i].Image.Dispose();
            entries.RemoveAt(i);
        }
        entries.Add((key, image, Clock.Frame));
        Version++;
        return image;
    }

    public void Clear()
    {
        entries.ForEach(entry => entry.Image.Dispose());
        entries.Clear();
        Version++;
    }

    /// <summary>What tells two kept pictures apart; a sliced one also goes by the width of its border.</summary>
    public readonly record struct Key(
        int Width, int Height, SKColor Tint, float WindowScale, bool IsFinished, int BorderWidth = 0);
}
