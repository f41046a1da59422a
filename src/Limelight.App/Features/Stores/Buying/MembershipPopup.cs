using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>The player's memberships: a row for each, with its pack's picture, its name and the days it still gives.</summary>
public sealed class MembershipPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Info_Membership";

    public new sealed class Params : Popup.Params
    {
        public string[] names = [], remainDays = [];
        public DownloadPath?[] iconPath = [];
    }

    internal Transform rows = null!;
    internal SceneObject rowTemplate = null!, emptyNotice = null!;

    [Template(Folder + TemplatePath)]
    static Node Layout(MembershipPopup popup) => Dialog.Small(popup,
        Box(Scrolling(Column().Named("Rows").Gap(8).Into(out popup.rows)).MaxHeight(300),
                EmptyNotice("ticket", LocaleCodes.MEMBERSHIP_POP_EMPTY).Hidden().Into(out popup.emptyNotice))
            .MinHeight(120),
        Box(ListRow(Photo(56, 56).Fit(PictureFit.Contain).Named("Icon"), Strong().Named("Name").Grow(),
                    Caption().Tint(Palette.Gold).Named("Days")).Named("Row"))
            .Named("Template").Hidden().Into(out popup.rowTemplate),
        Dialog.Actions(popup));

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        foreach (var old in rows.Children.ToList())
            old.SceneObject.DestroyImmediate();
        for (var i = 0; i < p.names.Length; i++)
        {
            var row = SceneObject.Instantiate(rowTemplate.Transform.GetChild(0).SceneObject, rows);
            row.SetActive(true);
            row.FindComponent<Label>("Name")?.Text = p.names[i];
            row.FindComponent<Label>("Days")?.Text = p.remainDays.ElementAtOrDefault(i);
            if (p.iconPath.ElementAtOrDefault(i) is { } icon)
                URLsControl.SetCdnTexture(row.FindComponent<RawImage>("Icon"), icon);
        }
        emptyNotice.SetActive(p.names.Length == 0);
    }
}
