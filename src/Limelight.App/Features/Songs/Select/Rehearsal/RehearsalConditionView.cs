
/*
 * Offers a two-way on/off row: Piece builds it, Refresh fills it from a Params that GetParam
 * lends, and the toggle that comes on goes through OnValueChanged to the base's Report.
 */
namespace Limelight.Features.Songs;

/// <summary>Whether a rehearsal shows the score and the gauges.</summary>
public sealed class RehearsalConditionView : RehearsalOptionView
{
    public enum EVENT { HUD }

    public sealed class Params
    {
        public string? hudHeader, hudOn, hudOff;
        public int hudIndex;

        public void Clear() => (hudHeader, hudOn, hudOff, hudIndex) = ("", "", "", 0);
    }

    internal Label hudHeader = null!;
    internal List<Toggle> toggles = [];
    Params? paramBuffer;

    public static Node Piece() => Compose<RehearsalConditionView>(view => Row(
            Header(out view.hudHeader).Grow(),
            Choices(view.toggles, view.OnValueChanged, 2).Width(280))
        .Gap(16));

    public Params GetParam()
    {
        // The same buffer is cleared and handed out again at the next call, so fill it and pass it
        // to Refresh at once instead of keeping it.
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void OnValueChanged(Toggle toggle, bool isOn) => Report(EVENT.HUD, toggle, isOn);

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        hudHeader.Text = p.hudHeader;
        SetCaptions(toggles, p.hudOn, p.hudOff);
        // Index 0 is the toggle captioned hudOn, 1 the one captioned hudOff.
        SwitchOn(toggles, p.hudIndex);
        isInit = true;
    }
}
