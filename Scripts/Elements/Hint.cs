using System.Numerics;
using Engine;
using Game.Enums;
using Game.UI;
using Tev.Extensions;
using Tev.Serializable;

namespace Game.Elements;

/// <summary>One hint button, which shows how many of its hints are owned or, with none left, its price.</summary>
public sealed class Hint : Component, IComparable<Hint>
{
    const int LargestShownAmount = 99;
    const float LockedAlpha = 0.5f;
    const float PressPunch = 0.9f;
    const float PressTime = 0.2f;
    const float UnlockScale = 1.45f;
    const float UnlockRest = 0.15f;

    // What the button draws keeps this far from the screen's edge as it grows.
    const float EdgeGap = 4;

    public required Hints type;
    public required int price;
    public required Label priceText;
    public required Image priceTag;
    public required Image amountImage;
    public required Image image;

    CanvasGroup canvasGroup = null!;
    Label amountText = null!;

    public Button Button { get; private set; } = null!;
    public int Price => price;
    public bool Locked { get; private set; }
    public bool IsDisplayed { get; set; }

    /// <summary>The save's own entry for this kind: how many are owned, and whether it has been showcased.</summary>
    public SerializablePair<int, bool> StoredData { get; private set; } = null!;

    public int Amount => StoredData.field1;

    public void Initialize(SerializablePair<int, bool> storedData)
    {
        StoredData = storedData;
        amountText = amountImage.GetInChildren<Label>();
        (Button, canvasGroup) = (Get<Button>(), Get<CanvasGroup>());
        Refresh();
    }

    public void Refresh()
    {
        amountText.Text = Amount > LargestShownAmount ? $"{LargestShownAmount}+" : $"{Amount}";
        amountImage.Object.SetActive(Amount > 0);
        priceTag.Object.SetActive(Amount <= 0);
    }

    public void AddToAmount(int amount)
    {
        StoredData.field1 = Amount.SaturatingAdd(amount).LimitFloor(0);
        Refresh();
    }

    public void SetInteractable(bool interactable) => canvasGroup.Interactable = interactable;

    public void SetInteractable(bool interactable, float alpha)
    {
        SetInteractable(interactable);
        SetAlpha(alpha);
    }

    public void SetButtonInteractable(bool interactable) => Button.Clickable = interactable;

    public void SetAlpha(float a) => canvasGroup.Alpha = a;

    public void Lock(bool locked)
    {
        Locked = locked;
        SetAlpha(locked ? LockedAlpha : 1);
    }

    public void AnimatePress()
    {
        ScaleBack();
        Transform.PunchScale(new Vector3(PressPunch), PressTime).Replacing().Then(ScaleBack);
    }

    public async Task PlayUnlockAnimation(float time, float delay)
    {
        if (delay > 0)
            await Wait.Milliseconds(delay.AsMilliseconds(), Lifetime);

        GrowWithinScreen(UnlockScale);
        Transform.ScaleTo(UnlockScale, time / 2).Eased(Ease.InOutSine);
        await Wait.Milliseconds((time / 2).AsMilliseconds(), Lifetime);
        Transform.ScaleTo(1, time / 2).After(time).Eased(Ease.OutSine);
        await Wait.Milliseconds((time + UnlockRest + time / 2).AsMilliseconds(), Lifetime);
    }

    /// <summary>
    /// Moves the point that the button grows about, as little as keeps all of it on the screen at this scale, so that
    /// a button by the edge grows away from it. Its rectangle stays where it is.
    /// </summary>
    void GrowWithinScreen(float scale)
    {
        // A copy's badge takes the width of its number only when laid out.
        Canvas.ForceLayout();
        var growth = scale / Transform.LocalScale.X;
        var drawn = ScreenRoom.Drawn(Transform);
        if (growth <= 1 || drawn.Width <= 0)
            return;

        var pivot = ScreenRoom.PivotOf(Transform);
        var least = (drawn.Max * growth - Screen.Size + new Vector2(EdgeGap)) / (growth - 1);
        var most = (drawn.Min * growth - new Vector2(EdgeGap)) / (growth - 1);
        var shift = (Vector2.Min(Vector2.Max(pivot, least), most) - pivot) / ScreenRoom.UnitOf(Transform);
        if (shift == Vector2.Zero)
            return;
        var world = Transform.ToWorld(shift);
        Transform.Pivot += shift / Transform.Size;
        Transform.Position = world;
    }

    public int CompareTo(Hint? other) => price.CompareTo(other?.price);

    void ScaleBack() => Transform.SetScale(1);
}
