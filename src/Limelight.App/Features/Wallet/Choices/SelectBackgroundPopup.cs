using PopupState = Limelight.Features.Wallet.SelectBackgroundAssist.PopupState;

namespace Limelight.Features.Wallet;

/// <summary>
/// The choice of one lobby background from a mail: the groups, then the group's backgrounds that the player lacks, then the one chosen
/// with its detail, and after the claim what was received. It draws and reports taps; <see cref="SelectBackgroundAssist"/> runs the flow.
/// </summary>
public sealed partial class SelectBackgroundPopup : GroupChoicePopup<PopupState, SelectBackgroundPopup.Event>
{
    public const string TemplatePath = "Custom/Popup_SelectBackground";

    public enum Event { ClickGroupItem, ClickBackgroundItem, ClickDetailButton, ClickOkButton, Back }

    public new sealed class Params : ChoiceParams
    {
        public string? SelectBackgroundDesc;
    }

    internal ScrollView backgroundListScrollRect = null!;
    internal SceneObject detailButton = null!;
    internal SelectBackgroundItem backgroundItemTemplate = null!, selectedBackgroundItem = null!;

    public Params Parameters => (Params)paramBuffer!;
    public SelectBackgroundItem BackgroundItemTemplate => backgroundItemTemplate;
    public SelectBackgroundItem SelectedBackgroundItem => selectedBackgroundItem;

    protected override ScrollView ItemListScrollRect => backgroundListScrollRect;

    /// <summary>The detail is offered on the chosen page; what was received needs no description.</summary>
    protected override void ShowPageTexts(ChoicePage page)
    {
        detailButton.SetActive(page == ChoicePage.Chosen);
        if (page == ChoicePage.Chosen)
        {
            profileDescText.SetActive(true);
            profileDescText.Text = Parameters.SelectBackgroundDesc;
        }
        else if (page == ChoicePage.Received)
            profileDescText.SetActive(false);
    }

    public void OnClickGroupItemButton(SceneObject obj) => RaiseWithCode(Event.ClickGroupItem, obj);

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
