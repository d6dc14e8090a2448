/*
 * Builds the tile of one level and keeps its look in step with that level's state. Build returns
 * the ProgressLevel instead of the tile, because the progress menu's template deals in levels; the
 * LevelTile sits on the same object and reads the level from there.
 */
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>A level in the progress menu: starred once it is solved, in a golden frame while it is next.</summary>
sealed class LevelTile : Component
{
    public required ProgressLevel level;
    public required Image frame;
    public required Image star;
    public required Image play;

    public static ProgressLevel Build(SceneObject parent)
    {
        var root = parent.AddChild("Level");
        root.AddImage(Sprites.Tile).Solid();
        root.AddImage(Sprites.TileGloss);
        var number = root.AddChild("Number").AlongTop(72, gap: 10, sideInset: 13)
            .AddLabel(Style.Caption with { Size = 50 });
        return root.Add(new LevelTile
        {
            level = root.Add(new ProgressLevel { button = root.Add<Button>(), text = number }),
            frame = root.AddShape(Color.White, cornerRadius: 21, outline: 5),
            star = root.AddChild("Star").Sized(42).At(Anchor.Bottom, 0, 33).AddImage(Sprites.Star),
            play = root.AddChild("Play").Sized(40).At(Anchor.Bottom, 0, 33).AddImage(Sprites.IconPlay, Style.Gold),
        }).level;
    }

    /// <summary>
    /// Reads the state anew at every late update, so a level that becomes solved needs no call to
    /// the tile. Star and play mark share one spot, and exactly one of them is enabled.
    /// </summary>
    protected override void OnLateUpdate()
    {
        (star.Enabled, play.Enabled) = (level.IsCompleted, !level.IsCompleted);
        frame.Color = level.IsCompleted ? Style.Green : Style.Gold;
    }
}
