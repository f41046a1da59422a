/*
 * Offers two decks as a row of toggles with a header above and a wrapped description below. The
 * popup fills the Params from GetParam and passes it to Refresh; a toggle that comes on later
 * leaves as EVENT.Deck.
 */
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>The deck of a rehearsal: the player's own, or the lent one.</summary>
public sealed class RehearsalDeckView : RehearsalOptionView
{
    public enum EVENT { Deck }

    public sealed class Params
    {
        public string? deckHeader, deckMy, deckSpecial, deckDec;
        public int deckIndex;

        public void Clear() => (deckHeader, deckMy, deckSpecial, deckDec, deckIndex) = ("", "", "", "", 0);
    }

    internal Label deckHeader = null!, deckDec = null!;
    internal List<Toggle> toggles = [];
    Params? paramBuffer;

    public static Node Piece() => Compose<RehearsalDeckView>(view => Column(
            Header(out view.deckHeader),
            Choices(view.toggles, (toggle, isOn) => view.Report(EVENT.Deck, toggle, isOn), 2),
            Caption().Wrapped(2).Into(out view.deckDec))
        .Gap(8));

    public Params GetParam()
    {
        // One buffer serves each call, so a reference kept from an earlier call sees its texts
        // blanked and its index set to 0.
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        (deckHeader.Text, deckDec.Text) = (p.deckHeader, p.deckDec);
        // Caption order must follow RehearsalDeck: 0 is MY, 1 is SPECIAL.
        SetCaptions(toggles, p.deckMy, p.deckSpecial);
        SwitchOn(toggles, p.deckIndex);
        isInit = true;
    }
}
