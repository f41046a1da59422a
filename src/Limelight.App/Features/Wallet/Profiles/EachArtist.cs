using System.Collections;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>The head of an artist's row: the name, and where a template has them the position, the date and a count of tickets.</summary>
public sealed class EachArtist : Component
{
    const float PositionGap = 8;
    const float HeaderWidth = 168;

    internal Label? artistName, posName, groupDate, ticketCount;
    internal RawImage? nameImage;

    public void UpdateArtistName(string? name) => artistName?.Text = name;

    public void UpdateArtistName(string? name, PositionType? position)
    {
        UpdateArtistName(name);
        if (position is not { } known || artistName is null || posName is null)
        {
            posName?.Text = "";
            return;
        }
        posName.Text = known switch
        {
            PositionType.VOCAL => "Vocal",
            PositionType.DANCE => "Dance",
            _ => "Rhythm",
        };
        StartRoutine(PlaceAfterName());
    }

    public void UpdateArtistName(WWWFile.DownloadPath? path)
    {
        if (path is not null && nameImage is not null)
            URLsControl.SetCdnTexture(nameImage, path, handleResult: (_, _) => nameImage.OrNull()?.SetNativeSize());
    }

    public void UpdateGroupDate(string? text) => groupDate?.Text = text;

    public void UpdateTicketCount(string? text) => ticketCount?.Text = text;

    /// <summary>
    /// The name has its real width one frame after its text. The part begins a gap after the name's right edge, wherever each label's
    /// pivot lies.
    /// </summary>
    IEnumerator PlaceAfterName()
    {
        yield return null;
        if (artistName.OrNull() is not { } name || posName.OrNull() is not { } position)
            yield break;
        var at = position.Transform.LocalPosition;
        var nameEnd = name.Transform.LocalPosition.X + name.Transform.Rect.Max.X;
        position.Transform.LocalPosition = at with { X = nameEnd + PositionGap - position.Transform.Rect.Min.X };
    }

    protected override void OnDestroyed() => nameImage.OrNull()?.Texture = null;

    /// <summary>The name over the date, at the head of a row of pictures.</summary>
    public static Node Piece() => Compose<EachArtist>(header =>
        Column(Strong().Into(out header.artistName), Caption().Into(out header.groupDate)).Gap(2).Width(HeaderWidth));
}
