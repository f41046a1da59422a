/*
 * Draws one theme as a reusable row of a recycling list. SetItem wires the controls on first use,
 * shows a slot per member and calls RefreshCellView, which asks the EventCallback for the Param of
 * the current DataIndex and draws it. isSet tells binding from later refreshes: while it is false,
 * the switches are loaded from the data and their changes are not reported. Piece builds the node
 * tree and fills the internal fields, so the cell must come from it before SetItem can run.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>
/// One theme of the theme list: its name, the best owned card of each member (grey where none is owned), and the switches that equip
/// the whole theme, lock its cards and make it the profile's leader theme.
/// </summary>
public class SelectThemeCellView : ListCell
{
    public delegate Param EventCallback(SelectThemeCellView cell, int dataIndex);

    public sealed class Param
    {
        public string equipThemeText = "";
        public DownloadPath? themePath;
        /// <summary>
        /// Indexed by member; a null entry hides that member's slot.
        /// </summary>
        public List<CardSmallView.Params?> cardParam = [];
        public bool isLineVisible, isHaveCard;
        /// <summary>
        /// Called during a refresh, so the same Param can show a state that has changed since it
        /// was built.
        /// </summary>
        public Func<bool> isAllEquip = () => false, isLeaderTheme = () => false, isLock = () => false;
        public Action<int>? callbackClickBadge;
    }

    internal SceneObject cardLayout = null!;
    internal RawImage theme = null!;
    internal ButtonCache equipButton = null!;
    internal Toggle toggleLock = null!;
    internal SceneObject? lockOnObj, lockOffObj;
    internal Toggle leaderThemeToggle = null!;
    internal SceneObject leaderThemeIcon = null!, allEquip = null!, isLeaderTheme = null!;
    internal SceneObject? line;
    internal SelectThemeItemView itemTemplate = null!;
    /// <summary>
    /// The row step of 142 and the seven columns also appear in SelectThemePopup, which computes
    /// the row height from its own copies; change both together or the cards will not fit the row.
    /// </summary>
    internal Vector2 startPosition = new(0, 0), cardInterval = new(108, -142);
    internal int maxColumn = 7;
    [NonSerialized] Param? paramBuffer;
    [NonSerialized] readonly List<SelectThemeItemView> itemList = [];
    [NonSerialized] bool isInstantiate, isSet;
    [NonSerialized] EventCallback? eventCallback;
    [NonSerialized] Action<int>? itemCallback;

    public Toggle ToggleLock => toggleLock;
    public Toggle LeaderToggle => leaderThemeToggle;
    public IReadOnlyList<SelectThemeItemView> ItemList => itemList;
    public bool IsEquipShown => equipButton.Visible;
    public bool IsAllEquipShown => allEquip.ActiveSelf;
    public bool IsLeaderShown => isLeaderTheme.ActiveSelf;

    public void SetItem(int memberCount, EventCallback handler, Action<int> callback, Action<int> equipCallback,
        Action<SelectThemeCellView, int, bool> lockCallback, Action<SelectThemeCellView, int, bool> leaderToggleCallback)
    {
        // The handlers are attached once per cell and read DataIndex when they fire, so a reused
        // cell reports the row it shows now. The equip, lock and leader callbacks of the first
        // call stay in use; only the data and item callbacks are replaced later.
        if (!isInstantiate)
        {
            (eventCallback, isInstantiate) = (handler, true);
            if (equipButton.Button is { } equip)
                equip.Clicked = () => equipCallback(DataIndex);
            toggleLock.ValueChanged = on =>
            {
                // The icons follow the switch at once, before the lock request has an answer; only
                // the request depends on isSet.
                RefreshLock(on);
                if (isSet)
                    lockCallback(this, DataIndex, on);
            };
            leaderThemeToggle.ValueChanged = on =>
            {
                if (isSet)
                    leaderToggleCallback(this, DataIndex, on);
            };
        }
        eventCallback = handler;
        itemCallback = callback;
        TilePlacement.ShowFirst(itemList, memberCount, CreateItem);
        // Makes the refresh below load the switches. Without this a reused cell would keep the
        // lock and leader state of the theme it showed before.
        isSet = false;
        RefreshCellView();
    }

    void CreateItem(int index)
    {
        var item = SceneObject.Instantiate(itemTemplate, cardLayout.Transform);
        item.Name = index.ToString(CultureInfo.InvariantCulture);
        item.Transform.LocalScale = Vector3.One;
        TilePlacement.Put(item.Transform, TilePlacement.At(startPosition, cardInterval, maxColumn, index));
        item.SetActive(true);
        // The slot index is fixed for the item's life, but the callback is read from the field at
        // the click, so a later SetItem takes effect on existing items too.
        if (item.Button.Button is { } button)
            button.Clicked = () => itemCallback?.Invoke(index);
        itemList.Add(item);
    }

    public override void RefreshCellView()
    {
        // There is nothing to draw until SetItem has supplied the callback.
        if (eventCallback is null)
            return;
        var p = paramBuffer = eventCallback(this, DataIndex);
        URLsControl.SetCdnTexture(theme, p.themePath, null, null, autoSize: false);
        for (var i = 0; i < itemList.Count; i++)
        {
            var item = itemList[i];
            // Skips hidden slots, including those that an earlier pass hid for a null entry; a
            // plain refresh does not bring them back.
            if (!item.SceneObject.ActiveSelf)
                continue;
            if (p.cardParam.ElementAtOrDefault(i) is { } card)
            {
                item.Card.RefreshWithMark(card);
                // A grey card takes no click, in line with the flow's OnCard, which ignores a slot
                // without an owned card.
                item.Button.Interactable = !card.isGray;
            }
            else
                item.SceneObject.SetActive(false);
        }
        line?.SetActive(p.isLineVisible);
        equipButton.Text = p.equipThemeText;
        equipButton.Visible = p.isHaveCard;
        toggleLock.SceneObject.SetActive(p.isHaveCard);
        allEquip.SetActive(p.isAllEquip());
        isLeaderTheme.SetActive(p.isLeaderTheme());
        // The switches are loaded only on the first draw after SetItem. Later refreshes leave them
        // as the player set them, while the equip and leader marks above are updated on each pass.
        if (!isSet)
        {
            // Setting the switch without notice skips ValueChanged, so the lock icons need their
            // own call on the next line.
            toggleLock.SetIsOnWithoutNotify(p.isLock());
            RefreshLock(p.isLock());
            RefreshLeaderToggle(p.isLeaderTheme());
        }
        isSet = true;
    }

    public void RefreshLock(bool on)
    {
        lockOnObj?.SetActive(on);
        lockOffObj?.SetActive(!on);
    }

    public void RefreshLeaderToggle(bool on)
    {
        leaderThemeToggle.SetIsOnWithoutNotify(on);
        leaderThemeIcon.SetActive(on);
    }

    /// <summary>
    /// The button's name carries the index to report; a name that is not an integer is ignored.
    /// </summary>
    public void OnClickBadge(SceneObject button)
    {
        if (int.TryParse(button.Name, CultureInfo.InvariantCulture, out var index))
            paramBuffer?.callbackClickBadge?.Invoke(index);
    }

    protected override void OnDestroyed() => theme.Texture = null;

    public const float Width = 976;

    /// <summary>
    /// The slot template starts hidden and serves only to be copied; CreateItem activates each
    /// copy. The equip and leader marks also start hidden until a refresh decides on them.
    /// </summary>
    public static Node Piece() => Compose<SelectThemeCellView>(cell => Column(
            Row(Box(Photo(220, 32).Fit(PictureFit.Contain).Named("Theme").Into(out cell.theme)).Size(220, 32),
                    Row(Icon("check", 18).Tint(Palette.Lime)).Named("AllEquip").Hidden()
                        .Into(out cell.allEquip),
                    Row(Icon("crown", 18).Tint(Palette.Gold), Caption(LocaleCodes.CARD_BOOK_LEADER_THEME)).Gap(4).Named("LeaderTheme").Hidden()
                        .Into(out cell.isLeaderTheme),
                    Spacer(),
                    OnOffSwitch().Named("Lock").Holding(Box(Icon("lock", 20).Tint(Palette.Gold).Named("On").Into(out cell.lockOnObj),
                            Icon("unlock", 20).Tint(Palette.Muted).Named("Off").Into(out cell.lockOffObj)).Size(24).At(Anchor.Left, -30, 0))
                        .Into(out cell.toggleLock),
                    Row(Icon("crown", 20).Tint(Palette.Gold).Named("LeaderIcon").Hidden().Into(out cell.leaderThemeIcon),
                            Caption(LocaleCodes.THEME_LEADER_TOGGLE_TEXT), OnOffSwitch().Named("Leader").Into(out cell.leaderThemeToggle))
                        .Gap(6),
                    SmallButton().Named("Equip").Into(out cell.equipButton))
                .Gap(16).Height(Metrics.Touch),
            Box(SelectThemeItemView.Piece().Hidden().Into(out cell.itemTemplate)).Named("Cards").Grow().AlignSelf(Alignment.Stretch)
                .Into(out cell.cardLayout),
            Divider().Named("Line").Into(out cell.line))
        .Gap(8).Width(Width));
}
