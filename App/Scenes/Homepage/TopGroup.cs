/*
 * Builds the homepage's upper half and returns the parts that change while it is in use. Build
 * sets places and sizes but leaves the medallion's pane without a colour of its own; Paint
 * supplies that and the text colour, so call it for the current theme after Build.
 */
using App.Prefabs;
using Engine;
using Game.Serialized;
using Game.UI;

namespace App.Scenes;

/// <summary>The homepage's upper half: the place's name in its medallion, between the tasks and the wheel.</summary>
sealed record TopGroup(
    SceneObject Root,
    Image Medallion,
    Label Category,
    Label SubCategory,
    GameButtonBase Tasks,
    Image TasksBadge,
    GameButtonBase Wheel,
    Label Shots)
{
    const float MedallionSize = 590;
    const float SideButtonInset = 110;
    const float SideButtonLine = -300;

    public static TopGroup Build(SceneObject parent)
    {
        var root = parent.AddChild("Top").Stretched();

        var medallion = root.AddChild("Medallion").Sized(MedallionSize).At(Anchor.Top, y: -560);
        var pane = medallion.Add(new Image { CornerRadius = Image.Round });
        // The negative inset makes the rim 11 larger on each side, 612 against the pane's 590, so
        // it frames the pane.
        medallion.AddChild("Rim").Stretched(-11).AddImage(Sprites.Medallion);
        medallion.AddChild("Star").Sized(104).At(0, 156).AddImage(Sprites.Star);
        var category = medallion.AddChild("Category").Sized(470, 136).At(0, 20)
            .AddLabel(Style.Display with { Size = 76, Wrap = true, LineSpacing = 1.1f });
        var subCategory = medallion.AddChild("SubCategory").Sized(400, 124).At(0, -126)
            .AddLabel(Style.Subtitle with { Wrap = true, VerticalAlignment = VerticalAlignment.Top });

        var tasks = GlassButton.Build(root, "TasksButton", Sprites.IconTasks);
        tasks.Object.At(Anchor.TopLeft, SideButtonInset, SideButtonLine);
        var wheel = GlassButton.Build(root, "WheelButton", Sprites.IconWheel);
        wheel.Object.At(Anchor.TopRight, -SideButtonInset, SideButtonLine);

        var tasksBadge = Badge.Alert(tasks.Object, "TasksBadge");
        // Just the label inside the badge is kept, since the number is what changes.
        var shots = Badge.Build(wheel.Object, "ShotsBadge").GetInChildren<Label>();
        return new TopGroup(root, pane, category, subCategory, tasks, tasksBadge, wheel, shots);
    }

    /// <summary>
    /// The alpha is a byte's value from 0 to 255, so 128 becomes about 0.5. The cast to float
    /// matters: whole-number division would turn everything below 255 into 0.
    /// </summary>
    public void Paint(Theme theme, int medallionAlpha)
    {
        Medallion.Color = theme.levelImgColor.WithAlpha(medallionAlpha / (float)byte.MaxValue);
        Category.Color = SubCategory.Color = theme.labelColor;
    }
}
