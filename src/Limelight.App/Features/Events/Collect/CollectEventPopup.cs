/*
 * Shows the collect event's two boxes from one Params object and raises events for everything the
 * player or the clock asks for. OnBuild passes the opening Params to OnRefresh, which redraws the
 * whole popup and sets the times that Tick works from. Tick then closes the popup after the
 * event's end, raises Reset when the day changes, and raises Refresh when the cool-down runs out.
 * The popup changes no counts or times itself: whoever hears an event must call OnRefresh with new
 * Params to move it on.
 */
using System.Globalization;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// The collect event: the tickets that songs have dropped, the general box that they buy, and the premium box that opens free once a
/// day and after its cool-down, or at once for tickets or diamonds. Its buttons and its clock are heard by the flow.
/// </summary>
public sealed partial class CollectEventPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Collect_Event";

    /// <summary>
    /// Open carries the button's position in openButtons (0 to 3) and Info the box (0 general, 1
    /// premium); Refresh and Reset carry nothing.
    /// </summary>
    public enum EVENT { Open, Info, Refresh, Reset }

    public new sealed class Params : Popup.Params
    {
        public string? TicketText, openText1, openText2, normalText, premiumText, remainedText, doneText;
        public DateTime nextTime, endTime;
        public WWWFile.DownloadPath? iconPath, bgPath;
        public int totalTicket, normalTicket, premiumTicket, premiumDiamond;
    }

    Label ticketText = null!;
    RawImage bgIcon = null!, ownedIcon = null!, normalIcon = null!, premiumIcon2 = null!;
    Label totalCount = null!, normalBoxText = null!, normalOpenText = null!, normalValue = null!, premiumBoxText = null!;
    SceneObject remainTime = null!;
    Label remainedText = null!;
    SceneObject doneObject = null!;
    Label doneText = null!;
    /// <summary>
    /// Filled by the layout as it builds, so position is meaning: 0 general box, 1 premium box
    /// free, 2 premium for tickets, 3 premium for diamonds.
    /// </summary>
    readonly List<Button> openButtons = [];
    Label premiumOpenText1 = null!, premiumOpenText2 = null!, premiumValue2 = null!, premiumOpenText3 = null!, premiumValue3 = null!;
    string? remainedString;
    DateTime nextTime, endTime, lastTime;
    bool resetRaised;

    public IReadOnlyList<Button> OpenButtons => openButtons;
    public string? RemainedText => remainedText.Text;
    public bool IsCoolingDown => remainTime.ActiveSelf;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is Params p)
            OnRefresh(p);
    }

    public void OnRefresh(Params p)
    {
        paramBuffer = p;
        (endTime, lastTime, resetRaised) = (p.endTime, TimeControl.CurrentTime, false);
        // All of the premium box's states are hidden first, so a refresh from one state to another
        // leaves nothing behind. The loop starts at 1 because the general box's button stays
        // shown.
        remainTime.SetActive(false);
        doneObject.SetActive(false);
        for (var i = 1; i < openButtons.Count; i++)
            openButtons[i].SceneObject.SetActive(false);
        ticketText.Text = p.TicketText;
        URLsControl.SetCdnTexture(bgIcon, p.bgPath, autoSize: false);
        foreach (var icon in new[] { ownedIcon, normalIcon, premiumIcon2 })
            URLsControl.SetCdnTexture(icon, p.iconPath, autoSize: false);
        totalCount.Text = p.totalTicket.ToCommaSeparatedStringI();
        normalBoxText.Text = p.normalText;
        normalOpenText.Text = p.openText2;
        normalValue.Text = p.normalTicket.ToString(CultureInfo.InvariantCulture);
        premiumBoxText.Text = p.premiumText;
        // One of three premium states is chosen: a remainedText means cooling down, with both paid
        // buttons live; neither text means the free button; a doneText alone means the day's boxes
        // are used up, with the paid buttons shown but dead.
        if (p.remainedText is not null)
        {
            remainTime.SetActive(true);
            (remainedString, nextTime) = (p.remainedText, p.nextTime);
            ShowPaidButtons(touchable: true);
            UpdateCoolDown();
        }
        else if (p.doneText is null)
        {
            openButtons[1].SceneObject.SetActive(true);
            premiumOpenText1.Text = p.openText1;
        }
        else
        {
            doneObject.SetActive(true);
            doneText.Text = p.doneText;
            ShowPaidButtons(touchable: false);
        }
        premiumOpenText2.Text = premiumOpenText3.Text = p.openText2;
        premiumValue2.Text = p.premiumTicket.ToString(CultureInfo.InvariantCulture);
        premiumValue3.Text = p.premiumDiamond.ToString(CultureInfo.InvariantCulture);
    }

    void ShowPaidButtons(bool touchable)
    {
        for (var i = 2; i < 4; i++)
        {
            openButtons[i].SceneObject.SetActive(true);
            openButtons[i].Interactable = touchable;
        }
    }

    public void OnClickedOpen(SceneObject button)
    {
        var index = openButtons.FindIndex(open => open.SceneObject == button);
        if (index >= 0)
            DoEvent(EVENT.Open, index);
    }

    public void OnClickedNormalInfo() => DoEvent(EVENT.Info, 0);

    public void OnClickedPremiumInfo() => DoEvent(EVENT.Info, 1);

    protected override void Tick()
    {
        // Without Params endTime would still be its default, the earliest date, and the popup
        // would close on its first tick.
        if (!IsOpened || paramBuffer is not Params)
            return;
        var now = TimeControl.CurrentTime;
        if (now > endTime)
        {
            Close();
            return;
        }
        // lastTime moves only in OnRefresh, so after midnight this holds on every tick;
        // resetRaised keeps Reset to one call, and the countdown stands still until the refresh.
        if (now.Day != lastTime.Day)
        {
            if (!resetRaised)
            {
                resetRaised = true;
                DoEvent(EVENT.Reset);
            }
            return;
        }
        if (!remainTime.ActiveSelf)
            return;
        if (now >= nextTime)
        {
            DoEvent(EVENT.Refresh);
            return;
        }
        UpdateCoolDown();
    }

    void UpdateCoolDown()
    {
        var left = nextTime - TimeControl.CurrentTime;
        // OnRefresh comes here without comparing the times, so nextTime may already be past; the
        // floor shows 00:00:00 instead of negative parts. With 1 h 5 min 9 s left the text is
        // 01:05:09.
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        remainedText.Text = EventTimeText.Fill(remainedString,
            string.Create(CultureInfo.InvariantCulture, $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}"));
    }
}
