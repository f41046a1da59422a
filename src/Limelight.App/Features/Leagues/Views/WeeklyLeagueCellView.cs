using System.Globalization;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>A row of the weekly ranking: the ranking row itself and the mark of what the place leads to next week.</summary>
public sealed class WeeklyLeagueCellView : RankingCellView
{
    public enum Result { Promo = 0, Degrade = 1, Keep = 2 }

    public delegate RankingItem.Params OnGetParamDelegate(RankingItem view, int dataIndex);

    internal SceneObject promo = null!, degrade = null!, keep = null!;

    /// <summary>Where a place of the group goes at the end of the week; nobody moves for a player who is not in a league.</summary>
    public static Result ResultOf(bool isRegistered, int dataIndex, int promote, int degrade, int maxCount) =>
        !isRegistered ? Result.Keep
        : dataIndex < promote ? Result.Promo
        : degrade >= 1 && dataIndex >= maxCount - degrade ? Result.Degrade
        : Result.Keep;

    /// <summary>The list's row for a place of a ranking: named by the place, marked with where it leads, and answering a tap.</summary>
    public static WeeklyLeagueCellView Take(RecyclingList list, WeeklyLeagueCellView template, int dataIndex, OnGetParamDelegate? source,
        Result result, Action<SceneObject> tapped)
    {
        var cell = list.GetCellView(template);
        cell.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        cell.SetItem(source, result, tapped);
        return cell;
    }

    public void SetItem(OnGetParamDelegate? source, Result result, Action<SceneObject>? callback)
    {
        promo.SetActive(result == Result.Promo);
        degrade.SetActive(result == Result.Degrade);
        keep.SetActive(result == Result.Keep);
        Bind(source, callback);
    }

    public static Node Piece() => Compose<WeeklyLeagueCellView>(cell => Row(
            Box(Icon("up", 20).Tint(Palette.Lime).Named("Promo").Into(out cell.promo),
                Icon("down", 20).Tint(Palette.Magenta).Named("Degrade").Into(out cell.degrade).Hidden(),
                Icon("minus", 16).Tint(Palette.Muted).Named("Keep").Into(out cell.keep).Hidden()).Size(24).Named("Marks"),
            RankingItem.Piece().Into(out cell.item).Grow())
        .Gap(8).Height(RankingItem.RowHeight).AsButton().Into(out cell.button));
}
