/*
 * Keeps IsLocked, Interactable and the optional lock image in step through ShowLock, while the
 * base class's IsEnabled and the alpha stay as they were.
 */
using Engine;

namespace Game.UI;

/// <summary>A toolbar button that can be locked.</summary>
public sealed class GameButtonToolbar : GameButtonBase
{
    public Image? lockImage;

    public bool IsLocked { get; private set; }

    public void Lock(bool blockRaycast)
    {
        canvasGroup.BlocksPointer = blockRaycast;
        ShowLock(true);
    }

    public void Unlock() => ShowLock(false);

    public void SetLocked(bool locked, bool blockRaycast)
    {
        if (locked)
            Lock(blockRaycast);
        else
            Unlock();
    }

    /// <summary>
    /// Lets a lock set before creation survive, because the image follows IsLocked.
    /// </summary>
    protected override void AwakeCallback() => lockImage?.Object.SetActive(IsLocked);

    void ShowLock(bool locked)
    {
        (IsLocked, Interactable) = (locked, !locked);
        lockImage?.Object.SetActive(locked);
    }
}
