
/*
 * Offers a two-way sound effect row: Piece builds it, Refresh writes captions and the current
 * choice, and OnValueChanged passes later choices on as EVENT.SoundEffect through the base's
 * Report.
 */
namespace Limelight.Features.Songs;

/// <summary>Sound effects in a rehearsal.</summary>
public sealed class RehearsalSoundEffectView : RehearsalOptionView
{
    public enum EVENT { SoundEffect }

    public sealed class Params
    {
        public string? seHeader, seOn, seOff;
        public int seIndex;

        public void Clear() => (seHeader, seOn, seOff, seIndex) = ("", "", "", 0);
    }

    internal Label seHeader = null!;
    internal List<Toggle> toggles = [];
    Params? paramBuffer;

    public static Node Piece() => Compose<RehearsalSoundEffectView>(view => Row(
            Header(out view.seHeader).Grow(),
            Choices(view.toggles, view.OnValueChanged, 2).Width(280))
        .Gap(16));

    public Params GetParam()
    {
        // Clearing before reuse keeps values of an earlier refresh from leaking into the next one.
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void OnValueChanged(Toggle toggle, bool isOn) => Report(EVENT.SoundEffect, toggle, isOn);

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        seHeader.Text = p.seHeader;
        SetCaptions(toggles, p.seOn, p.seOff);
        SwitchOn(toggles, p.seIndex);
        // Set last, because Report drops changes until then and SwitchOn above may raise one.
        isInit = true;
    }
}
