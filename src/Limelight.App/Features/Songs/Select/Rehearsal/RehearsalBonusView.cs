using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>Whether a rehearsal counts the release-anniversary and the artist-birthday bonuses.</summary>
public sealed class RehearsalBonusView : RehearsalOptionView
{
    public enum EVENT { Release, Birthday }

    public sealed class Params
    {
        public string? releaseHeader, releaseOn, releaseOff, birthdayHeader, birthdayOn, birthdayOff, bonusDec;
        public int releaseIndex, birthdayIndex;

        public void Clear() => (releaseHeader, releaseOn, releaseOff, birthdayHeader,
            birthdayOn, birthdayOff, bonusDec, releaseIndex, birthdayIndex) =
            ("", "", "", "", "", "", "", 0, 0);
    }

    internal Label releaseHeader = null!, birthdayHeader = null!, bonusDec = null!;
    internal List<Toggle> releaseToggles = [], birthdayToggles = [];
    Params? paramBuffer;

    public static Node Piece() => Compose<RehearsalBonusView>(view => Column(
            Row(Column(Header(out view.releaseHeader), Choices(view.releaseToggles, view.OnReleaseValueChanged, 2)).Gap(8).Grow(),
                    Column(Header(out view.birthdayHeader), Choices(view.birthdayToggles, view.OnBirthdayValueChanged, 2)).Gap(8).Grow())
                .Gap(24),
            Caption().Wrapped(2).Into(out view.bonusDec))
        .Gap(8));

    public Params GetParam()
    {
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void OnReleaseValueChanged(Toggle toggle, bool isOn) => Report(EVENT.Release, toggle, isOn);

    public void OnBirthdayValueChanged(Toggle toggle, bool isOn) => Report(EVENT.Birthday, toggle, isOn);

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        (releaseHeader.Text, birthdayHeader.Text, bonusDec.Text) = (p.releaseHeader, p.birthdayHeader, p.bonusDec);
        SetCaptions(releaseToggles, p.releaseOn, p.releaseOff);
        SetCaptions(birthdayToggles, p.birthdayOn, p.birthdayOff);
        SwitchOn(releaseToggles, p.releaseIndex);
        SwitchOn(birthdayToggles, p.birthdayIndex);
        isInit = true;
    }
}
