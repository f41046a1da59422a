using Limelight.Records;
using Limelight.Shell;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>An entry of a folding menu: a toggle with a normal and a chosen look, and optional new, free and event marks.</summary>
public sealed class GuideChildMenuItemView : View
{
    public const float Height = 52;

    Toggle itemToggle = null!;
    SceneObject normal = null!, select = null!;
    Label normalTitle = null!, selectTitle = null!;
    SceneObject? newMark, freeMark, eventMark, lineObj;
    short code;

    public sealed class Param
    {
        public string? title;
        public bool newmark;
        public Func<bool>? freemark;
        public short code;
        public StoreMunuBadgeType specialMarkType;
    }

    public Toggle ItemToggle => itemToggle;
    public SceneObject? LineObj => lineObj;
    public short Code => code;

    public static Node Piece() => Compose<GuideChildMenuItemView>(view => Box(
            Row(Strong().Tint(Palette.Muted).Grow().Into(out view.normalTitle))
                .Pad(40, 0, 16, 0).Fill().Named("Normal").Into(out view.normal),
            Row(new Node("Bar").Size(4, 24).Background(Palette.Lime, 2), Strong().Grow().Into(out view.selectTitle))
                .Gap(12).Pad(24, 0, 16, 0).Fill().Background(Palette.Raised, 10).Named("Select").Hidden().Into(out view.select),
            Row(Chip(LocaleCodes.MENU_MARK_FREE, Palette.Lime).Hidden().Into(out view.freeMark),
                    Chip(LocaleCodes.MENU_MARK_EVENT, Palette.Magenta).Hidden().Into(out view.eventMark),
                    InlineNewDot().Into(out view.newMark))
                .Gap(6).At(Anchor.Right, -16, 0),
            Divider().Dock(Anchor.Bottom, 0).Into(out view.lineObj))
        .Named("Entry").Height(Height).Add<Toggle>().Into(out view.itemToggle));

    public void Refresh(Param param)
    {
        normalTitle.Text = selectTitle.Text = param.title;
        RefreshNewMark(param);
        RefreshFreeMark(param);
        RefreshSpecialMark(param);
        code = param.code;
    }

    public void RefreshNewMark(Param param) => Show(newMark, param.newmark);
    public void RefreshFreeMark(Param param) => Show(freeMark, param.freemark?.Invoke() ?? false);
    public void RefreshSpecialMark(Param param) => Show(eventMark, param.specialMarkType == StoreMunuBadgeType.EVENT);

    public void ChangeSelect(int selected)
    {
        var isSelected = (short)selected == code;
        select.SetActive(isSelected);
        normal.SetActive(!isSelected);
    }

    internal static void Show(SceneObject? mark, bool shows)
    {
        if (mark.IsAlive() && mark.ActiveSelf != shows)
            mark.SetActive(shows);
    }
}
