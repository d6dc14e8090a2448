/*
 * Holds the shared look as static values: colours, text styles, button sizes and layout measures.
 * Static fields are set from top to bottom, so a value built from another must stand below it:
 * Night before the shadows, TextShadow before Display, and Display before the styles copied from
 * it. Put above its source, a colour or style would be built from an unset default without a
 * compile error.
 */
using System.Numerics;
using Engine;

namespace App;

/// <summary>The one palette, the type sizes and the measures that all screens share.</summary>
static class Style
{
    public static readonly Color Ink = Color.Hex(0x2B2960);
    public static readonly Color Muted = Color.Hex(0x7D76AB);
    public static readonly Color Night = Color.Hex(0x0A0C26);
    public static readonly Color Paper = Color.Hex(0xF7F4FF);
    public static readonly Color Frost = Color.Hex(0xEEEBFC);
    public static readonly Color Lilac = Color.Hex(0xE4DFF7);
    public static readonly Color Violet = Color.Hex(0x6A53C4);
    public static readonly Color Rose = Color.Hex(0xF24868);
    public static readonly Color Green = Color.Hex(0x38C468);
    public static readonly Color Orange = Color.Hex(0xFBA22C);
    public static readonly Color Blue = Color.Hex(0x3A97F2);
    public static readonly Color Gold = Color.Hex(0xFFCF3D);
    public static readonly Color Mist = Color.Hex(0xB8B2D8);
    public static readonly Color TileShadow = Night.WithAlpha(0.34f);
    public static readonly Color TextShadow = Night.WithAlpha(0.28f);

    // White type, for wallpapers, dimmers and coloured faces.
    public static readonly TextStyle Display = new(84, Color.White) { Shadow = TextShadow };
    /// <summary>
    /// A with copy keeps what it does not name, so Title stays white and shadowed; a change to
    /// Display reaches Title, ButtonText, Caption and Subtitle.
    /// </summary>
    public static readonly TextStyle Title = Display with { Size = 66 };
    public static readonly TextStyle ButtonText = Display with { Size = 56 };
    public static readonly TextStyle Caption = Display with { Size = 44 };
    public static readonly TextStyle Subtitle = Display with { Size = 48, Weight = FontWeight.SemiBold };
    public static readonly TextStyle BadgeText = new(32, Color.White);

    // Dark type, for paper.
    public static readonly TextStyle Heading = new(52, Ink);
    public static readonly TextStyle Body = new(50, Ink, FontWeight.SemiBold) { Wrap = true };
    public static readonly TextStyle Note = new(34, Muted, FontWeight.Bold);

    /// <summary>
    /// Only the reference is read-only: writing to an element would change it for all users.
    /// </summary>
    public static readonly Color[] Festive = [Gold, Rose, Blue, Green, Color.White];

    public static readonly Vector2 LargeButton = new(660, 180);
    public static readonly Vector2 WindowButton = new(640, 150);
    public static readonly Vector2 MediumButton = new(590, 150);
    public static readonly Vector2 SmallButton = new(412, 140);

    public const float Margin = 36;
    public const float Padding = 44;
    public const float TextInset = 70;
    public const float CardRadius = 32;
    public const float WindowWidth = 940;
    public const float NarrowWindowWidth = 860;
    public const float HeaderHeight = 180;

    /// <summary>The distance from the top of the screen to the middle of the top bar.</summary>
    public const float TopBarLine = 96;
    public const float TopBarGap = 16;
    /// <summary>
    /// Centred on TopBarLine, such a button spans 40 to 152 from the top of the screen: 96 less and
    /// plus 56.
    /// </summary>
    public const float TopBarButton = 112;
    public const float RoundButton = 140;
}
