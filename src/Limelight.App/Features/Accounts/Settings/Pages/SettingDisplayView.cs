/*
 * Shows the display settings and reports the player's changes as events. Piece builds the rows and
 * fills the fields; Refresh then writes the texts and states from Params and hides the rows that
 * are not open. The selectors write a pick back into the parameters before raising their event,
 * while the switches go through Raise, which only paints and reports. Most of the care lies in the
 * numbers, since a stored value, a selector's position and a switch's state do not always agree.
 */
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The display page of the settings: picture quality, the lobby's live theme, autographs, note size and the timing check.</summary>
public sealed partial class SettingDisplayView : View
{
    public enum EVENT { Select_Graphic = 0, LiveTheme = 1, ArtistAutograph = 2, NoteScale = 3, TouchSync = 4 }

    /// <summary>
    /// The number of places the note size selector is built with. Refresh passes noteScaleHeader on
    /// without comparing its count with this.
    /// </summary>
    public const int NoteScaleChoices = 3;

    public sealed class Params : IReusedParams
    {
        public string? titleStr;
        public string? graphicHeader, graphicHigh, graphicLow;
        /// <summary>
        /// Holds -1 for high quality; any other value is shown as low.
        /// </summary>
        public int graphicIndex;
        public bool isOpenLiveTheme;
        public string? liveThemeHeader, liveThemeOn, liveThemeOff, liveThemeDesc;
        /// <summary>
        /// Zero means on, as it does for autographSetIndex.
        /// </summary>
        public int liveThemeIndex;
        public bool isOpenArtistPack;
        public string? autographHeader, autographON_Name, autographOFF_Name;
        public int autographSetIndex;
        public string? noteScaleTitle;
        public List<string> noteScaleHeader = [];
        public int noteScaleIndex = 2;
        public string? touchHeader, btnTouchSyncText;

        /// <summary>
        /// Closes both optional rows as well, so a reused object shows them only if the caller
        /// opens them again.
        /// </summary>
        public void Dispose()
        {
            (titleStr, graphicHeader, graphicHigh, graphicLow, graphicIndex) = ("", "", "", "", 0);
            (isOpenLiveTheme, liveThemeHeader, liveThemeOn, liveThemeOff, liveThemeDesc, liveThemeIndex) = (false, "", "", "", "", 0);
            (isOpenArtistPack, autographHeader, autographON_Name, autographOFF_Name, autographSetIndex) = (false, "", "", "", 0);
            (noteScaleTitle, noteScaleIndex, touchHeader, btnTouchSyncText) = ("", 0, "", "");
            noteScaleHeader.Clear();
        }
    }

    Params? paramBuffer;
    bool isInit;
    Label title = null!, graphicHeader = null!, liveThemeHeader = null!, liveThemeOff = null!, liveThemeOn = null!, liveThemeDesc = null!;
    Label autographHeader = null!, autographOff = null!, autographOn = null!, noteScaleTitle = null!, touchHeader = null!;
    Label btnTouchSyncText = null!;
    Toggle liveTheme = null!, autograph = null!;
    Selector graphic = null!, noteScale = null!;
    SceneObject liveThemeRow = null!, autographRow = null!;

    public Params GetParam() => ReusedParams.Take(ref paramBuffer);

    public void Refresh(Params? p)
    {
        if (p is null)
        {
            DebugX.LogWarning("SETTING DISPLAY VIEW:PARAMS IS NULL");
            return;
        }
        title.Text = p.titleStr;
        graphicHeader.Text = p.graphicHeader;
        // The stored value is translated both ways: -1 selects position 0 and anything else
        // position 1, while a pick of 0 stores -1 and a pick of 1 stores 1. The event carries the
        // position, not the stored value, so choosing high sends 0.
        graphic.Init([p.graphicHigh ?? "", p.graphicLow ?? ""], p.graphicIndex == -1 ? 0 : 1, index =>
        {
            p.graphicIndex = index == 0 ? -1 : 1;
            DoEvent(EVENT.Select_Graphic, index);
        });
        // A closed row is only hidden; its texts and switch are still filled in below.
        liveThemeRow.SetActive(p.isOpenLiveTheme);
        (liveThemeHeader.Text, liveThemeOn.Text, liveThemeOff.Text, liveThemeDesc.Text) =
            (p.liveThemeHeader, p.liveThemeOn, p.liveThemeOff, p.liveThemeDesc);
        Set(liveTheme, liveThemeOff, liveThemeOn, p.liveThemeIndex == 0);
        autographRow.SetActive(p.isOpenArtistPack);
        (autographHeader.Text, autographOn.Text, autographOff.Text) = (p.autographHeader, p.autographON_Name, p.autographOFF_Name);
        Set(autograph, autographOff, autographOn, p.autographSetIndex == 0);
        noteScaleTitle.Text = p.noteScaleTitle;
        // The captions are copied into a new collection, so clearing the list in Dispose does not
        // empty what was handed to the selector.
        noteScale.Init([.. p.noteScaleHeader], p.noteScaleIndex, index =>
        {
            p.noteScaleIndex = index;
            DoEvent(EVENT.NoteScale, index);
        });
        (touchHeader.Text, btnTouchSyncText.Text) = (p.touchHeader, p.btnTouchSyncText);
        // Comes last, so that the switches report nothing until the page has been filled once.
        isInit = true;
    }

    public void OnValueChangedLiveTheme(bool isOn) => Raise(EVENT.LiveTheme, liveThemeOff, liveThemeOn, isOn);

    public void OnValueChangedArtistAutograph(bool isOn) => Raise(EVENT.ArtistAutograph, autographOff, autographOn, isOn);

    public void OnTouchSync() => DoEvent(EVENT.TouchSync);

    /// <summary>
    /// Shows a state without raising an event; since the toggle stays silent, the captions are
    /// painted here.
    /// </summary>
    static void Set(Toggle toggle, Label off, Label on, bool isOn)
    {
        toggle.SetIsOnWithoutNotify(isOn);
        SettingRows.Paint(off, on, isOn);
    }

    /// <summary>
    /// Answers a change made on the switch. Captions always follow it, but the event waits for the
    /// first Refresh. The value sent is an index, not a bool: on sends 0 and off sends 1, matching
    /// how Refresh reads liveThemeIndex and autographSetIndex.
    /// </summary>
    void Raise(EVENT key, Label off, Label on, bool isOn)
    {
        SettingRows.Paint(off, on, isOn);
        if (isInit)
            DoEvent(key, isOn ? 0 : 1);
    }

    /// <summary>
    /// The two rows that can be closed also hand out their own scene object, which Refresh needs to
    /// hide header and switch together.
    /// </summary>
    public static Node Piece() => Compose<SettingDisplayView>(view => SettingRows.Page(Heading().Into(out view.title),
        SettingRows.Row("Graphic", Strong().Into(out view.graphicHeader), SettingRows.Choice(2, out view.graphic)),
        SettingRows.Row("LiveTheme",
                Column(Strong().Into(out view.liveThemeHeader), Caption().Wrapped().Into(out view.liveThemeDesc)).Gap(2),
                SettingRows.Switch(out view.liveThemeOff, out view.liveThemeOn, out view.liveTheme, view.OnValueChangedLiveTheme))
            .Into(out view.liveThemeRow),
        SettingRows.Row("ArtistAutograph", Strong().Into(out view.autographHeader),
                SettingRows.Switch(out view.autographOff, out view.autographOn, out view.autograph, view.OnValueChangedArtistAutograph))
            .Into(out view.autographRow),
        SettingRows.Row("NoteScale", Strong().Into(out view.noteScaleTitle), SettingRows.Choice(NoteScaleChoices, out view.noteScale)),
        SettingRows.Row("TouchSync", Strong().Into(out view.touchHeader), SettingRows.Action(view.OnTouchSync, out view.btnTouchSyncText))));
}
