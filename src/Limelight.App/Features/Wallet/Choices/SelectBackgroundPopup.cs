using PopupState = Limelight.Features.Wallet.SelectBackgroundAssist.PopupState;

namespace Limelight.Features.Wallet;

/// <summary>
/// The choice of one lobby background from a mail: the groups, then the group's backgrounds that the player lacks, then the one chosen
/// with its detail, and after the claim what was received. It draws and reports taps; <see cref="SelectBackgroundAssist"/> runs the flow.
/// </summary>
public sealed partial class SelectBackgroundPopup : Popup
{
    public const string TemplateName = "Custom/Popup_SelectBackground";

    public enum Event { ClickGroupItem, ClickBackgroundItem, ClickDetailButton, ClickOkButton, Back }

    public new sealed class Params : Popup.Params
    {
        public string? Description, SelectBackgroundDesc, OkButton1Text, RewardTitleText, OkButton2Text;
    }

    internal Label description1Text = null!, description2Text = null!, profileDescText = null!, okButtonText = null!;
    internal List<SceneObject> innerContentObjects = [];
    internal ScrollView groupListScrollRect = null!, backgroundListScrollRect = null!;
    internal SceneObject groupIconTemplate = null!, okButton = null!, detailButton = null!, backBtn = null!;
    internal SelectBackgroundItem backgroundItemTemplate = null!, selectedBackgroundItem = null!;

    public Params Parameters => (Params)paramBuffer!;
    public SceneObject GroupIconTemplate => groupIconTemplate;
    public SelectBackgroundItem BackgroundItemTemplate => backgroundItemTemplate;
    public SelectBackgroundItem SelectedBackgroundItem => selectedBackgroundItem;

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
        innerContentObjects[1].SetActive(state == PopupState.BackgroundList);
        innerContentObjects[2].SetActive(state is PopupState.SelectBackground or PopupState.ConfirmBackground);
        backBtn.SetActive(state is PopupState.SubGroupList or PopupState.BackgroundList or PopupState.SelectBackground);
        okButton.SetActive(state is PopupState.SelectBackground or PopupState.ConfirmBackground);
        detailButton.SetActive(state == PopupState.SelectBackground);
        if (state == PopupState.SelectBackground)
        {
            TitleString = Parameters.title;
            profileDescText.SetActive(true);
            (profileDescText.Text, okButtonText.Text) = (Parameters.SelectBackgroundDesc, Parameters.OkButton1Text);
        }
        else if (state == PopupState.ConfirmBackground)
        {
            TitleString = Parameters.RewardTitleText;
            profileDescText.SetActive(false);
            okButtonText.Text = Parameters.OkButton2Text;
        }
    }

    public void AdjustScrollView(PopupState state)
    {
        if (state is PopupState.GroupList or PopupState.SubGroupList)
            groupListScrollRect.VerticalNormalizedPosition = 1;
        else if (state == PopupState.BackgroundList)
            backgroundListScrollRect.VerticalNormalizedPosition = 1;
    }

    public void OnClickGroupItemButton(SceneObject obj)
    {
        if (int.TryParse(obj.Name, System.Globalization.CultureInfo.InvariantCulture, out var index))
            DoEvent(Event.ClickGroupItem, index);
    }

    public void OnClickBackgroundItemButton(SceneObject obj)
    {
        if (obj.GetComponentInParent<SelectBackgroundItem>() is { } item
            && short.TryParse(item.SceneObject.Name, System.Globalization.CultureInfo.InvariantCulture, out var code))
            DoEvent(Event.ClickBackgroundItem, code);
    }

    public void OnClickDetailButton() => DoEvent(Event.ClickDetailButton);

    public void OnClickOkButton() => DoEvent(Event.ClickOkButton);

    public void OnClickBackButton() => DoEvent(Event.Back);
}
