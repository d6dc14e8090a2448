using System.Numerics;
using App.Prefabs;
using Engine;

namespace App.Scenes;

/// <summary>The wallpaper, as a card that has the next theme's picture on its back.</summary>
sealed record WallpaperCard(SceneObject Root, Image Front, Image Back)
{
    const float Border = 30;
    const float ShadeHeight = 800;

    public static WallpaperCard Build(SceneObject parent, Camera camera)
    {
        var layer = parent.AddChild("WallpaperLayer").Stretched();
        layer.Add(new Canvas { Order = Layers.Wallpaper });
        var table = Table(layer);
        var root = layer.AddChild("Wallpapers").Stretched();
        root.Add(new TableSwitch { table = table });

        // Facing away, so that it reads the right way round once the card has been turned over.
        var back = root.AddChild("NextWallpaper").Stretched().Hidden().AddImage(null);
        back.Transform.LocalAngles = new Vector3(0, 180, 0);
        back.Object.AddChild("Border").Stretched(-Border).AddShape(Style.Paper, Border, outline: Border);

        var front = camera.Backdrop = root.AddChild("Wallpaper").Stretched().AddImage(null);
        return new WallpaperCard(root, front, back);
    }

    /// <summary>Light and shade on the theme's colour, which shows around the turning card.</summary>
    static SceneObject Table(SceneObject layer)
    {
        var table = layer.AddChild("Table").Stretched().Hidden();
        var shade = Style.Night.WithAlpha(0.7f);
        table.AddChild("Top").AlongTop(ShadeHeight).AddImage(Sprites.Fade, shade);
        table.AddChild("Bottom").AlongTop(ShadeHeight, gap: Screen.Height).Turned(180).AddImage(Sprites.Fade, shade);
        table.AddChild("Glow").Sized(1500).AddImage(Sprites.Glow, Color.White.WithAlpha(0.8f));
        Halo.Twinkles(table, 1100, Style.Gold);
        return table;
    }

    /// <summary>Spares the drawing of the table while the card covers it.</summary>
    sealed class TableSwitch : Component
    {
        public required SceneObject table;

        protected override void OnLateUpdate() => table.SetActive(Transform.LocalScale.Y < 1);
    }
}
