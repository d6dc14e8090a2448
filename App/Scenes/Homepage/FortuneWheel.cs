/*
 * Builds the wheel of fortune with its ribbon, close button, spin button and tray of shots. Build
 * hands all of these to WheelOfFortuneController and binds the spin button to it, while the close
 * button is left for the scene to bind. Wheel creates the turning face and its fixed surroundings,
 * Slice places one prize on the face, and Shots fills the tray.
 */
using System.Numerics;
using App.Prefabs;
using Engine;
using Game;
using Game.Controllers;
using Game.Data;
using Game.UI;
using Game.Utility;
using Minigames;

namespace App.Scenes;

/// <summary>The wheel of fortune under its ribbon, over the day's shots and the spin button.</summary>
static class FortuneWheel
{
    /// <summary>
    /// Sets both how many prizes are placed on the face and the sliceAmount that WheelOfFortune
    /// works with, so the two cannot drift apart.
    /// </summary>
    const int Slices = 8;
    const float Diameter = 980;
    const float WheelLine = 40;
    const float PrizeRadius = Diameter * 0.31f;

    public static WheelOfFortuneController Build(SceneObject parent)
    {
        var root = parent.AddChild("FortuneWheel").Sized(Screen.Size).Hidden();
        var wheel = Wheel(root);
        Ribbon.Build(root, y: 690).Text = References.Common.SelectedLocale.labels.fortuneWheel;
        var close = Window.CloseButton(root, "WheelCloseButton");
        close.Object.At(446, 500);

        var spin = PillButton.Draw(root, "SpinButton", Style.Green, Style.LargeButton);
        spin.Root.At(0, -730);
        // The values are evaluated in the order written, so the video icon is already on the pill
        // when AddVideoButton runs.
        var controller = root.Add(new WheelOfFortuneController
        {
            slicesConfig = Tables.Load<SliceConfig>(GameConstants.Paths.WheelSlices),
            wheelOfFortune = wheel,
            closeButton = close,
            videoImage = spin.AddIcon(Sprites.IconVideo),
            spinButton = spin.AddVideoButton(),
            remainingContainer = Shots(root),
            usedShotSprite = Sprites.ShotOff,
            unusedShotSprite = Sprites.ShotOn,
        });
        controller.spinButton.Clicked.Bind(controller.OnSpinClicked);
        return controller;
    }

    static WheelOfFortune Wheel(SceneObject parent)
    {
        var root = parent.AddChild("Wheel").Sized(Diameter).At(0, WheelLine);
        root.AddChild("Glow").Sized(Diameter * 1.6f).AddImage(Sprites.Glow, Style.Violet.WithAlpha(0.8f));
        // The slices are children of the face and turn with it. The glow, rim, hub and pointer are
        // its siblings, so they keep still.
        var face = root.AddChild("Face").Stretched();
        face.AddImage(Sprites.Wheel);
        for (var i = 0; i < Slices; i++)
            Slice(face, degrees: 360f * i / Slices);
        root.AddChild("Rim").Stretched().AddImage(Sprites.WheelRim);
        root.AddChild("Hub").Sized(Diameter * 0.22f).AddImage(Sprites.WheelHub);
        // The pivot lies above the pointer's middle, so any turn swings it about that point, which
        // sits at 480.2, just inside the face's edge at 490.
        var pointer = root.AddChild("Pointer").Sized(128, 160).Pivoted(new Vector2(0.5f, 0.64f))
            .At(0, Diameter * 0.49f);

        return root.Add(new WheelOfFortune
        {
            wheel = face.Transform,
            indicator = pointer.AddImage(Sprites.WheelPointer).Transform,
            sliceAmount = Slices,
            audioSource = root.Add<AudioSource>(),
            spinningSound = Resources.LoadClip("Audio/Effects/WheelSpin"),
        });
    }

    static void Slice(SceneObject face, float degrees)
    {
        // Angles run clockwise from the top, hence sine for x and cosine for y. The third slice,
        // at 90 degrees, lands at about (304, 0) and is turned by -90, so that its top points
        // outwards.
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        var slice = face.AddChild("Slice").At(PrizeRadius * sin, PrizeRadius * cos).Turned(-degrees);
        slice.AddChild("Icon").Sized(136).AddImage(null);
        slice.AddChild("Amount").Sized(124, 70).At(0, -106).AddLabel(Style.ButtonText);
        slice.Add<WheelOfFortuneSlice>();
    }

    static Transform Shots(SceneObject parent)
    {
        var tray = parent.AddChild("Tray").Sized(620, 112).At(0, -534);
        tray.AddImage(Sprites.GlassPill);
        var row = tray.AddChild("Shots").Stretched();
        row.Add(new HorizontalLayout { Spacing = 16 });
        // One picture for each spin the daily limit allows. All start as unused.
        for (var i = 0; i < GameConstants.DailyWheelOfFortuneAdLimit; i++)
            row.AddChild("Shot").Sized(80).AddImage(Sprites.ShotOn);
        return row.Transform;
    }
}
