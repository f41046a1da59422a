using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>A name to look for, and the players found below it.</summary>
public sealed partial class InfoUserSearchPopup : InputPopup
{
    public const string TemplatePath = "Custom/Popup_Info_UserSearch";

    public new sealed class Params : InputPopup.Params
    {
        public string? searchViewDefaultText;
    }

    RecyclingList results = null!;
    UserSearchItemView template = null!;
    Label searchViewDefaultText = null!;
    List<UserSearchItemView.Params>? itemParamList;
    readonly float cellSpace = UserSearchItemView.RowHeight;

    protected override void OnBuild()
    {
        base.OnBuild();
        (itemParamList ??= []).Clear();
        searchViewDefaultText.Text = ((Params)paramBuffer!).searchViewDefaultText;
        RefreshScroller([]);
    }

    public void RefreshScroller(List<UserSearchItemView.Params> list)
    {
        searchViewDefaultText.Transform.Parent!.SceneObject.SetActive(list.Count == 0);
        itemParamList = list;
        results.SetData(list.Count, cellSpace, template, (cell, index) =>
        {
            cell.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.Refresh(list[index]);
        });
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(InfoUserSearchPopup popup)
    {
        popup.input = new InputField[1];
        return Dialog.Medium(popup,
            Row(TextField().Grow().Into(out popup.input[0]).Into(out popup.inputBase), Dialog.OkButton(popup)).Gap(12),
            Caption().Centred().Tint(Palette.Magenta).Into(out popup.verify).Into(out popup.verifyBase),
            Box(ListOf(UserSearchItemView.Piece().Into(out popup.template)).Into(out popup.results).Fill(),
                    EmptyNotice("search").Named("Empty").Into(out popup.searchViewDefaultText))
                .Height(288).AlignSelf(Alignment.Stretch));
    }
}
