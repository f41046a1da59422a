using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>
/// What the choosers of one profile picture and one lobby background share: three pages in one frame (the groups, the chosen group's
/// items, the item chosen), Back where it leads somewhere and one action on the chosen page. <typeparamref name="TState"/> is the
/// chooser's page enumeration, in the order of <see cref="ChoicePage"/>; <typeparamref name="TEvent"/> the taps that it reports.
/// </summary>
public abstract class GroupChoicePopup<TState, TEvent> : Popup where TState : struct, Enum where TEvent : struct, Enum
{
    /// <summary>The texts that every chooser shows; each adds its own.</summary>
    public class ChoiceParams : Popup.Params
    {
        public string? Description, OkButton1Text, RewardTitleText, OkButton2Text;
    }

    internal Label description1Text = null!, description2Text = null!, profileDescText = null!, okButtonText = null!;
    internal List<SceneObject> innerContentObjects = [];
    internal ScrollView groupListScrollRect = null!;
    internal SceneObject groupIconTemplate = null!, backBtn = null!;

    ChoiceParams Texts => (ChoiceParams)paramBuffer!;

    /// <summary>The group icon that copies are made from, under the list that they join.</summary>
    public SceneObject GroupIconTemplate => groupIconTemplate;

    /// <summary>The scrolling list of the chosen group's items.</summary>
    protected abstract ScrollView ItemListScrollRect { get; }

    public static ChoicePage PageOf(TState state) => (ChoicePage)Convert.ToInt32(state, CultureInfo.InvariantCulture);

    protected override void OnBuild()
    {
        base.OnBuild();
        TitleString = Texts.title;
        description1Text.Text = Texts.Description;
        description2Text.Text = Texts.Description;
        description1Text.SetActive(!string.IsNullOrEmpty(Texts.Description));
    }

    public void SetPage(TState state)
    {
        var page = PageOf(state);
        innerContentObjects[0].SetActive(page is ChoicePage.Groups or ChoicePage.SubGroups);
        innerContentObjects[1].SetActive(page == ChoicePage.Items);
        innerContentObjects[2].SetActive(page is ChoicePage.Chosen or ChoicePage.Received);
        backBtn.SetActive(page is ChoicePage.SubGroups or ChoicePage.Items or ChoicePage.Chosen);
        if (page == ChoicePage.Chosen)
            (TitleString, okButtonText.Text) = (Texts.title, Texts.OkButton1Text);
        else if (page == ChoicePage.Received)
            (TitleString, okButtonText.Text) = (Texts.RewardTitleText, Texts.OkButton2Text);
        ShowPageTexts(page);
    }

    /// <summary>The chooser's own texts and buttons of a page, beside what <see cref="SetPage"/> shows for every chooser.</summary>
    protected abstract void ShowPageTexts(ChoicePage page);

    public void AdjustScrollView(TState state)
    {
        var page = PageOf(state);
        if (page is ChoicePage.Groups or ChoicePage.SubGroups)
            groupListScrollRect.VerticalNormalizedPosition = 1;
        else if (page == ChoicePage.Items)
            ItemListScrollRect.VerticalNormalizedPosition = 1;
    }

    /// <summary>Unbinds every tap that the chooser reports.</summary>
    public void RemoveEvents()
    {
        foreach (var key in Enum.GetValues<TEvent>())
            RemoveEvent(key);
    }

    /// <summary>Raises a tap with the tapped object's name read as a number: its place in the list, or its item's code.</summary>
    protected void RaiseWithCode(TEvent key, SceneObject obj)
    {
        if (int.TryParse(obj.Name, CultureInfo.InvariantCulture, out var code))
            DoEvent(key, code);
    }

    /// <summary>The first page: the description over a grid of group emblems, each a copy of the one icon template.</summary>
    protected static Node GroupPage(GroupChoicePopup<TState, TEvent> popup, Action<SceneObject> onClick) => Column(
            Paragraph().Centred().Tint(Palette.Muted).Into(out popup.description1Text),
            Scrolling(Grid(5, 144, 168, GroupIcon(onClick).Into(out popup.groupIconTemplate)).Named("GroupList").Gap(8).Pad(8))
                .Grow().Into(out popup.groupListScrollRect))
        .Named("GroupPage").Gap(12).Fill().Into(popup.innerContentObjects);

    /// <summary>A group's emblem and name; its object is named with its place in the list.</summary>
    public static Node GroupIcon(Action<SceneObject> onClick) =>
        Box(Box(Profile.Piece(112, withName: true)).Named("Profile")).Named("GroupIcon").Size(144, 168).AsButton().OnClickObject(onClick);
}
