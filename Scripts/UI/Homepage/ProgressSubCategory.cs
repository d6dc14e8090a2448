/*
 * Keeps the category, level range and selection of one theme tile. ProgressMenu takes tiles from a
 * pool and calls Initialize on each use, which overwrites all three; selecting changes only the
 * thumbnail's opacity, and loading the levels is the menu's task.
 */
using Engine;

namespace Game.UI;

/// <summary>A theme's thumbnail in an open row of the progress menu.</summary>
public sealed class ProgressSubCategory : Component
{
    const float UnselectedAlpha = 0.4f;

    public required Button button;
    public required Image wallpaperImage;

    public ProgressCategory ParentCategory { get; private set; } = null!;

    public IntSpan LevelsRange { get; private set; }

    public bool IsSelected { get; private set; }

    public void Initialize(ProgressCategory category, IntSpan range, bool isSelected)
    {
        ParentCategory = category;
        LevelsRange = range;
        SetSelected(isSelected);
    }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        wallpaperImage.Color = wallpaperImage.Color.WithAlpha(selected ? 1 : UnselectedAlpha);
    }
}
