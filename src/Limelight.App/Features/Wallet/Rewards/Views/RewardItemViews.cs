/*
 * Builds the small views that present rewards: pictures, some with captions, and rows for recycled
 * lists. Picture items derive from RewardPictureView, which fills its image in Show and releases
 * it in OnDestroyed. Rows derive from ListCell and keep no reward data: the list's owner sets
 * DataIndex and then calls Refresh, which asks a delegate for that row's Params. A static Piece
 * composes each view and binds its fields through out arguments, so the fields are null until it
 * has run.
 */
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Wallet;

/// <summary>A picture that a reward item view shows and lets go of when it is destroyed.</summary>
public abstract class RewardPictureView : View
{
    /// <summary>
    /// Null before Piece has bound it and again after OnDestroyed, so readers of Image have to
    /// allow for null.
    /// </summary>
    protected RawImage? image;

    public RawImage? Image => image;

    protected void Show(DownloadPath? path, bool autoSize)
    {
        // A null path is skipped, which leaves whatever the image showed before.
        if (path is not null)
            URLsControl.SetCdnTexture(image, path, null, null, autoSize);
    }

    protected override void OnDestroyed()
    {
        // The image may be gone before this view is torn down, so its texture is cleared only
        // while it is alive.
        if (image.IsAlive())
            image.Texture = null;
        // Later reads of Image give null instead of an object that is no longer alive.
        image = null;
    }

    /// <summary>
    /// Binds the image of the view passed in, so that the static Piece methods can use it. Contain
    /// keeps the proportions inside the square: at size 130, a 200 by 400 picture takes 65 by 130.
    /// </summary>
    protected static Node Picture(RewardPictureView view, float size) => Photo(size, size).Fit(PictureFit.Contain).Named("Image").Into(out view.image);
}

/// <summary>A card choice ticket.</summary>
public sealed class SelectCardRewardItem : RewardPictureView
{
    public void Refresh(DownloadPath? path) => Show(path, autoSize: false);

    public static Node Piece() => Compose<SelectCardRewardItem>(view => Picture(view, 150));
}

/// <summary>A material card, drawn at its own size.</summary>
public sealed class MaterialCardRewardItem : RewardPictureView
{
    // The picture keeps its proportions inside the room of a small card.
    public void Refresh(DownloadPath? path) => Show(path, autoSize: false);

    /// <summary>
    /// Calls Photo directly, because this frame is 135 by 180 and Picture makes only squares.
    /// </summary>
    public static Node Piece() => Compose<MaterialCardRewardItem>(view =>
        Photo(135, 180).Fit(PictureFit.Contain).Named("Image").Into(out view.image));
}

/// <summary>An event card choice, or a profile or background to choose, with what it is.</summary>
public sealed class EventSelectCardRewardItem : RewardPictureView
{
    Label text = null!;

    public void Refresh(DownloadPath? path, string? desc)
    {
        // With a null path the old picture stays, yet the text below still changes.
        Show(path, autoSize: false);
        text.Text = desc;
    }

    public static Node Piece() => Compose<EventSelectCardRewardItem>(view =>
        Column(Picture(view, 130), Paragraph().Centred().Width(440).Into(out view.text)).Gap(12));
}

/// <summary>A burning ticket with its name and count.</summary>
public sealed class BurningTicketRewardItem : RewardPictureView
{
    Label ticketNameText = null!, ticketCountText = null!;

    public void Refresh(DownloadPath? path, string? ticketName, int ticketCount)
    {
        Show(path, autoSize: false);
        ticketNameText.Text = ticketName;
        // A count of 3 reads "+3".
        ticketCountText.Text = $"+{ticketCount}";
    }

    public static Node Piece() => Compose<BurningTicketRewardItem>(view => Column(
            Picture(view, 130),
            Strong().Centred().Into(out view.ticketNameText),
            TitleText().Tint(Palette.Gold).Centred().Into(out view.ticketCountText))
        .Gap(8));
}

/// <summary>A lobby background from the store, kept for the popup that shows it.</summary>
public sealed class MyLobbyRewardView : View
{
    [NonSerialized] public LobbyBgStoreDataControl.Data? itemStoreData;
    RawImage bgImage = null!;
    SceneObject priceObj = null!, priceInappText = null!, messageItemObj = null!;
    Label priceText = null!, messageItemDec = null!;
    Image priceIcon = null!;

    /// <summary>
    /// Keeps the reference for readers of itemStoreData and redraws nothing.
    /// </summary>
    public void SetData(LobbyBgStoreDataControl.Data? data) => itemStoreData = data;

    public static Node Piece() => Compose<MyLobbyRewardView>(view => Column(
            Photo(320, 180, Metrics.Radius).Named("Background").Into(out view.bgImage),
            Row(CashIcon(PopupRoot.ICON_DIAMOND).Into(out view.priceIcon), Strong().Into(out view.priceText),
                Caption().Named("Inapp").Into(out view.priceInappText)).Named("Price").Hidden().Into(out view.priceObj),
            Box(Caption().Into(out view.messageItemDec)).Named("Message").Hidden().Into(out view.messageItemObj))
        .Gap(8));
}

/// <summary>One pack of an artist pack package.</summary>
public sealed class ArtistPackPackageRewardItem : ListCell
{
    public delegate Params OnGetParamDelegate(ArtistPackPackageRewardItem cell, int dataIndex);

    public sealed class Params
    {
        public string? packName;

        public void Dispose() => packName = null;
    }

    [NonSerialized] public OnGetParamDelegate? onGetParamDelegate;
    Label packName = null!;

    public void Refresh(OnGetParamDelegate? getParam)
    {
        onGetParamDelegate = getParam;
        // The delegate answers for DataIndex, so the list's owner sets that first; with no
        // delegate the label is blanked.
        packName.Text = getParam?.Invoke(this, DataIndex).packName;
    }

    public static Node Piece() => Compose<ArtistPackPackageRewardItem>(cell =>
        ListRow(Icon("sparkle").Tint(Palette.Gold), Strong().Grow().Into(out cell.packName)).Height(48));
}

/// <summary>One live-theme sound or video: whose it is and what it is.</summary>
public sealed class LiveThemeRewardItem : ListCell
{
    public delegate Params OnGetParamDelegate(LiveThemeRewardItem cell, int dataIndex);

    public sealed class Params
    {
        public RewardPopup.LiveThemeItem item = new();

        public void Dispose() { }
    }

    [NonSerialized] public OnGetParamDelegate? onGetParamDelegate;
    Label artistName = null!, itemName = null!;

    public void Refresh(OnGetParamDelegate? getParam)
    {
        onGetParamDelegate = getParam;
        // The conditional call covers the member access too: with no delegate, item is null and
        // both texts are cleared.
        var item = getParam?.Invoke(this, DataIndex).item;
        (artistName.Text, itemName.Text) = (item?.artistName, item?.itemName);
    }

    /// <summary>
    /// The icon is fixed when the cell is composed, so sounds and videos need a template each.
    /// </summary>
    public static Node Piece(string icon) => Compose<LiveThemeRewardItem>(cell =>
        ListRow(Icon(icon).Tint(Palette.Cyan), Column(Strong().Into(out cell.itemName), Caption().Into(out cell.artistName)).Gap(0).Grow()).Height(56));
}
