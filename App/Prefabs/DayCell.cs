/*
 * Supplies the templates from which the calendar makes its day cells and the frame around a
 * selected one. A cell stacks its state pictures over a common background and hands them to a
 * CalendarDay.
 */
using System.Numerics;
using Engine;
using Game.Elements;

namespace App.Prefabs;

/// <summary>A day of the calendar: golden when free, with a token when for sale, green when solved.</summary>
static class DayCell
{
    const float Radius = 24;

    public static readonly Vector2 Size = new(114, 94);

    public static Template<CalendarDay> Template => new(Build);

    /// <summary>
    /// The corner radius grows by half the outline's width, from 24 to 28.
    /// </summary>
    public static Template<Image> SelectionFrame => new(parent =>
        parent.AddChild("SelectionFrame").AddShape(Style.Violet, Radius + 4, outline: 8));

    static CalendarDay Build(SceneObject parent)
    {
        var root = parent.AddChild("Day").Sized(Size).At(Anchor.TopLeft);
        var background = root.AddShape(Style.Lilac, Radius).Solid();
        // Both state pictures fill the whole cell, so an enabled one hides the background. The
        // number and the price are added after them and stay in front.
        var available = root.AddChild("Available").Stretched().AddShape(Style.Gold, Radius);
        var completed = root.AddChild("Completed").Stretched().AddShape(Style.Green, Radius);
        completed.Object.AddChild("Tick").Sized(66).AddImage(Sprites.IconTick);

        return root.Add(new CalendarDay
        {
            backgroundImage = background,
            availableImage = available,
            completedImage = completed,
            text = root.AddChild("Number").Stretched(8).AddLabel(Style.Heading with { Size = 44 }),
            priceImage = root.AddChild("Price").Sized(36).At(Anchor.BottomRight, -15, 15).AddImage(Sprites.Token),
            button = root.Add<Button>(),
        });
    }
}
