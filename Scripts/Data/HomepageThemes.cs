using Game.Serialized;
using Tev.Extensions;

namespace Game.Data;

/// <summary>The homepage themes, by main category.</summary>
public sealed class HomepageThemes
{
    public List<Theme> list = [];
    public int levelImgAlpha;

    public Theme GetTheme(int index) => list.GetClamped(index);
}
