/*
 * Ties a letter's text and colour to a byte id, which alone decides equality between letters and
 * the hash code. Initialize must run before PlaySound, which uses the source fetched there.
 */
using Engine;

namespace Game.UI;

/// <summary>A letter on a disc, with a sound channel of its own.</summary>
public class BaseLetter : Component, IEqualityComparer<BaseLetter>
{
    public required Label text;
    public required Image backgroundImage;
    public required CanvasGroup canvasGroup;

    AudioSource source = null!;

    public byte Id { get; private set; }

    public virtual bool Equals(BaseLetter? x, BaseLetter? y) => x != null && y != null && x.Id == y.Id;

    public virtual int GetHashCode(BaseLetter letter) => letter.Id.GetHashCode();

    public virtual void Initialize(string letterTxt, byte id, Color themeColor, float scaleFactor)
    {
        Id = id;
        backgroundImage.Color = themeColor;
        // Multiplies the present scale, so a second call with 0.5 would leave a quarter of the
        // starting size.
        Transform.LocalScale *= scaleFactor;
        text.Text = letterTxt;
        source = Get<AudioSource>();
    }

    public void PlaySound(AudioClip clip, float delay)
    {
        if (!CommonData.Instance.Settings.soundOn)
            return;
        source.Clip = clip;
        source.Play(delay);
    }
}
