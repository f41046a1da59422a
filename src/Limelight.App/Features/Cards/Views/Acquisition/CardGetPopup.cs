/*
 * Steers the reveal from the sealed card or pack to the last group of cards. OnBuild picks an
 * opener, which calls OnNext when its clip is over; OnBack and the OK button arrive at OnNext too,
 * and what it does depends on state. In Back it touches the opener or leaves it for the first
 * group; later it shows the next group or ends the popup. ShowGroup starts the AppearCardLayout
 * routine, which moves currentIndex past the slots shown and sets isNext. type tells which opener
 * is in use and, for One, keeps the groups to a single card.
 */
using System.Collections;
using Limelight.PlatformServices;
using Limelight.Ui.Popups;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>
/// Reveals new cards: a card back or a pack to touch first, then the cards in groups of 1, 5 or 10 that fly in one after the other.
/// Whether the player asked to equip them comes back in the result.
/// </summary>
public sealed partial class CardGetPopup : Popup
{
    public enum TYPE { One, Normal, Premium, CardRefresh }

    /// <summary>
    /// From Card1X on the values are positions in appearCardGroup. Back lies outside them at -1, as
    /// no group is shown then.
    /// </summary>
    public enum STATE { Back = -1, Card1X, Card5X, Card10X, CardRefresh }

    const int LargestGroup = 10;
    const float GroupDelaySeconds = 0.2f;

    public new sealed class Params : Popup.Params
    {
        public string? btnEquipText, btnNextText, touchText, openNormalSound,
        openPremiumSound, receiveWindSound, cardReceiveSound, equipSound,
            cardKind;
        public bool isMaterialCard, preEquip;
        public List<CardLargeView.Params> itemParams = [];
        /// <summary>
        /// Without a picture path a Normal or Premium reveal falls back to the sealed card, and its
        /// cards then come one at a time.
        /// </summary>
        public DownloadPath? iconPath;
        public TYPE itemType;
        /// <summary>
        /// Where the sealed card starts when itemType is One. Select also makes the single card, or
        /// the refresh group, idle with the selection glow.
        /// </summary>
        public OpenCardOneView.STATE state;
        public int RemainCardRefreshCount;

        /// <summary>The cards with the popup's own buttons and the sounds of a card's opening, as every way of getting cards shows them.</summary>
        public static Params Of(List<CardLargeView.Params> views) => new()
        {
            btnOkText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN1),
            btnNextText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN2),
            btnEquipText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN3),
            touchText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_TEXT_TOUCHPACK),
            openNormalSound = AssetControl.SOUND_OPENNORMAL,
            openPremiumSound = AssetControl.SOUND_OPENPREMIUM,
            receiveWindSound = AssetControl.SOUND_RECIVEWIND,
            cardReceiveSound = AssetControl.SOUND_CARDRECIEVE,
            equipSound = AssetControl.SOUND_EQUIP,
            itemParams = views,
        };
    }

    public new sealed class Result : Popup.Result
    {
        public bool isEquip;

        public override void Clear()
        {
            base.Clear();
            isEquip = false;
        }
    }

    [NonSerialized] STATE state = STATE.Back;
    [NonSerialized] TYPE type;
    [NonSerialized] int currentIndex;
    /// <summary>
    /// isOpening covers the wait between picking a group and opening it. During that wait isNext
    /// still holds the previous group's answer.
    /// </summary>
    [NonSerialized] bool isNext, isOpening;
    [NonSerialized] AppearCardGroupView? currentAppearGroupView;
    [NonSerialized] Routine? appearing;

    /// <summary>
    /// The buffer must hold this class's own Params; another type fails the cast.
    /// </summary>
    Params Cards => (Params)paramBuffer!;

    public STATE CurrentState => state;
    public AppearCardGroupView? CurrentGroup => currentAppearGroupView;

    protected override Popup.Result AllocResultType() => new Result();

    protected override void OnBuild()
    {
        base.OnBuild();
        (currentIndex, isNext, isOpening) = (0, false, false);
        HideAll();
        MessageVisible = false;
        var p = Cards;
        switch (p.itemType)
        {
            case TYPE.CardRefresh:
                OpenRefreshLayout();
                break;
            case TYPE.Premium when p.iconPath is not null:
                OpenPremiumLayout();
                break;
            case TYPE.Normal when p.iconPath is not null:
                OpenNormalLayout();
                break;
            case TYPE.Normal or TYPE.Premium:
                OpenOneLayout(OpenCardOneView.STATE.Loop);
                break;
            default:
                OpenOneLayout(p.state);
                break;
        }
    }

    void OpenOneLayout(OpenCardOneView.STATE start)
    {
        (state, type) = (STATE.Back, TYPE.One);
        // state and type are set first because Open can call OnNext before it returns: a start of
        // Complete or Select runs the next step at once, and NextBack needs both.
        openCardOne.Open(OnNext, Cards.touchText, Cards.openNormalSound, start, playCountDown: false);
    }

    void OpenNormalLayout()
    {
        (state, type) = (STATE.Back, TYPE.Normal);
        openCardPackNormal.Open(OnNext, Cards.iconPath, Cards.touchText, Cards.openNormalSound);
    }

    void OpenPremiumLayout()
    {
        (state, type) = (STATE.Back, TYPE.Premium);
        openCardPackPremium.Open(OnNext, Cards.iconPath, Cards.touchText, Cards.openPremiumSound);
    }

    void OpenRefreshLayout()
    {
        (state, type) = (STATE.Back, TYPE.CardRefresh);
        openCardOne.Open(OnNext, Cards.touchText, Cards.openNormalSound, OpenCardOneView.STATE.Loop, playCountDown: true);
    }

    /// <summary>
    /// Going back counts as a press on the current step, so it does not dismiss the popup while
    /// further groups remain.
    /// </summary>
    public override void OnBack() => OnNext();

    public void OnNext()
    {
        switch (state)
        {
            case >= STATE.Card1X and <= STATE.Card10X:
                NextCard();
                break;
            case STATE.CardRefresh:
                (currentAppearGroupView as AppearCardGroupRefreshView)?.OnClickReceive();
                break;
            default:
                NextBack();
                break;
        }
    }

    /// <summary>The player asked for the revealed cards to be equipped.</summary>
    public void OnEquip() => ((Result)result).isEquip = true;

    public void NextEnd() => OnOk();

    public void OnAppearClick(SceneObject? clicked)
    {
        if (!string.IsNullOrEmpty(SelectSound))
            SoundFx.Play(SelectSound);
        OnNext();
    }

    public void OnAppearEquip(SceneObject? clicked)
    {
        if (!string.IsNullOrEmpty(Cards.equipSound))
            SoundFx.Play(Cards.equipSound);
        // Equip leaves the popup on its current group and records the wish in the result. The
        // button goes dead so that it cannot be pressed a second time.
        currentAppearGroupView?.BtnEquipEnable = false;
        OnEquip();
    }

    void HideAll()
    {
        openCardOne.Close();
        openCardPackNormal.Close();
        openCardPackPremium.Close();
        Array.ForEach(appearCardGroup, group => group.Close());
    }

    /// <summary>
    /// Serves both a press and the opener's callback. While the opener waits in Loop, the call is
    /// passed to it as a touch; in any other state, as after its clip, the opener is closed and the
    /// cards come. A back press during the opening clip therefore skips the rest of it, and Close
    /// drops the callback so that the step is not taken twice.
    /// </summary>
    void NextBack()
    {
        switch (type)
        {
            case TYPE.One:
                if (openCardOne.State == OpenCardOneView.STATE.Loop)
                {
                    openCardOne.OnTouch();
                    return;
                }
                openCardOne.Close();
                ShowGroup(STATE.Card1X);
                break;
            case TYPE.Normal or TYPE.Premium:
                var pack = type == TYPE.Normal ? openCardPackNormal : openCardPackPremium;
                if (pack.State == OpenCardPackView.STATE.Loop)
                {
                    pack.OnTouch();
                    return;
                }
                pack.Close();
                if (GroupByCount() is { } group)
                    ShowGroup(group);
                break;
            case TYPE.CardRefresh:
                if (openCardOne.State == OpenCardOneView.STATE.Loop)
                {
                    openCardOne.OnTouch();
                    return;
                }
                ShowGroup(STATE.CardRefresh);
                break;
        }
    }

    // A group that is still on its way to the screen has not been seen: a press then would move on past it.
    void NextCard()
    {
        if (isOpening || currentAppearGroupView is { IsDone: false })
            return;
        if (!isNext)
        {
            NextEnd();
            return;
        }
        if (type == TYPE.One)
            ShowGroup(STATE.Card1X);
        else if (GroupByCount() is { } group)
            ShowGroup(group);
    }

    /// <summary>Ten while more than nine remain; otherwise the first layout with room for the rest.</summary>
    STATE? GroupByCount()
    {
        // With 23 cards the groups are ten, ten, and the five-slot layout for the last 3. Six
        // cards already need the ten-slot layout, where four slots stay empty.
        var remaining = Cards.itemParams.Count - currentIndex;
        if (remaining > 9)
            return STATE.Card10X;
        for (var g = STATE.Card1X; g <= STATE.Card10X; g++)
        {
            if (appearCardGroup[(int)g].AppearCardCount >= remaining)
                return g;
        }
        // Not reached with layouts of 1, 5 and 10 slots, as 9 or fewer cards fit the ten-slot one.
        return null;
    }

    void ShowGroup(STATE group)
    {
        HideAll();
        // A routine still waiting on an earlier group would otherwise go on to open that group as
        // well.
        StopRoutine(appearing);
        appearing = StartRoutine(AppearCardLayout(group));
    }

    IEnumerator AppearCardLayout(STATE group)
    {
        var p = Cards;
        (state, isOpening) = (group, true);
        // Must be worked out before Refresh moves currentIndex. With 3 cards left it gives 3,
        // although the layout has five slots and the index then moves by 5.
        var count = type == TYPE.One ? 1 : Math.Min(LargestGroup, p.itemParams.Count - currentIndex);
        var view = currentAppearGroupView = appearCardGroup[(int)group];
        view.ParentPopup = this;
        view.Refresh(p.itemParams, count, ref currentIndex);
        if (view is AppearCardGroupRefreshView refresh)
            refresh.SetEnableRefreshButton(p.RemainCardRefreshCount >= 1 && ADControl.IsEnabled(ADType.CardRefresh));
        yield return Yield.Seconds(GroupDelaySeconds);
        // currentIndex has already moved past this group's slots, so a value below the card count
        // means another group follows.
        isNext = currentIndex < p.itemParams.Count;
        // The "or" belongs to the pattern, so the Select state is required for both groups.
        var select = p.state == OpenCardOneView.STATE.Select && group is STATE.Card1X or STATE.CardRefresh;
        view.Open(isNext, p.preEquip, p.btnEquipText, p.btnOkText, p.btnNextText, p.message, p.receiveWindSound, p.cardReceiveSound, count,
            select, p.isMaterialCard);
        isOpening = false;
        view.SetMessages(p.messageList);
        // The message waits for the last group, and there until one interval after the last slot's
        // turn: 0.2 times (5 + 1) gives 1.2 seconds for five slots.
        if (!isNext)
            ShowMessage(view.AppearTimeInterval * (view.AppearCardCount + 1));
    }

    /// <summary>
    /// The group is looked up when the delay ends, not when it is set.
    /// </summary>
    void ShowMessage(float delay) => StartRoutine(ExecuteAfterTime(delay, () => currentAppearGroupView?.ShowMessage()));

    static IEnumerator ExecuteAfterTime(float seconds, Action action)
    {
        yield return Yield.Seconds(seconds);
        action();
    }
}
