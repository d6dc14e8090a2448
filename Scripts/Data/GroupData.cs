namespace Game.Data;

/// <summary>A level's theme, its place within that theme, and the categories the theme stands in.</summary>
public readonly record struct GroupData(
    int CurrentGroupIndex, int MainCategoryIndex, int LevelsIndexInGroup, int SubCategoryIndex);
