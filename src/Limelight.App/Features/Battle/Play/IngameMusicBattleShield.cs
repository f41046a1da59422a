using System.Collections;

namespace Limelight.Features.Battle;

/// <summary>The player's shields in a battle: how many are left, and whether one is up, which blocks every item that lands meanwhile.</summary>
public sealed class IngameMusicBattleShield : Component
{
    const int DefaultCount = 2;
    const float DefaultSeconds = 3;

    public IngameMusicBattleShieldView view = null!;
    int shieldCount = DefaultCount;
    public float SHIELD_TIME = DefaultSeconds;

    public bool IsUsingShield { get; private set; }
    public int ShieldCount => shieldCount;

    public void Init()
    {
        shieldCount = MusicBattleCommonControl.GetValue(MusicBattleCommonCodes.ITEM_SHIELD_EQUIP_COUNT, 0);
        SHIELD_TIME = MusicBattleCommonControl.GetValue(MusicBattleCommonCodes.ITEM_SHIELD_TIME, 0);
        IsUsingShield = false;
        Refresh();
    }

    /// <summary>False when none is left or one is already up.</summary>
    public bool OnUseShield()
    {
        if (shieldCount < 1 || IsUsingShield)
            return false;
        shieldCount--;
        StartRoutine(Raise());
        Refresh();
        return true;
    }

    public void Refresh()
    {
        if (PVPGameServer.IsActive)
            view.Refresh(shieldCount);
    }

    // A connection lost while the shield is up leaves it up: no further items arrive then.
    IEnumerator Raise()
    {
        IsUsingShield = true;
        if (!PVPGameServer.IsActive)
            yield break;
        var end = Clock.Time + SHIELD_TIME;
        while (Clock.Time < end)
            yield return null;
        if (PVPGameServer.IsActive)
            IsUsingShield = false;
    }
}
