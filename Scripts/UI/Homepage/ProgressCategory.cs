/*
 * Holds one category row, folded to the height of its title button or open at a fixed height.
 * Initialize fills in its data, and an empty theme dictionary makes it locked. ProgressMenu
 * decides which row is open, fills it with tiles and then calls Toggle; the row animates its own
 * height and, on closing, hands its theme tiles back to the menu.
 */
using System.Numerics;
using Engine;
using Game.Elements;
using Game.Enums;

namespace Game.UI;

/// <summary>A category's row in the progress menu, which unfolds to show its themes and levels.</summary>
public sealed class ProgressCategory : Component
{
    public const float OpenHeight = 1100;
    public const float FoldTime = 0.24f;

    public required Transform subCategoriesContainer;
    public required Transform levelsContainer;
    public required GridLayout levelsGridLayout;
    public required Button categoryTitleButton;
    public required Image lockIcon;

    /// <summary>Shows the selected theme behind its levels.</summary>
    public required Image sceneryImage;

    /// <summary>The reached levels of each reached theme, by theme index.</summary>
    public Dictionary<int, IntSpan> SubCategoryAndLevels { get; private set; } = [];

    public int Index { get; private set; }

    public bool IsLocked => SubCategoryAndLevels.Count == 0;

    public bool IsActive { get; private set; }

    public float ClosedHeight => categoryTitleButton.Transform.Size.Y;

    public void Initialize(string title, int index, Dictionary<int, IntSpan> subCategories, Color color, float size)
    {
        Index = index;
        // Must come before IsLocked is read below, which tests this dictionary.
        SubCategoryAndLevels = subCategories;
        levelsGridLayout.CellSize = new Vector2(size);
        categoryTitleButton.Object.Name = $"Category{index}";
        categoryTitleButton.Image.Color = color;
        categoryTitleButton.GetInChildren<Label>().Text = title;
        lockIcon.Object.SetActive(IsLocked);
        Transform.SizeDelta = Transform.SizeDelta with { Y = ClosedHeight };
    }

    public void Toggle()
    {
        References.Sound.Play(AudioClips.Slide, SoundSources.ProgressMenu);
        if (IsActive)
            Hide();
        else
            Show();
    }

    /// <summary>
    /// Unfolds the row only; ProgressMenu has put the tiles in before this runs.
    /// </summary>
    public void Show()
    {
        IsActive = true;
        FoldTo(OpenHeight);
    }

    public void Hide()
    {
        IsActive = false;
        sceneryImage.Sprite = null;
        // The tiles leave as the fold starts, so the next row to open can reuse them straight
        // away.
        GetInParents<ProgressMenu>().ReturnToSubCategoriesPool(subCategoriesContainer);
        FoldTo(ClosedHeight);
    }

    void FoldTo(float height) => Transform.SizeTo(Transform.SizeDelta with { Y = height }, FoldTime).Replacing();
}
