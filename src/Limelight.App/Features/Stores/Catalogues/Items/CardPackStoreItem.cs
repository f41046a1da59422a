/*
 * Shows a card pack from its Param, either for sale or as a free pack behind an advert. OnRefresh
 * picks the button, loads the pictures and writes the count. For a free pack that is not open yet,
 * RefreshButton starts RemainingTimeTask, which rewrites the time left each frame until SetEndTime
 * unlocks the button and calls timeEnd. The field signal belongs to the running countdown; it is
 * cancelled at each refresh and on destruction, so that an old countdown cannot write over a newer
 * row.
 */
using System.Collections;
using Limelight.Features.Cards;
using Limelight.Ui.Toolkit;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// A card pack: the pack with its shine, the contents preview of a year pack, and for a free pack the advert button with the time
/// until the next one.
/// </summary>
public sealed partial class CardPackStoreItem : StoreItem
{
    public enum EVENT { Detail = 60 }

    public new sealed class Param : StoreItem.Param
    {
        public bool isNormal;
        public bool isReflection;
        public bool isYears;
        public DownloadPath? iconPath;
        public DownloadPath? previewPath;
        public bool isAD;
        public string freeText = "";
        public string OpenText = "";
        public string remainingText = "{0}";
        /// <summary>
        /// The countdown reads its clock through this, so a caller can supply another time source;
        /// it must run on the same clock as nextOpenTime.
        /// </summary>
        public Func<DateTime> timeFunc = () => TimeControl.CurrentTime;
        public DateTime nextOpenTime;
        public Action? timeEnd;
    }

    CardPackView cardPack = null!;
    RawImage previewIcon = null!;
    Button previewButton = null!;
    RawImage? ImageDesc;
    Label remainTime = null!;
    Label count = null!;
    SceneObject freeDisabled = null!;
    [NonSerialized] CancellableSignal? signal;

    Button storebutton => buyButton!;

    protected override StoreItem.Param CreateParam() => new Param();

    public void OnClick() => DoEvent(EVENT.Detail, paramBuffer);

    protected override void OnRefresh()
    {
        if (paramBuffer is not Param p)
            return;
        cardPack.SetActive(true);
        RefreshButton(p);
        cardPack.UpdateImage(p.iconPath, _ =>
        {
            // The callback may come after the card has been given another Param; its result is
            // then dropped, so that the old row's preview and pack type do not land on the new
            // one.
            if (paramBuffer != p)
                return;
            previewButton.SetActive(p.isYears);
            if (p.isYears && p.previewPath is not null)
                URLsControl.SetCdnTexture(previewIcon, p.previewPath, autoSize: false);
            cardPack.Refresh((int)(p.isNormal ? CardPackView.TYPE.Normal : CardPackView.TYPE.Premium), p.isReflection);
        });
        if (ImageDesc is not null)
            URLsControl.SetCdnTexture(ImageDesc, p.productPath, autoSize: false);
        remainTime.SetActive(p.isAD);
        RemainTxt?.SetActive(true);
        RefreshCount(p);
    }

    /// <summary>The buy button, or the advert button with its countdown. A countdown of the row shown before stops first.</summary>
    public void RefreshButton(Param p)
    {
        // Comes before the early return below, so that a card turning from a free pack into a sold
        // one also stops its countdown.
        CancellableSignal.Cancel(signal);
        signal = null;
        storebutton.SetActive(!p.isAD);
        adButton!.SetActive(p.isAD);
        if (!p.isAD)
            return;
        count.SetActive(false);
        if (adButton is TextButton face)
            face.Text = p.freeText;
        // Assigned rather than added, so a card used again for another row does not fire the
        // earlier row's listener too.
        adButton.Clicked = () => p.onClickListener?.Invoke(EVENT_BUY, p);
        // A pack that is already open is unlocked directly, without timeEnd; only a countdown that
        // runs out reports its end.
        if (p.timeFunc() > p.nextOpenTime)
        {
            SetOpen(p);
            return;
        }
        adButton.Interactable = false;
        freeDisabled.SetActive(true);
        // The task gets its own signal as an argument. Were it to read the field, a refresh would
        // hand it the new signal and the old loop would run on.
        var own = signal = new CancellableSignal(() => IsDestroyed);
        CoroutineTaskManager.AddTask(RemainingTimeTask(own, p));
    }

    /// <summary>
    /// Runs one step a frame. The first test covers an opening time that passed before the task got
    /// its first step.
    /// </summary>
    public IEnumerator RemainingTimeTask(CancellableSignal signal, Param p)
    {
        if (p.timeFunc() > p.nextOpenTime)
        {
            SetEndTime(signal, p);
            yield break;
        }
        ShowRemainingTime(p);
        yield return null;
        while (!CancellableSignal.IsCanceled(signal))
        {
            // Equality counts as open here but not in the tests before. At exactly nextOpenTime
            // the card therefore reads 00:01 for one frame and then opens.
            if (p.timeFunc() >= p.nextOpenTime)
            {
                SetEndTime(signal, p);
                yield break;
            }
            ShowRemainingTime(p);
            yield return null;
        }
    }

    public void SetEndTime(CancellableSignal signal, Param p)
    {
        SetOpen(p);
        p.timeEnd?.Invoke();
    }

    void SetOpen(Param p)
    {
        remainTime.Text = p.OpenText;
        adButton!.Interactable = true;
        freeDisabled.SetActive(false);
    }

    // The minute added makes a countdown of 2:30 read 00:03, so it never shows zero while time is left.
    void ShowRemainingTime(Param p)
    {
        var span = p.nextOpenTime.AddMinutes(1) - p.timeFunc();
        // TotalHours keeps days in the figure: with 25 hours 30 minutes left the span is 25:31 and
        // reads 25:31, where Hours would give 01. The inner text then takes the {0} of
        // remainingText.
        remainTime.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, p.remainingText,
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", (int)span.TotalHours, span.Minutes));
    }

    protected override void OnDestroyed()
    {
        CancellableSignal.Cancel(signal);
        previewIcon.Texture = null;
        base.OnDestroyed();
    }
}
