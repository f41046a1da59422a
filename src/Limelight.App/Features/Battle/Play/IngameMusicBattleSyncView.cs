using Limelight.Sprites;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Features.Battle;

/// <summary>
/// The countdown to the battle's start, a digit a second with a beat, re-aligned to the server's clock at every digit so that both
/// players start their song at the same moment.
/// </summary>
public sealed class IngameMusicBattleSyncView : View
{
    const int HighestDigit = 9;

    static readonly string[] NumberSprites = [.. Enumerable.Range(0, 10).Select(digit => $"s{digit}")];

    public UISprite uIText = null!;
    public Quillon.UICache ani = null!;
    public SceneObject objects = null!, objTextKr = null!, objTextEn = null!;
    public SceneObject? parent;

    public float leftSeconds;
    int nextAnimationPlaySecond = int.MaxValue;
    bool isStarted;

    public bool IsSyncEnd => leftSeconds < 0;

    public static string GetSpriteText(int n) => NumberSprites[Math.Clamp(n, 0, HighestDigit)];

    public void SetSync(float seconds)
    {
        parent?.SetActive(true);
        SceneObject.SetActive(true);
        (nextAnimationPlaySecond, leftSeconds, isStarted) = (int.MaxValue, seconds, true);
        objects.SetActive(false);
    }

    protected override void Tick()
    {
        if (!isStarted)
            return;
        leftSeconds -= Clock.DeltaTime;
        if (leftSeconds >= 0)
            RefreshUI();
        else
            SceneObject.SetActive(false);
    }

    public void RefreshUI()
    {
        var n = (int)leftSeconds;
        if (n > nextAnimationPlaySecond)
            return;
        if (SceneObject.ActiveInHierarchy && objects.ActiveSelf)
            MusicBattleControl.PlaySoundFx(MusicBattleCommonCodes.INGAME_SYNC_COUNT_SOUND);
        leftSeconds = PVPGameServer.GetStartSyncSeconds();
        ani.animation.ForcePlay(rewind: true);
        uIText.spriteName = GetSpriteText(n);
        nextAnimationPlaySecond = n - 1;
    }

    /// <summary>
    /// True once the countdown has run out. The count shows at the first call even where the start has already passed: its last digit,
    /// with the beat, for a frame.
    /// </summary>
    public bool ShowSyncScreen()
    {
        if (!objects.ActiveSelf)
        {
            parent?.SetActive(true);
            SceneObject.SetActive(true);
            objects.SetActive(true);
            RefreshUI();
            var isKorean = LocaleControl.LanguageCode == Language.koKR;
            objTextKr.SetActive(isKorean);
            objTextEn.SetActive(!isKorean);
        }
        else if (leftSeconds < 0)
            SceneObject.SetActive(false);
        return IsSyncEnd;
    }
}
