/*
 * Folds a list of levels open and shut by animating the height of its root between the header's
 * height and that of the full list. Initialize sizes the clipping mask to the full list, and
 * Expand and Collapse return tasks that last as long as the fold.
 */
using Engine;
using Tev.Extensions;

namespace Game.Elements;

/// <summary>A range of levels as rows of text that unfold below a coloured header.</summary>
public sealed class PickableLevelsContainer : Component
{
    const float FoldTime = 0.5f;

    public required List<Label> levelTexts;
    public required Transform rootRectTransform;
    public required Transform contentRectTransform;
    public required Mask clipMask;
    public required Button button;
    public required Image headerImage;
    public int index;

    public IntSpan Range { get; private set; }

    public bool IsLocked { get; private set; }

    /// <summary>
    /// Needs at least one text and takes all to be as tall as the first: 20 texts of 50 with a top
    /// padding of 10 give 1010.
    /// </summary>
    float ListHeight => levelTexts[0].Transform.Size.Y * levelTexts.Count + GetInChildren<VerticalLayout>().Padding.Top;

    public void Initialize(IntSpan range, bool locked, string header, Color color)
    {
        Range = range;
        IsLocked = locked;
        headerImage.Color = color;
        headerImage.GetInChildren<Label>().Text = header;
        clipMask.Transform.Size = clipMask.Transform.Size with { Y = ListHeight };
    }

    public Task Expand() => FoldTo(ListHeight);

    public Task Collapse() => FoldTo(headerImage.Transform.Size.Y);

    async Task FoldTo(float height)
    {
        // A fold still under way would go on writing the same heights, so it is stopped, and the
        // new one starts from the height reached so far.
        this.KillTweens();
        Tween.Value(this, rootRectTransform.Size.Y, height, FoldTime, SetHeight);
        await Wait.Milliseconds(FoldTime.AsMilliseconds(), Lifetime);
    }

    void SetHeight(float height)
    {
        rootRectTransform.Size = rootRectTransform.Size with { Y = height };
        contentRectTransform.AnchoredPosition = contentRectTransform.AnchoredPosition with { Y = height };
    }
}
