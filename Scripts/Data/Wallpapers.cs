using Engine;
using Tev.Extensions;

namespace Game.Data;

/// <summary>A plain list of wallpapers, each shown for the same number of levels.</summary>
public sealed class Wallpapers
{
    public List<Sprite> list = [];

    public Sprite GetSprite(int level, int levelPerImage) => list.GetClamped(level / levelPerImage);
}
