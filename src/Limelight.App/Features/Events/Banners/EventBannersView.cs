using System.Globalization;
using Limelight.Features.Lobby;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// The banner board: the event banners in one area and the notices in the other, each with its new, popular or deadline badge and
/// its end date. A banner's object is named by its index in the news' banner list, which its touch hands on.
/// </summary>
public sealed class EventBannersView : View
{
    public const float BannerWidth = 400, BannerHeight = 168;
    const float Gap = 16;
    const string EventArea = "Events", NoticeArea = "Notices";

    SceneObject bannerTemplate = null!;
    Transform eventArea = null!, noticeArea = null!;
    readonly List<SceneObject> banners = [];
    string? badgeNewText, badgePopularText, badgeDeadLimitedTitleText;
    Action<SceneObject>? onClick;

    public IReadOnlyList<SceneObject> Banners => banners;

    // The two columns stand in the middle of the board, the event area over the notice area.
    public static Node Piece() => Compose<EventBannersView>(view => Scrolling(Column(
            Grid(2, BannerWidth, BannerHeight + 28, Banner().Into(out view.bannerTemplate)).Gap(Gap).Named(EventArea)
                .Into(out view.eventArea),
            Grid(2, BannerWidth, BannerHeight + 28).Gap(Gap).Named(NoticeArea).Into(out view.noticeArea))
        // Tight enough that two rows of banners show whole, their end dates included, before the board scrolls.
        .Gap(8).Pad(8, 2, 8, 8).Align(Alignment.Center).Fill()).Named("Board"));

    static Node Banner() => Column(
            Box(Photo(BannerWidth, BannerHeight, Metrics.Radius).Named("Image"),
                    Row(Chip("", Palette.Magenta).Named("New"), Chip("", Palette.Gold).Named("Popular"), Chip("", Palette.Lime).Named("Deadline"))
                        .Gap(6).At(Anchor.TopLeft, 10, -10))
                .Size(BannerWidth, BannerHeight),
            Caption().Tint(Palette.Muted).Named("EndDate"))
        .Named("Banner").Gap(4).AsButton();

    public void Initialize() => bannerTemplate.SetActive(false);

    public void SetDisposeParam(EventBannersPopup.Params p, Action<SceneObject> click)
    {
        (badgeNewText, badgePopularText, badgeDeadLimitedTitleText) = (p.badgeNewText, p.badgePopularText, p.badgeDeadLimitedTitleText);
        RefreshItem(click, null);
    }

    public void RefreshItem(Action<SceneObject> click, Action? done)
    {
        onClick = click;
        foreach (var banner in banners)
            banner.Destroy();
        banners.Clear();
        var list = NewsControl.BannerDisplayList ?? [];
        var now = TimeControl.CurrentTime;
        for (var i = 0; i < list.Count; i++)
        {
            var news = list[i];
            var parent = news.BannerPosition == (short)NewsControl.BANNER_AREA_TYPE.EVENT ? eventArea : noticeArea;
            var banner = SceneObject.Instantiate(bannerTemplate, parent);
            banner.Name = i.ToString(CultureInfo.InvariantCulture);
            banner.SetActive(true);
            banner.GetComponent<Button>()!.ClickedObject = touched => onClick?.Invoke(touched);
            URLsControl.SetCdnTexture(Part<RawImage>(banner, "Image"), news.ImagePath, autoSize: false);
            // The deadline badge shows only within a day of the end, and then alone.
            var deadline = news.DeadlineIconUse && news.DisplayTerm.EndAt - now < TimeSpan.FromDays(1);
            Badge(banner, "New", !deadline && news.NewIconUse, badgeNewText);
            Badge(banner, "Popular", !deadline && news.PopularIconUse, badgePopularText);
            Badge(banner, "Deadline", deadline, badgeDeadLimitedTitleText);
            Part<Label>(banner, "EndDate").Text = news.DisplayTerm.EndAt < DateTime.MaxValue ? TimeControl.EndTimeFormat(news.DisplayTerm.EndAt) : "";
            banners.Add(banner);
        }
        done?.Invoke();
    }

    static void Badge(SceneObject banner, string name, bool shown, string? text)
    {
        var badge = Child(banner, name);
        badge?.SetActive(shown);
        if (badge?.GetComponentInChildren<Label>(includeInactive: true) is { } label)
            label.Text = text;
    }

    static T Part<T>(SceneObject banner, string name) where T : Component =>
        Child(banner, name)!.GetComponentInChildren<T>(includeInactive: true)!;

    static SceneObject? Child(SceneObject root, string name) =>
        root.Transform.SelfAndDescendants().FirstOrDefault(part => part.SceneObject.Name == name)?.SceneObject;

    public void Clear() { }
}
