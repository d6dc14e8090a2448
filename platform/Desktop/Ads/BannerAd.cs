/*
 * Draws the strip from two facts: whether it is wanted and whether a poster has arrived. Create
 * starts the loading loop, while Show and Hide set the wish; either may come first, since Redraw
 * draws nothing until both facts hold. The strip is rebuilt whole each time, and each drawing
 * reports an impression.
 */
using System.Globalization;
using Engine;
using Services;

namespace Desktop;

/// <summary>The unit of the banner: a quiet strip of glass at the foot of the screen.</summary>
public sealed class BannerAd : HouseAdUnit, IBannerUnit
{
    const int DefaultRefreshSeconds = 30;
    const float Height = 150;
    const float Margin = 30;
    const float TextLeft = 168;

    static readonly TextStyle Headline = new(44, Color.White.WithAlpha(0.92f), FontWeight.Bold)
    {
        Alignment = TextAlignment.Left,
    };

    int refreshSeconds = DefaultRefreshSeconds;
    bool isCreated;
    bool isWanted;
    Poster? poster;
    SceneObject? view;

    internal BannerAd(AdStage stage) : base(stage, "Banner", firstPoster: 3)
    {
    }

    /// <summary>Whether the strip is on the screen.</summary>
    public bool IsShowing => view is not null;

    public void SetExtraParameter(string name, string value)
    {
        // An unknown name, text that is not a whole number, zero and negative values leave the
        // present interval as it is.
        if (name == IBannerUnit.RefreshSecondsParameter
            && int.TryParse(value, CultureInfo.InvariantCulture, out var seconds) && seconds > 0)
            refreshSeconds = seconds;
    }

    public void Create(BannerPosition position)
    {
        // A second loop would use up posters twice as fast.
        if (isCreated)
            return;
        isCreated = true;
        KeepFresh().Forget();
    }

    public void Show()
    {
        isWanted = true;
        // Drawing a visible strip again would report another impression.
        if (view is null)
            Redraw();
    }

    public void Hide()
    {
        isWanted = false;
        Redraw();
    }

    async Task KeepFresh()
    {
        while (true)
        {
            // A failed load does not call back, so the last poster stays up until the next try.
            LoadPoster(next =>
            {
                poster = next;
                Redraw();
            });
            var loadedAt = Clock.Time;
            // The interval is read at each check, so a new value counts during the wait. Hidden
            // time counts too: with an interval of 30, a strip shown after 100 hidden seconds soon
            // gets a new poster.
            await Wait.Until(() => isWanted && Clock.Time - loadedAt >= refreshSeconds, Stage.Lifetime);
        }
    }

    void Redraw()
    {
        view?.Destroy();
        view = null;
        if (!isWanted || poster is null)
            return;

        var texts = Stage.Texts;
        view = Stage.AddBannerCanvas();
        var strip = view.AddChild("AdBannerButton").AlongBottom(Height, gap: Margin, sideInset: Margin);
        strip.AddShape(AdLook.Night.WithAlpha(0.78f), cornerRadius: 40).Solid();
        strip.AddChild("Rim").Stretched().AddShape(Color.White.WithAlpha(0.22f), cornerRadius: 40, outline: 3);
        strip.AddChild("Picture").Sized(112).At(Anchor.Left, 84).AddPictures(poster);
        strip.AddChild("Headline").Stretched(new Insets(TextLeft, 62, Margin, 14))
            .AddLabel(Headline, texts.AdHeadlines[poster.Headline]);
        strip.AddAdTag(texts.Ad).At(Anchor.TopLeft, TextLeft, -36);
        strip.Add<Button>().Clicked.AddListener(ReportClick);
        Stage.Later(ReportImpression);
    }
}
