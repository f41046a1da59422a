/*
 * Fills the opened mail's popup from its Params and passes clicks back to the handlers given
 * there. OnBuild resets the view and then chooses between a downloaded picture and a gift picture.
 * Show and Hide do the full work of the base popup only until it has been shown once, and from
 * then on they move just the contents, with isBuilt telling the two cases apart. ReceiptComplete
 * greys the receive button, and that button's state is also what stops further claims.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Lobby;

/// <summary>
/// One mail opened: its text, its picture or the picture of a gift, and what is attached with a receive button for it. Hiding it slides
/// its contents away while it keeps its place among the open popups.
/// </summary>
public sealed partial class MessageContentsPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Message_Contents";
    static readonly Color Done = new(90 / 255f, 90 / 255f, 90 / 255f, 1);

    /// <summary>
    /// The first two values serve directly as positions in GiftArt, so their order must match that
    /// array.
    /// </summary>
    public enum GiftType { RhythmPoint, Headphone, CardPackPremium }

    public new sealed class Params : Popup.Params
    {
        public WWWFile.DownloadPath? imageDownloadPath;
        public Uri? imageURI;
        public DateTime expiredTime;
        public long objectID;
        public bool isReceipt;
        public string? receiptText;
        public bool isGift;
        public GiftType giftType;
        public int quantity;

        public Action<long, MessageContentsPopup>? OnClickedReceiptHandler;
        public Action<Uri, MessageContentsPopup>? OnClickedImageHandler;
    }

    Button objReceiptBtn = null!;
    Image imageReceiptIcon = null!;
    Label textReceipt = null!;
    Transform rectTransReceiptBtnBase = null!;
    Transform layoutGroup = null!;
    SceneObject imageGiftParent = null!;
    Image imageGift = null!;
    SpritesComponent giftSprites = null!;
    RawImage picture = null!;
    SceneObject pictureBase = null!;
    /// <summary>
    /// True once base.Show has left the popup open; OnBuild and OnClose clear it.
    /// </summary>
    bool isBuilt;

    /// <summary>
    /// Null when no parameters were given or they are of another type; OnBuild then stops early and
    /// clicks do nothing.
    /// </summary>
    Params? Parameters => paramBuffer as Params;

    public bool IsReceiptShown => objReceiptBtn.SceneObject.ActiveSelf;
    public bool IsReceiptDone => !objReceiptBtn.Interactable;
    public bool IsGiftShown => imageGiftParent.ActiveSelf;
    /// <summary>
    /// Position in GiftArt, or -1 when this build shows no gift.
    /// </summary>
    public int GiftPicture { get; private set; } = -1;
    public bool IsContentsHidden => ContentsBaseTransform.IsHideTransform();

    protected override void OnBuild()
    {
        isBuilt = false;
        base.OnBuild();
        if (Parameters is not { } p)
            return;
        // Undoes what an earlier build or ReceiptComplete may have left behind.
        pictureBase.SetActive(false);
        imageGiftParent.SetActive(false);
        GiftPicture = -1;
        objReceiptBtn.Interactable = true;
        (imageReceiptIcon.Color, textReceipt.Color) = (Palette.Night, Palette.Night);
        // The picture wins over the gift, but only with both a URL and a file path; otherwise a
        // gift mail falls through to its gift picture.
        if (p.imageDownloadPath is { Url.Length: > 0, FilePath.Length: > 0 } path)
            LoadPicture(path);
        else if (p.isGift)
            ShowGift(p);
        if (!string.IsNullOrEmpty(p.receiptText))
            textReceipt.Text = p.receiptText;
        objReceiptBtn.SceneObject.SetActive(p.isReceipt);
    }

    /// <summary>
    /// The box stays hidden until the load reports its result.
    /// </summary>
    void LoadPicture(WWWFile.DownloadPath path) =>
        URLsControl.SetCdnTexture(picture, path, handleResult: (_, _) => pictureBase.SetActive(true), autoSize: true, autoEnabled: true);

    void ShowGift(Params p)
    {
        // A premium pack of 10 gives 3 and one of 30 gives 4; 5 or any unlisted size gives 2.
        GiftPicture = GiftPictureOf(p.giftType, p.quantity);
        imageGift.Sprite = giftSprites.GetSprite(GiftPicture);
        imageGiftParent.SetActive(true);
    }

    /// <summary>Premium card packs have a picture for each pack size; the other gifts one each.</summary>
    public static int GiftPictureOf(GiftType type, int quantity) => type switch
    {
        GiftType.CardPackPremium => quantity switch { 30 => 4, 10 => 3, _ => 2 },
        _ => (int)type,
    };

    // Once shown, the popup keeps its canvas and only slides its contents in and out.
    public override void Show()
    {
        if (isBuilt && IsOpened)
        {
            ContentsBaseTransform.ShowTransform();
            return;
        }
        base.Show();
        // Copies IsOpened instead of assuming success, so a Show that did not open the popup is
        // run in full next time.
        isBuilt = IsOpened;
    }

    public override void Hide()
    {
        if (isBuilt && IsOpened)
        {
            ContentsBaseTransform.HideTransform();
            return;
        }
        base.Hide();
    }

    protected override void OnClose()
    {
        // Contents that were slid away are brought back, so that they are not still hidden at the
        // next opening.
        ContentsBaseTransform.ShowTransform();
        isBuilt = false;
        base.OnClose();
    }

    public void ReceiptComplete()
    {
        objReceiptBtn.Interactable = false;
        (imageReceiptIcon.Color, textReceipt.Color) = (Done, Done);
    }

    public void OnClickedReceipt()
    {
        if (Parameters is { } p && objReceiptBtn.Interactable)
            p.OnClickedReceiptHandler?.Invoke(p.objectID, this);
    }

    public void OnClickedImage()
    {
        // A picture without a link ignores the click.
        if (Parameters is { imageURI: { } uri } p)
            p.OnClickedImageHandler?.Invoke(uri, this);
    }
}
