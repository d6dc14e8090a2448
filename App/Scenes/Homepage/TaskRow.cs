/*
 * Makes the rows of the daily tasks' window through a template. Build draws the card, picture,
 * text, bar, prizes and actions of a row and hands them to a TaskItem, which has them to show or
 * hide. Text and progress line stand in a column; bar and prizes stand side by side in the line.
 */
using System.Numerics;
using App.Prefabs;
using Engine;
using Game.Data;
using Game.Elements;
using Game.Enums;
using Game.UI;

namespace App.Scenes;

/// <summary>A daily task: its picture, its text over its bar and prizes, and the button that it calls for.</summary>
static class TaskRow
{
    const float Height = 230;
    /// <summary>
    /// The picture, 152 wide and centred at 102, ends at 178, which leaves a gap of 22 before the
    /// text.
    /// </summary>
    const float TextLeft = 200;
    const float TextWidth = 456;
    /// <summary>
    /// Play button, gift button and tick share this distance from the right edge, so they lie on
    /// one another and just one should show at a time.
    /// </summary>
    const float ActionLine = -100;

    // Leaves room for two prizes beside it.
    static readonly Vector2 BarSize = new(216, 52);

    public static Template<TaskItem> Template => new(Build);

    static TaskItem Build(SceneObject parent)
    {
        var root = parent.AddChild("Task").Sized(Style.WindowWidth, Height);
        var card = root.AddImage(Sprites.Card);

        // With the bar gone, the text moves to the middle by itself.
        var column = root.AddChild("Column").Stretched(new Insets(TextLeft, 0, 180, 8));
        column.Add(new VerticalLayout { Spacing = 6, Alignment = Anchor.Left });
        var text = column.AddChild("Definition").Sized(TextWidth, 104).AddLabel(Style.Caption with
        {
            Size = 40,
            Wrap = true,
            LineSpacing = 1.15f,
            Alignment = TextAlignment.Left,
        });
        var line = column.AddChild("Progress").Sized(TextWidth, 64);
        line.Add(new HorizontalLayout { Spacing = 8, Alignment = Anchor.Left });
        var bar = Meter.Build(line, "Meter", BarSize, Style.Blue, Style.Night.WithAlpha(0.55f));

        // The initialisers run from top to bottom, so the prizes join the line after the bar in
        // the order token, desired letter, random letter. The count is a child of the bar's
        // parent, which keeps it independent of the bar's fill. The picture's path is made from
        // the task type's name, so a new type needs a sprite named to match.
        return root.Add(new TaskItem
        {
            bgImage = card,
            taskImage = root.AddChild("Picture").Sized(152).At(Anchor.Left, 102, 4).AddImage(null),
            taskPicture = type => Resources.LoadSprite($"Sprites/Task{type}"),
            taskDefinitionText = text,
            progressBarContainer = line,
            progressBar = bar,
            progressText = bar.Transform.Parent!.Object.AddChild("Count").Stretched().AddLabel(Style.BadgeText),
            tokenPrize = Prize(line, PrizeType.Token),
            desiredPrize = Prize(line, PrizeType.DesiredLetter),
            randomPrize = Prize(line, PrizeType.RandomLetter),
            playButton = PlayButton(root),
            giftButton = GiftButton(root),
            completedImage = root.AddChild("Completed").Sized(116).At(Anchor.Right, ActionLine, 4)
                .AddImage(Sprites.TickBadge),
        });
    }

    /// <summary>
    /// Icon and amount side by side, in a box that hugs them, so its width follows the amount.
    /// PrizeIcons.Instance has to be ready before a row is built.
    /// </summary>
    static SceneObject Prize(SceneObject line, PrizeType type)
    {
        var prize = line.AddChild($"{type}Reward").Sized(56).Hugging(padding: 4, spacing: 6);
        prize.AddChild("Icon").Sized(56).AddImage(PrizeIcons.Instance.GetPrizeIcon(type));
        prize.AddChild("Amount").Sized(56).AddLabel(Style.BadgeText with { Color = Style.Gold }).GrowsUpTo = 76;
        return prize;
    }

    /// <summary>
    /// The disc takes the press, and its margin of 16 widens the area from 128 to 160.
    /// </summary>
    static GameButtonBase PlayButton(SceneObject row)
    {
        var root = row.AddChild("Play").Sized(128).At(Anchor.Right, ActionLine, 4);
        root.AddImage(Sprites.Disc).Solid().PointerMargin = 16;
        root.AddShape(Color.White, Image.Round, outline: 6);
        root.AddChild("Icon").Sized(68).At(3, 3).AddImage(Sprites.IconPlay);
        return root.AddButton();
    }

    /// <summary>
    /// The glow takes the press, so the area is wider than the gift. The scaling runs on the gift
    /// alone and leaves that area as it is.
    /// </summary>
    static GameButtonBase GiftButton(SceneObject row)
    {
        var root = row.AddChild("Claim").Sized(190).At(Anchor.Right, ActionLine, 4);
        root.AddImage(Sprites.Glow, Style.Gold).Solid();
        Halo.Twinkles(root, 170, Style.Gold);
        root.AddChild("Gift").Sized(150).AddImage(Sprites.GiftRed).Transform.ScaleTo(1.12f, 0.55f).Sway();
        return root.AddButton();
    }
}
