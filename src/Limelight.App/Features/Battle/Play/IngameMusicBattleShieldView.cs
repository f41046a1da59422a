using Limelight.Ui.Views;

namespace Limelight.Features.Battle;

/// <summary>The shields the player has left, one icon each.</summary>
public sealed class IngameMusicBattleShieldView : View
{
    public SceneObject[] objShieldIcon = [];

    public void Refresh(int usable)
    {
        for (var i = 0; i < objShieldIcon.Length; i++)
            objShieldIcon[i].SetActive(usable >= i + 1);
    }
}
