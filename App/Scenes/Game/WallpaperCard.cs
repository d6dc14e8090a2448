using System.Numerics;
using Engine;

namespace App.Scenes;

/// <summary>The wallpaper, as a card that has the next theme's picture on its back.</summary>
sealed record WallpaperCard(SceneObject Root, Image Front, Image Back)
{
    const float Border = 30;

    // The card shrinks towards the bottom, which the completion screen leaves free.
    static readonly Vector2 Pivot = new(0.5f, 0.1f);

    public static WallpaperCard Build(SceneObject parent, Camera camera)
    {
        var root = parent.AddChild("Wallpapers").Pivoted(Pivot).Stretched();
        root.Add(new Canvas { Order = GameOrder.Wallpaper });

        // Facing away, so that it reads the right way round once the card has been turned over.
        var back = root.AddChild("NextWallpaper").Stretched().Hidden().AddImage(null);
        back.Transform.LocalAngles = new Vector3(0, 180, 0);
        back.Object.AddChild("Border").Stretched(-Border).AddShape(Style.Paper, Border, outline: Border);

        var front = camera.Backdrop = root.AddChild("Wallpaper").Stretched().AddImage(null);
        return new WallpaperCard(root, front, back);
    }
}
