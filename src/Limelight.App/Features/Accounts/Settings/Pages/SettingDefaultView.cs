/*
 * Shows the general settings and reports the player's changes as events. Piece builds the rows and
 * fills the view's fields, so it has to run before Refresh, which writes the labels, the notice
 * switch and the sort selector from one Params object. After that, the switch, the selector and
 * the two buttons each raise their own EVENT through DoEvent. The page stores no setting itself;
 * the receiver of the events has to do that.
 */
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The general page of the settings: notices, the order of the inventory's groups, the language and clearing data.</summary>
public sealed partial class SettingDefaultView : View
{
    public enum EVENT { MusicInfo = 0, SimpleNotice = 1, InventorySort = 2, Language = 3, ClearData = 4 }

    public sealed class Params : IReusedParams
    {
        public string? titleStr;
        public string? musicHeader, musicON_Name, musicOFF_Name;
        public int musicSelectIndex;
        public string? simpleNoticeHeader, simpleNoticeON_Name, simpleNoticeOFF_Name;
        public bool simpleNoticeOn = true;
        public string? inventoryHeader, inventoryON_Name, inventoryOFF_Name;
        public int inventorySelectIndex;
        public string? languageHeader, btnLanguageText, clearDataHeader, btnClearDataText;

        /// <summary>
        /// Texts go back to empty, the selections to the first choice and the simple notice to on,
        /// which is also its value in a new object.
        /// </summary>
        public void Dispose()
        {
            (titleStr, musicHeader, musicON_Name, musicOFF_Name, musicSelectIndex) = ("", "", "", "", 0);
            (simpleNoticeHeader, simpleNoticeON_Name, simpleNoticeOFF_Name, simpleNoticeOn) = ("", "", "", true);
            (inventoryHeader, inventoryON_Name, inventoryOFF_Name, inventorySelectIndex) = ("", "", "", 0);
            (languageHeader, btnLanguageText, clearDataHeader, btnClearDataText) = ("", "", "", "");
        }
    }

    Params? paramBuffer;
    bool isInit;
    Label title = null!, simpleNoticeHeader = null!, simpleNoticeOff = null!, simpleNoticeOn = null!, inventoryHeader = null!;
    Label languageHeader = null!, btnLanguageText = null!, clearDataHeader = null!, btnClearDataText = null!;
    Toggle simpleNotice = null!;
    Selector inventorySort = null!;

    /// <summary>
    /// Turns true at the end of the first Refresh that received parameters, and stays true.
    /// </summary>
    public bool IsInit => isInit;

    public Params GetParam() => ReusedParams.Take(ref paramBuffer);

    /// <summary>
    /// Null is logged and changes nothing, not even isInit.
    /// </summary>
    public void Refresh(Params? p)
    {
        if (p is null)
        {
            DebugX.LogWarning("SETTING DEFAULT VIEW:PARAMS IS NULL");
            return;
        }
        title.Text = p.titleStr;
        (simpleNoticeHeader.Text, simpleNoticeOn.Text, simpleNoticeOff.Text) =
            (p.simpleNoticeHeader, p.simpleNoticeON_Name, p.simpleNoticeOFF_Name);
        // Set without notifying, or filling in the page would raise SimpleNotice as if the player
        // had pressed the switch. The captions must then be painted separately, since the handler
        // that normally does it does not run.
        simpleNotice.SetIsOnWithoutNotify(p.simpleNoticeOn);
        SettingRows.Paint(simpleNoticeOff, simpleNoticeOn, p.simpleNoticeOn);
        inventoryHeader.Text = p.inventoryHeader;
        // The ON name is choice 0 and the OFF name choice 1. A pick is written back into the same
        // parameters before the event goes out, so a handler that reads them finds the new index.
        inventorySort.Init([p.inventoryON_Name ?? "", p.inventoryOFF_Name ?? ""], p.inventorySelectIndex, index =>
        {
            p.inventorySelectIndex = index;
            DoEvent(EVENT.InventorySort, index);
        });
        (languageHeader.Text, btnLanguageText.Text) = (p.languageHeader, p.btnLanguageText);
        (clearDataHeader.Text, btnClearDataText.Text) = (p.clearDataHeader, p.btnClearDataText);
        isInit = true;
    }

    // Unlike the other pages' switches, this one speaks even before the first refresh.
    public void OnValueChangedSimpleNotice(bool isOn)
    {
        // The new state travels only in the event, as a bool; unlike the inventory order it is not
        // written into the parameters.
        SettingRows.Paint(simpleNoticeOff, simpleNoticeOn, isOn);
        DoEvent(EVENT.SimpleNotice, isOn);
    }

    public void OnLanguage() => DoEvent(EVENT.Language);

    public void OnClearData() => DoEvent(EVENT.ClearData);

    /// <summary>
    /// The out arguments of Switch come as off, on, toggle. Both captions are labels, so exchanging
    /// them would still compile but would light the wrong one.
    /// </summary>
    public static Node Piece() => Compose<SettingDefaultView>(view => SettingRows.Page(Heading().Into(out view.title),
        SettingRows.Row("SimpleNotice", Strong().Into(out view.simpleNoticeHeader),
            SettingRows.Switch(out view.simpleNoticeOff, out view.simpleNoticeOn, out view.simpleNotice, view.OnValueChangedSimpleNotice)),
        SettingRows.Row("InventorySort", Strong().Into(out view.inventoryHeader), SettingRows.Choice(2, out view.inventorySort)),
        SettingRows.Row("Language", Strong().Into(out view.languageHeader), SettingRows.Action(view.OnLanguage, out view.btnLanguageText)),
        SettingRows.Row("ClearData", Strong().Into(out view.clearDataHeader),
            SettingRows.Action(view.OnClearData, out view.btnClearDataText))));
}
