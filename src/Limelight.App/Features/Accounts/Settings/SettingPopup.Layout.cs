/*
 * Builds the node tree of the settings popup: a column of five tabs on the left, the five pages
 * sharing one box beside it, and the guide button. While the pieces are made, Into hands them to
 * the popup's fields, which OnBuild, OnRefresh and BindPages later read, so the layout has to come
 * first. The tab numbers here, the OnChange handlers and the order of PageObjects must agree,
 * because a page is found only by its index.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class SettingPopup
{
    /// <summary>
    /// Fixed width of the tab column; the page box takes the remaining width through Grow.
    /// </summary>
    const float TabWidth = 240;

    [Template(Folder + TemplatePath)]
    static Node Layout(SettingPopup popup)
    {
        // The array must exist before the first Tab call, since Into writes straight into its
        // elements.
        popup.toggles = new Toggle[Pages];
        // The index gives both the node's name, Tab0 to Tab4, and the slot in toggles; text is a
        // locale code, not the words themselves.
        Node Tab(int index, int text, Action<bool> onChanged) =>
            TabButton(text, onChanged).Named("Tab" + index).Into(out popup.toggles[index]);

        // All five pages are built at once and fill the same box, so showing a page means
        // switching the others off, which OnBuild and OnChangePage do.
        return Dialog.FullScreen(popup,
            Row(Column(Tab(0, LocaleCodes.NEW_INFO_POP_ACCOUNT_SETTING, popup.OnChangeAccount),
                        Tab(1, LocaleCodes.SETTING_POPUP_BASIC_SETTING_TEXT, popup.OnChangeDefault),
                        Tab(2, LocaleCodes.SETTING_POPUP_SOUND_SETTING_TEXT, popup.OnChangeSound),
                        Tab(3, LocaleCodes.SETTING_POPUP_VISUAL_SETTING_TEXT, popup.OnChangeDisplay),
                        Tab(4, LocaleCodes.SETTING_POPUP_SUPPORT_TEXT, popup.OnChangeSupport),
                        Spacer(),
                        Dialog.OkButton(popup, SecondaryButton()))
                    .Gap(8).Width(TabWidth).AlignSelf(Alignment.Stretch).AsToggleGroup(),
                Box(Column(Heading().Into(out popup.accountTitle),
                            InfoAccountView.Piece().Into(out popup.settingAccount),
                            // A note on what the account above gives, in the small muted words of a hint, so that it reads as a
                            // line to read and not as a row to tap.
                            Row(Icon("info", 18).Tint(Palette.Muted),
                                Column(Caption().Tint(Palette.Text).Into(out popup.joinCorvanAccountHeader),
                                    Caption().Wrapped().Into(out popup.joinCorvanAccountContext)).Gap(2).Grow())
                                .Gap(12).Pad(16, 0).Align(Alignment.Start).Named("JoinNotice"),
                            Spacer())
                        .Gap(12).Named("AccountPage").Fill().Into(out popup.accountPage),
                        SettingDefaultView.Piece().Into(out popup.settingDefault).Fill(),
                        SettingSoundView.Piece().Into(out popup.settingSound).Fill(),
                        SettingDisplayView.Piece().Into(out popup.settingDisplay).Fill(),
                        SettingSupportView.Piece().Into(out popup.settingSupport).Fill())
                    .Grow().AlignSelf(Alignment.Stretch))
                .Gap(32).Pad(Metrics.Margin, 8, Metrics.Margin, Metrics.Margin).Align(Alignment.Stretch).Fill(),
            IconButton("help", popup.OnClickGuide).Named("Guide").Into(out popup.btnHelp));
    }
}
