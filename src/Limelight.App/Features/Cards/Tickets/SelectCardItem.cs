/*
 * Draws one card cell and keeps its lock in step with the clock. UpdateCard fills the face and
 * UpdateLock stores the opening date and the text format; after that Tick repeats the same check,
 * so a cell unlocks while on screen without being filled again.
 */
using System.Globalization;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>One card of a card choice ticket's grid: its small face, locked with a countdown until the card opens.</summary>
public sealed class SelectCardItem : Component
{
    internal Button baseButton = null!;
    internal CardSmallView cardView = null!;
    internal SceneObject? lockObject;
    internal Label? remainText;
    /// <summary>
    /// The earliest possible date, so a cell that never gets UpdateLock counts as open.
    /// </summary>
    [NonSerialized] DateTime openingDate = DateTime.MinValue;
    [NonSerialized] string localeRemain = "";

    /// <summary>
    /// Read from the button, which RefreshLock switches, so there is no separate flag to keep in
    /// step.
    /// </summary>
    public bool IsLocked => !baseButton.Enabled;
    public string? RemainText => remainText?.Text;

    public void UpdateCard(CardSmallView.Params cardParams) => cardView.OrNull()?.Refresh(cardParams);

    public void UpdateLock(DateTime date, string remain)
    {
        (openingDate, localeRemain) = (date, remain);
        RefreshLock();
    }

    protected override void Tick() => RefreshLock();

    void RefreshLock()
    {
        var span = openingDate - TimeControl.CurrentTime;
        // At the exact opening moment the span is zero and the card is open.
        var locked = span > TimeSpan.Zero;
        baseButton.Enabled = !locked;
        lockObject?.SetActive(locked);
        // Whole days and the rest of the day are separate arguments: 2 days, 3 hours, 4 minutes
        // and 5 seconds give 2 and "03:04:05". Once open, the text is left as it was, hidden with
        // the lock.
        if (locked && remainText is not null)
            remainText.Text = string.Format(CultureInfo.InvariantCulture, localeRemain, (int)span.TotalDays,
                span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));
    }

    public static Node Piece(Action<SceneObject> onClick) => Compose<SelectCardItem>(cell => Box(
            CardSmallView.Piece().Into(out cell.cardView),
            Column(Icon("lock", 28), Caption().Centred().Wrapped(2).Width(100).Into(out cell.remainText)).Gap(4)
                .Size(104, 140).Background(Palette.Dim, 8).Named("Lock").Hidden().Into(out cell.lockObject))
        .Size(116, 156).AsButton().OnClickObject(clicked => onClick(cell.SceneObject)).Into(out cell.baseButton));
}
