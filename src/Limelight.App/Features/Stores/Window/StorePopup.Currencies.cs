/*
 * Keeps the currency bar, its drop-down, the advert button and the fixed buttons in step with the
 * player's data. Amounts come in through the Refresh methods, which cap them and write only while
 * the window is active in the hierarchy, so an amount that arrives while it is hidden is dropped
 * and must be sent again. The drop-down follows the flag isPayOpend: OnPayMore flips it and raises
 * an event, and ChangePayMoreOpenArea animates to the state the flag gives. Clicks on the other
 * buttons leave through the callbacks in param.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Features.Lobby;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Stores;

// The currency bar with its headphone countdown and further currencies, the advert button and the fixed buttons.
public sealed partial class StorePopup
{
    const float PayMoreSeconds = 0.3f;

    internal Label headphone = null!, rhythmPoint = null!, diamond = null!, vevazuRede = null!, micText = null!, arenacoinText = null!;
    internal Label hdRemainingTime = null!;
    internal SceneObject RemainingTimeBase = null!, headphoneMax = null!;
    internal SceneObject? micMax, micObj, arenaCoinObj, vevazuRedeObj, payMoreOpenBtn, objAdAvailable;
    internal Label? micMaxLabel;
    internal View? payMoreOpenAreaView;
    internal Transform payMoreOpenArea = null!;
    /// <summary>
    /// Holds two heights, not a width and a height: X is the closed height, 0, and Y the open one,
    /// 152. The layout builds the area at X, so a change here moves both the start and the
    /// animation.
    /// </summary>
    internal Vector2 payMoreOpenAreaSize = new(0, 152);
    internal ButtonCache btnAd = null!, btnAdOfferwall = null!;
    /// <summary>
    /// The wanted state of the drop-down, not that of its animation: it changes at the click, while
    /// the area needs PayMoreSeconds to follow.
    /// </summary>
    bool isPayOpend;

    public Label Headphone => headphone;
    public Label RhythmPoint => rhythmPoint;
    public Label Diamond => diamond;
    public Label VevazuRede => vevazuRede;
    public ButtonCache BtnAd => btnAd;
    public bool IsPayOpened => isPayOpend;

    public void RefreshDiamond(int value, int maxValue) => WriteAmount(diamond, value, maxValue);
    public void RefreshRhythmPoint(int value, int maxValue) => WriteAmount(rhythmPoint, value, maxValue);
    public void RefreshVevazuRede(int value, int maxValue) => WriteAmount(vevazuRede, value, maxValue);
    public void RefreshArenaCoin(int value, int maxValue) => WriteAmount(arenacoinText, value, maxValue);

    public void RefreshHeadPhone(int value, int maxValue)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        WriteAmount(headphone, value, maxValue);
        // The mark compares the player's own headphones with the rechargeable number, not the
        // arguments, so it can show while the amount is still below maxValue.
        headphoneMax.SetActive(UserControl.Headphone >= UserControl.MaxRechagableHeadphone);
    }

    public void RefreshMic(int value, int maxValue)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        // With a maximum of 10, a value of 12 is written as 10 with the mark on, and 9 is written
        // as 9 with the mark off.
        var atCap = value >= maxValue;
        micMax?.SetActive(atCap);
        micText.Text = (atCap ? maxValue : value).ToCommaSeparatedStringI();
    }

    public void SetMaxText() => micMaxLabel?.Text = param.micMaxText;

    /// <summary>The time to the next free headphone, while they are below the rechargeable number.</summary>
    public void RemainingTimeUpdate()
    {
        var full = UserControl.Headphone >= UserControl.MaxRechagableHeadphone;
        // The countdown belongs on screen exactly when the headphones are not full. If its state
        // equals full it is the wrong way round and is switched; otherwise SetActive is spared, as
        // this may run often.
        if (RemainingTimeBase.ActiveSelf == full)
            RemainingTimeBase.SetActive(!full);
        if (!full)
            RefreshRemainingTime(UserControl.HeadphoneRemainingTime);
    }

    public void RefreshRemainingTime(DateTime time)
    {
        if (SceneObject.ActiveInHierarchy)
            hdRemainingTime.Text = TopView.FormatRemaining(time);
    }

    /// <summary>Shows the slots of the further currencies.</summary>
    public void SetLeagueActive()
    {
        payMoreOpenBtn?.SetActive(true);
        vevazuRedeObj?.SetActive(true);
        SetArenaActive(true);
    }

    /// <summary>
    /// Covers the two pills inside the drop-down; passing false leaves the button that opens it and
    /// the coin pill in the bar as they are.
    /// </summary>
    public void SetArenaActive(bool active)
    {
        micObj?.SetActive(active);
        arenaCoinObj?.SetActive(active);
    }

    /// <summary>
    /// The flag flips before the event goes out, so a handler already sees the new state. The area
    /// does not move here; that takes a call to SwitchPayMore or ChangePayMoreOpenArea.
    /// </summary>
    public void OnPayMore(object? clicked)
    {
        isPayOpend = !isPayOpend;
        DoEvent(EVENT.PayMore, clicked);
    }

    public void SwitchPayMore()
    {
        // Only opening makes a sound.
        if (isPayOpend)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        ChangePayMoreOpenArea();
    }

    /// <summary>The area grows from its closed height, and is put away only when it has closed and nobody opened it again.</summary>
    public void ChangePayMoreOpenArea()
    {
        if (!payMoreOpenAreaView.IsAlive())
            return;
        // The width is carried through unchanged, so that only the height is animated.
        var width = payMoreOpenArea.SizeDelta.X;
        if (isPayOpend)
        {
            // The height is put back to 0 before the view is shown, so the area does not appear at
            // the size its last use left.
            payMoreOpenArea.SizeDelta = new(width, payMoreOpenAreaSize.X);
            payMoreOpenArea.TweenSize(new(width, payMoreOpenAreaSize.Y), PayMoreSeconds).Eased(Ease.OutSine);
            payMoreOpenAreaView.Show();
            return;
        }
        // Closing starts from the full 152 even when the opening was still under way.
        payMoreOpenArea.SizeDelta = new(width, payMoreOpenAreaSize.Y);
        payMoreOpenArea.TweenSize(new(width, payMoreOpenAreaSize.X), PayMoreSeconds).Eased(Ease.OutSine).OnComplete(() =>
        {
            // If the area is opened again within the 0.3 seconds, the flag is true by now and the
            // view stays; the view may also have been destroyed meanwhile.
            if (!isPayOpend && payMoreOpenAreaView.IsAlive())
                payMoreOpenAreaView.Hide();
        });
    }

    /// <summary>The advert button, shown while adverts are switched on, with what it offers now or the time until then.</summary>
    public void RefreshAdButton(bool isActive, string bonusText, string hourText, string minuteText)
    {
        btnAd.Visible = IsStoreADEnable;
        objAdAvailable?.SetActive(isActive);
        if (isActive)
        {
            btnAd.Text = bonusText;
            return;
        }
        // Hours and Minutes are parts of the time left, not totals: 1 hour 25 minutes fills
        // hourText with 1, 25 minutes fills minuteText with 25, and 40 seconds fills it with 0. A
        // negative minute part leaves the text as it was.
        var left = ADControl.RemainingTime(ADType.Lobby) - TimeControl.CurrentTime;
        if (left.Hours >= 1)
            btnAd.Text = string.Format(CultureInfo.InvariantCulture, hourText, left.Hours);
        else if (left.Minutes >= 0)
            btnAd.Text = string.Format(CultureInfo.InvariantCulture, minuteText, left.Minutes);
    }

    public void OnClickAD(object? _) => param.clickedAdCallback?.Invoke();
    public void OnClickProbability(object? _) => param.clickedProbabilityCallback?.Invoke();
    public void OnClickPopupStore(object? _) => param.clickedPopupStoreCallback?.Invoke();
    public void OnClickDiamond(object? clicked) => OnClickFixed(clicked, TYPE.Diamond);
    public void OnClickRhythmPoint(object? clicked) => OnClickFixed(clicked, TYPE.RhythmPoint);
    public void OnClickHeadphone(object? clicked) => OnClickFixed(clicked, TYPE.Headphone);
    public void OnClickCardPack(object? clicked) => OnClickFixed(clicked, TYPE.CardPack);
    public void OnClickInvenExpand(object? clicked) => OnClickFixed(clicked, TYPE.InvenExpand);

    // A fixed button carries its row's number in its name.
    void OnClickFixed(object? clicked, TYPE type)
    {
        // A name that is not a whole number, or a sender that is not a SceneObject, makes the
        // click do nothing, so renaming such a button breaks it without an error.
        if (clicked is SceneObject button && int.TryParse(button.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
            param.itemClickedCallback?.Invoke(this, index, type);
    }

    /// <summary>
    /// Shared by the capped amounts: 1200 with a maximum of 999 is written as 999.
    /// </summary>
    void WriteAmount(Label label, int value, int maxValue)
    {
        if (SceneObject.ActiveInHierarchy)
            label.Text = Math.Min(value, maxValue).ToCommaSeparatedStringI();
    }
}
