/*
 * Describes a homepage look by its background, colours and effect. The background is looked up by
 * spriteName rather than taken from the sprite field, so the two must be kept in step; the
 * constructors do so by copying the sprite's name.
 */
using Engine;
using Game.Enums;

namespace Game.Serialized;

/// <summary>The look of the homepage while the player is in one main category.</summary>
public sealed class Theme
{
    public Sprite? sprite;
    public string spriteName = "";
    public int groupAmount;
    public Color buttonsColor;
    public Color labelColor;
    public Color levelImgColor;
    public Color effectColor1;
    public Color effectColor2;
    public EffectType effectType;

    public Theme() { }

    /// <summary>
    /// One colour serves for buttons, label and level image; the effect fields keep their defaults.
    /// </summary>
    public Theme(Sprite sprite, int groupAmount, Color colors) : this(sprite, groupAmount, colors, colors, colors) { }

    public Theme(Sprite sprite, int groupAmount, Color buttonsColor, Color labelColor, Color levelImgColor)
    {
        this.sprite = sprite;
        spriteName = sprite.Name;
        this.groupAmount = groupAmount;
        this.buttonsColor = buttonsColor;
        this.labelColor = labelColor;
        this.levelImgColor = levelImgColor;
    }

    public Sprite? GetBackgroundSprite() => Resources.FindSprite($"Wallpapers/Homepage/{spriteName}");
}
