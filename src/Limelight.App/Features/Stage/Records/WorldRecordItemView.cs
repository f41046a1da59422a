/*
 * Extends the shared ranking row with a block at its side that shows either the record's details
 * or a reason why there are none. Refresh lets the base class fill the common parts, then picks
 * the reason from the season text, the rank and the row type.
 */
using Limelight.Features.Leagues;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>A song's world-record row: the ranking row, with how many played the song and when the record was set.</summary>
public sealed class WorldRecordItemView : RankingItem
{
    public enum RankType { World = 0, My = 1 }

    public new sealed class Params : RankingItem.Params
    {
        public string? userCount, notAvailableText, updateAt;
        public RankType rankType;
    }

    SceneObject notAvailable = null!, available = null!;
    Label notAvailableLabel = null!, userCount = null!, updateAt = null!;

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        // Set before the base refresh, which receives the same object and so sees the world-record
        // place.
        p.place = Place.WorldRecord;
        base.Refresh(p);
        var notRunning = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_NOT_RUNNING);
        // The order matters: a season that is not running wins even over a valid rank. Otherwise
        // rank -1 gives "not placed" for the player's own row and "empty place" for a world row,
        // and any other rank gives null, which shows the details.
        var reason = p.notAvailableText == notRunning ? notRunning
            : p.rank != -1 ? null
            : LocaleControl.GetString(p.rankType == RankType.My ? LocaleCodes.WORLD_RECORD_NOT_PLACED : LocaleCodes.WORLD_RECORD_EMPTY_PLACE);
        notAvailable.SetActive(reason is not null);
        available.SetActive(reason is null);
        if (reason is not null)
        {
            notAvailableLabel.Text = reason;
            return;
        }
        // The player count belongs to the player's own row, so a world row shows just the date.
        userCount.SceneObject.SetActive(p.rankType == RankType.My);
        userCount.Text = p.userCount ?? "";
        updateAt.Text = p.updateAt ?? "";
    }

    public static new Node Piece() => Piece<WorldRecordItemView>(view => Box(
            Column(Caption().Tint(Palette.Muted).RightAligned().Into(out view.userCount),
                    Caption().Tint(Palette.Muted).RightAligned().Into(out view.updateAt))
                .Gap(0).Named("Available").Into(out view.available),
            Strong().Tint(Palette.Muted).Named("NotAvailable").Into(out view.notAvailableLabel).Into(out view.notAvailable).Hidden())
        .Size(160, 40));
}
