/*
 * Sets up the grid's area and hands its WordsController a template, from which Cell builds a tile
 * when the controller asks for one. Cell creates the child objects before it gives them images,
 * because the order of creation is the order of drawing: shadow, tile, ring, letter, bonus.
 */
using System.Numerics;
using Engine;
using Game.Controllers;
using Game.UI;

namespace App.Scenes;

/// <summary>The grid's area under the top bar, and the tile of which it is made.</summary>
static class Crossword
{
    const float Top = 178;
    const float Gap = 8;
    const float LargestTile = 210;

    // The grid resizes each tile from this side, and its parts in proportion.
    const float Side = 100;

    public static WordsController Build(SceneObject parent) =>
        parent.AddChild("Grid").Pivoted(Anchor.Top).Stretched(new Insets(Style.Margin, Top, Style.Margin, 0))
            .Add(new WordsController
            {
                cellTemplate = new Template<GridCell>(Cell),
                hSpace = Gap,
                vSpace = Gap,
                sizeLimit = LargestTile,
            });

    static GridCell Cell(SceneObject grid)
    {
        var root = grid.AddChild("Cell").Sized(Side).At(Anchor.TopLeft);
        // Anchors are fractions of the cell, so they hold at every tile size: at 100, the shadow
        // sits 1 unit below the middle and the face parts 2 above.
        var shadow = root.AddChild("Shadow").Sized(Side + 4, Side + 5).At(new Vector2(0.5f, 0.49f));
        var tile = root.AddChild("Tile").Sized(Side);
        var face = new Vector2(0.5f, 0.52f);
        var ring = root.AddChild("Ring").Sized(Side - 1, Side - 5).At(face);
        var letter = root.AddChild("Letter").Sized(Side).At(face);
        var bonus = root.AddChild("Bonus").Sized(Side / 2).At(face);
        tile.AddChild("Gloss").Stretched().AddImage(Sprites.TileGloss);

        // Of the images, the tile's is the one that takes the pointer for the button on the root.
        return root.Add(new GridCell
        {
            shadowImage = shadow.AddImage(Sprites.Tile, Style.TileShadow),
            backgroundImage = tile.AddImage(Sprites.Tile, Style.Frost).Solid(),
            indicatorImage = ring.AddShape(Color.White, cornerRadius: 18, outline: 7),
            letterText = letter.AddLabel(new TextStyle(66, Color.White)),
            bonusImage = bonus.AddImage(Sprites.Token),
            button = root.Add<Button>(),
        });
    }
}
