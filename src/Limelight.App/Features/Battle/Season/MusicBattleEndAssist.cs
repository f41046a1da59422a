namespace Limelight.Features.Battle;

/// <summary>Shows the close of a season and calls back when it is closed.</summary>
public sealed class MusicBattleEndAssist : BattleNoticeAssist<MusicBattleEndAssist>
{
    protected override void Show() => ShowPopup<MusicBattleEndPopup>(new MusicBattleEndPopup.Params());
}
