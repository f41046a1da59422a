using PopupState = Limelight.Features.Wallet.SelectProfileAssist.PopupState;

namespace Limelight.Features.Wallet;

/// <summary>
/// The choice of one profile picture from a mail: the groups, then the pictures of the chosen group by artist, then the one chosen, and
/// after the claim what was received. It draws and reports taps; <see cref="SelectProfileAssist"/> runs the flow.
/// </summary>
public sealed partial class SelectProfilePopup : Popup
{
    public const string TemplateName = "Custom/Popup_SelectProfile";

    public enum Event { ClickGroupItem, ClickProfileItem, ClickOKButton, Back }

    public new sealed class Params : Popup.Params
    {
        public string? Description, SelectProfileDesc, ConfirmProfileDesc, OkButton1Text, RewardTitleText, OkButton2Text;
    }

    internal Label description1Text = null!, description2Text = null!, profileDescText = null!, okButtonText = null!;
    internal List<SceneObject> innerContentObjects = [];
    internal ScrollView groupListScrollRect = null!, profileListScrollRect = null!;
    internal SceneObject groupIconTemplate = null!, okButton = null!;
    internal SelectProfileView profileViewItemInfo = null!;
    internal Profile selectedProfileItem = null!;
    internal SceneObject backBtn = null!;

    public Params Parameters => (Params)paramBuffer!;

    /// <summary>The group icon that copies are made from, under the list that they join.</summary>
    public SceneObject GroupIconTemplate => groupIconTemplate;

    public SelectProfileView ProfileViewItemInfo => profileViewItemInfo;

    public Profile SelectedProfileItem => selectedProfileItem;

    protected override void OnBuild()
    {
        base.OnBuild();
        TitleString = Parameters.title;
        description1Text.Text = Parameters.Description;
        description2Text.Text = Parameters.Description;
        description1Text.SetActive(!string.IsNullOrEmpty(Parameters.Description));
    }

    public void SetPage(PopupState state)
    {
        innerContentObjects[0].SetActive(state is PopupState.GroupList or PopupState.SubGroupList);
        innerContentObjects[1].SetActive(state == PopupState.ProfileList);
        innerContentObjects[2].SetActive(state is PopupState.SelectProfile or PopupState.ConfirmProfile);
        backBtn.SetActive(state is PopupState.SubGroupList or PopupState.ProfileList or PopupState.SelectProfile);
        okButton.SetActive(state is PopupState.SelectProfile or PopupState.ConfirmProfile);
        if (state == PopupState.SelectProfile)
        {
            TitleString = Parameters.title;
            (profileDescText.Text, okButtonText.Text) = (Parameters.SelectProfileDesc, Parameters.OkButton1Text);
        }
        else if (state == PopupState.ConfirmProfile)
        {
            TitleString = Parameters.RewardTitleText;
            (profileDescText.Text, okButtonText.Text) = (Parameters.ConfirmProfileDesc, Parameters.OkButton2Text);
        }
    }

    public void AdjustScrollView(PopupState state)
    {
        if (state is PopupState.GroupList or PopupState.SubGroupList)
            groupListScrollRect.VerticalNormalizedPosition = 1;
        else if (state == PopupState.ProfileList)
            profileListScrollRect.VerticalNormalizedPosition = 1;
    }

    public void OnClickGroupItemButton(SceneObject obj) => RaiseWithCode(Event.ClickGroupItem, obj);

    public void OnClickProfileItemButton(SceneObject obj) => RaiseWithCode(Event.ClickProfileItem, obj);

    public void OnClickOKButton() => DoEvent(Event.ClickOKButton);

    public void OnClickBackButton() => DoEvent(Event.Back);

    void RaiseWithCode(Event key, SceneObject obj)
    {
        if (int.TryParse(obj.Name, System.Globalization.CultureInfo.InvariantCulture, out var code))
            DoEvent(key, code);
    }
}
