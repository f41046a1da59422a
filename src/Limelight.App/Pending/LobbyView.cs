/*
 * SetMenuButton ignores isShow, so both values leave the view unchanged.
 */
namespace Limelight.Pending;

public sealed class LobbyView : SceneView
{
    public void SetMenuButton(bool isShow) { }
}
