using Limelight.Ui.Views;
using PopupState = Limelight.Features.Wallet.SelectProfileAssist.PopupState;

namespace Limelight.Features.Wallet;

/// <summary>
/// The choice of one profile picture from a mail: the groups, then the pictures of the chosen group by artist, then the one chosen, and
/// after the claim what was received. It draws and reports taps; <see cref="SelectProfileAssist"/> runs the flow.
/// </summary>
public sealed partial class SelectProfilePopup : GroupChoicePopup<PopupState, SelectProfilePopup.Event>
{
    public const string TemplatePath = "Custom/Popup_SelectProfile";

    public enum Event { ClickGroupItem, ClickProfileItem, ClickOKButton, Back }

    public new sealed class Params : ChoiceParams
    {
        public string? SelectProfileDesc, ConfirmProfileDesc;
    }

    internal ScrollView profileListScrollRect = null!;
    internal SelectProfileView profileViewItemInfo = null!;
    internal Profile selectedProfileItem = null!;

    public Params Parameters => (Params)paramBuffer!;

    public SelectProfileView ProfileViewItemInfo => profileViewItemInfo;

    public Profile SelectedProfileItem => selectedProfileItem;

    protected override ScrollView ItemListScrollRect => profileListScrollRect;

    protected override void ShowPageTexts(ChoicePage page)
    {
        if (page == ChoicePage.Chosen)
            profileDescText.Text = Parameters.SelectProfileDesc;
        else if (page == ChoicePage.Received)
            profileDescText.Text = Parameters.ConfirmProfileDesc;
    }

    public void OnClickGroupItemButton(SceneObject obj) => RaiseWithCode(Event.ClickGroupItem, obj);

    public void OnClickProfileItemButton(SceneObject obj) => RaiseWithCode(Event.ClickProfileItem, obj);

    public void OnClickOKButton() => DoEvent(Event.ClickOKButton);

    public void OnClickBackButton() => DoEvent(Event.Back);
}
