/*
 * Lists the categories as rows and opens at most one at a time. Initialize works out the reached
 * levels per category and theme and builds the rows; a click closes the open row, fills the new
 * one from the two tile pools, scrolls to it and unfolds it. Theme tiles queue in one pool when
 * their row closes, while level tiles stay in a list, where a tile's index is its place in the
 * grid. selectedCategory is the open row, or null.
 */
using System.Numerics;
using Engine;
using Game.Enums;
using Game.UI;
using Tev.Utility;

namespace Game.Elements;

/// <summary>The list of categories, each of which opens into its reached themes and levels.</summary>
public sealed class ProgressMenu : Component
{
    public required Transform container;
    public required Label headerText;
    public required SlidingWindow slidingWindowComponent;
    public required Template<ProgressCategory> categoryTemplate;
    public required Template<ProgressSubCategory> subCategoryTemplate;
    public required Template<ProgressLevel> levelTemplate;

    readonly Queue<ProgressSubCategory> subCategoriesPool = [];
    readonly List<ProgressLevel> levelsPool = [];
    readonly Dictionary<int, ProgressCategory> allCetegories = [];
    ProgressCategory? selectedCategory;
    /// <summary>
    /// The last saved level's number, read once in Initialize; levels below it count as completed,
    /// the level itself only as reached.
    /// </summary>
    int maxLevels;

    static CommonData Common => References.Common;

    public void Initialize()
    {
        slidingWindowComponent.Initialize();
        slidingWindowComponent.OnHideEnd.AddListener(Release);
        maxLevels = Common.LastSavedLevelData.no;
        var tileSize = MeasureLevelTile();
        // A lookup answers an unknown key with an empty sequence, so a category with no reached
        // level gets no ranges and is locked.
        var reached = Enumerable.Range(1, maxLevels).ToLookup(level => Common.GroupIndexes[level].MainCategoryIndex);
        foreach (var (index, (name, _)) in Common.GroupNames)
        {
            var row = categoryTemplate.Instantiate(container);
            row.Object.Name = name;
            var color = Common.categoryColors.colorData[index];
            row.Initialize(name, index, RangesByTheme(reached[index]), color, tileSize);
            row.categoryTitleButton.Clicked.AddListener(() => OnCategoryClicked(row));
            allCetegories[index] = row;
        }
    }

    public void Show()
    {
        Object.SetActive(true);
        slidingWindowComponent.Show();
        if (!allCetegories.TryGetValue(Common.GetCurrentGroup().MainCategoryIndex, out var row))
            return;

        container.AnchoredPosition = new Vector2(0, OffsetOf(row));
        // Clicking the row that is already open would close it, so it is left alone.
        if (row != selectedCategory)
            OnCategoryClicked(row);
    }

    /// <summary>Slides the window out as it stands; what it shows is let go of once it is out of sight.</summary>
    public void Hide() => slidingWindowComponent.Hide();

    public void OnCategoryClicked(ProgressCategory selected)
    {
        if (selected.IsLocked)
        {
            References.Sound.Play(AudioClips.Locked, SoundSources.ProgressMenu);
            return;
        }

        if (selected == selectedCategory)
            selectedCategory = null;
        else
        {
            // Closing comes first: it returns the old row's theme tiles for reuse and switches off
            // all level tiles, which would hide the new ones if done after loading.
            CloseSelectedCategory();
            selectedCategory = selected;
            LoadSubCategoriesOfCategory(selected);
            ScrollIntoView(selected);
        }

        selected.Toggle();
    }

    public void ReturnToSubCategoriesPool(Transform container)
    {
        // An inactive tile is in the pool already; queued twice, it would stand for two themes at once.
        foreach (var tile in container.GetAllInChildren<ProgressSubCategory>().Where(tile => tile.Object.IsActive))
        {
            tile.Object.SetActive(false);
            tile.wallpaperImage.Sprite = null;
            subCategoriesPool.Enqueue(tile);
        }

        DeactivateAllLevels();
    }

    /// <summary>
    /// Packs each theme's levels as first level and count, which needs them to be consecutive:
    /// levels 11 to 15 become a span from 11 of length 5.
    /// </summary>
    static Dictionary<int, IntSpan> RangesByTheme(IEnumerable<int> levels) => levels
        .GroupBy(level => Common.GroupIndexes[level].CurrentGroupIndex)
        .ToDictionary(theme => theme.Key, theme => new IntSpan(theme.First(), theme.Count()));

    static void Seat(Component tile, Transform container, int index)
    {
        tile.Transform.SetParent(container, keepWorld: false);
        tile.Transform.SiblingIndex = index;
        tile.Transform.SetScale(1);
        tile.Object.SetActive(true);
    }

    float MeasureLevelTile()
    {
        var row = categoryTemplate.Prototype;
        var grid = row.levelsGridLayout;
        var margin = Math.Abs(row.Transform.OffsetMax.X) + Math.Abs(row.levelsContainer.Parent!.Parent!.OffsetMax.X);
        return (container.Size.X - 2 * margin - (grid.Spacing.X * grid.Columns - 1)) / grid.Columns;
    }

    /// <summary>
    /// Counts the rows above as closed, which holds because only one row is open at a time: with
    /// height 100 and spacing 10, row 3 lies at 330.
    /// </summary>
    float OffsetOf(ProgressCategory row) => row.Index * (row.ClosedHeight + container.Get<VerticalLayout>().Spacing);

    /// <summary>Moves the list along with an unfolding row, no further than it takes to show all of it.</summary>
    void ScrollIntoView(ProgressCategory row)
    {
        var padding = container.Get<VerticalLayout>().Padding.Total.Y;
        // The height the view has left beside an open row. Take a view of 1700 without padding and
        // ten rows 110 apart, so room is 600 and the list may scroll to 990 - 600 = 390 at most.
        // Opening row 8 from offset 0 slides to 880 - 600 = 280, where the row's end meets the
        // view's; opening row 3 from 500 slides back to 330, its top.
        var room = container.Parent!.Size.Y - padding - ProgressCategory.OpenHeight;
        var furthest = Math.Min(OffsetOf(row), OffsetOf(allCetegories.Values.Last()) - room);
        var offset = Math.Max(Math.Min(container.AnchoredPosition.Y, furthest), OffsetOf(row) - room);
        container.SlideYTo(Math.Max(0, offset), ProgressCategory.FoldTime).Replacing();
    }

    void Release()
    {
        // The sprites are let go of before the unload, so that they no longer count as in use.
        CloseSelectedCategory();
        Resources.UnloadUnused();
    }

    void CloseSelectedCategory()
    {
        selectedCategory?.Hide();
        selectedCategory = null;
    }

    void LoadSubCategoriesOfCategory(ProgressCategory category)
    {
        foreach (var (index, (theme, range)) in category.SubCategoryAndLevels.Index())
        {
            var tile = GetSubCategory();
            tile.Object.Name = $"Theme{theme}";
            tile.wallpaperImage.Sprite = Common.gameThemes.GetTheme(theme).GetBackgroundSpriteThumbnail();
            // Themes come in the order of their levels, so the last is the furthest reached and
            // starts out selected.
            tile.Initialize(category, range, isSelected: index == category.SubCategoryAndLevels.Count - 1);
            Seat(tile, category.subCategoriesContainer, index);
            if (tile.IsSelected)
                LoadLevelsOfSubCategory(tile);
        }
    }

    void OnSubCategoryClicked(ProgressSubCategory subCategory)
    {
        References.Sound.PlayClick();
        if (subCategory.IsSelected)
            return;

        // The new theme may have fewer levels: going from 20 to 5 would leave 15 old tiles
        // showing.
        DeactivateAllLevels();
        foreach (var tile in subCategory.ParentCategory.GetAllInChildren<ProgressSubCategory>())
            tile.SetSelected(tile == subCategory);
        LoadLevelsOfSubCategory(subCategory);
    }

    void LoadLevelsOfSubCategory(ProgressSubCategory subCategory)
    {
        subCategory.ParentCategory.sceneryImage.Sprite = subCategory.wallpaperImage.Sprite;
        for (var index = 0; index < subCategory.LevelsRange.Length; index++)
        {
            var tile = GetProgressLevel(index);
            tile.SetLevel(subCategory.LevelsRange.Start + index);
            tile.IsCompleted = tile.LevelNo < maxLevels;
            Seat(tile, subCategory.ParentCategory.levelsContainer, index);
        }
    }

    ProgressSubCategory GetSubCategory()
    {
        if (subCategoriesPool.TryDequeue(out var idle))
            return idle;
        var tile = subCategoryTemplate.Instantiate(Transform);
        // Added only when a tile is created; the handler reads the tile's current category and
        // range, so it still fits after reuse.
        tile.button.Clicked.AddListener(() => OnSubCategoryClicked(tile));
        return tile;
    }

    ProgressLevel GetProgressLevel(int index)
    {
        while (levelsPool.Count <= index)
        {
            levelsPool.Add(levelTemplate.Instantiate(Transform));
            levelsPool[^1].Initialize();
        }

        return levelsPool[index];
    }

    void DeactivateAllLevels() => levelsPool.ForEach(tile => tile.Object.SetActive(false));
}
