using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;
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
    internal MembershipItem rowTemplate = null!;

    [Template(Folder + TemplatePath)]
    static Node Layout(MembershipPopup popup) => Dialog.Small(popup,
        Scrolling(Column().Named("Rows").Gap(8).Into(out popup.rows)).MaxHeight(300),
        Box(MembershipItem.Piece().Into(out popup.rowTemplate)).Named("Template").Hidden(),
        Dialog.Actions(popup));

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        foreach (var old in rows.Children.ToList())
            old.SceneObject.DestroyImmediate();
        for (var i = 0; i < p.names.Length; i++)
        {
            var row = SceneObject.Instantiate(rowTemplate, rows);
            row.SetActive(true);
            row.SetData(p.names[i], p.remainDays.ElementAtOrDefault(i) ?? "", p.iconPath.ElementAtOrDefault(i));
        }
    }
}
