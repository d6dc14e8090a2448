using SkiaSharp;

namespace Engine;

/// <summary>A sprite's kept pictures: tinted ones, and finished ones that are also scaled and sliced.</summary>
sealed class SpriteRasters
{
    const int FramesKeptUnused = 240;

    readonly List<(Key Key, SKImage Image, long UsedFrame, bool WhileMoving)> entries = [];
    (Key Key, long Frame) lastAsked;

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

    /// <summary>
    /// Whether the last picture asked for, the frame before, was of this key too: a picture that moves but keeps its
    /// size is worth keeping, one that changes its size on the way is not.
    /// </summary>
    public bool IsSteady(Key key)
    {
        var steady = lastAsked == (key, Clock.Frame - 1);
        lastAsked = (key, Clock.Frame);
        return steady;
    }

    /// <param name="whileMoving">
    /// Whether the picture was made for a sprite on the move. Of those only the last is kept, so that one that grows
    /// by a pixel now and then leaves no trail of pictures behind it.
    /// </param>
    public SKImage Add(Key key, SKImage image, bool whileMoving = false)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Key.WindowScale == key.WindowScale && Clock.Frame - entries[i].UsedFrame < FramesKeptUnused
                && !(whileMoving && entries[i].WhileMoving))
                continue;
            entries[i].Image.Dispose();
            entries.RemoveAt(i);
        }
        entries.Add((key, image, Clock.Frame, whileMoving));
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
