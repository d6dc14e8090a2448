using Engine;
using Tev.Extensions.Engine;

namespace Tev.Utility;

/// <summary>A progress bar whose full-size fill slides in from the left under a soft mask.</summary>
public sealed class MaskedProgressBar : Progress
{
    public Sprite? fillImageSprite;

    Image? fillImage;

    public SoftMask Mask => Get<SoftMask>();

    /// <summary>The first image on the bar or below it.</summary>
    public Image FillImage => fillImage ??= GetInChildren<Image>();

    public override void Initialize(float current)
    {
        SetReferences();
        base.Initialize(current);
        SetFilled(current);
    }

    public void SetReferences()
    {
        fillImage = GetInChildren<Image>();
        fillImage.Transform.Size = fillImage.Transform.Size.SetX(Transform.Size.X);
    }

    /// <summary>Shows a value at once.</summary>
    public void SetFilled(float val)
    {
        CurrentValue = val;
        FillImage.Transform.SetAnchoredX(Transform.Size.X * val);
    }

    /// <summary>Gives the object the mask and the fill image that it lacks.</summary>
    public void SetUp()
    {
        var mask = Object.AddComponentRestrained<SoftMask>();
        (mask.Area, mask.PointerThreshold) = (Transform, 0);
        if (Object.FindInChildren<Image>() == null)
        {
            Object.AddChild("FillImage").Pivoted(Anchor.Right).At(Anchor.Left).Sized(Transform.Size)
                .AddImage(fillImageSprite);
        }
        SetReferences();
        SetFilled(CurrentValue);
    }

    protected override void OnStart() => SetReferences();

    protected override void OnUpdate() => SetFilled(GetUpdatedValue());
}
