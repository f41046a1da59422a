using LiveThemeItem = Limelight.Features.ArtistContent.LiveThemeControl.LiveThemeItem;

namespace Limelight.Features.ArtistContent;

/// <summary>
/// The live-theme book: the player looks through each group's themes and their cards, makes a theme lead the lobby and chooses the cards
/// worn in play. A theme's new marks go once the player has looked at it and moves on.
/// </summary>
public sealed class LiveThemeBookScene : Scene
{
    LiveThemeBookView sceneView = null!;
    int selected;

    public LiveThemeBookView View => sceneView;

    static List<LiveThemeItem> Themes => LiveThemeControl.AllLiveThemeList;
    LiveThemeItem? Selected => selected >= 0 && selected < Themes.Count ? Themes[selected] : null;

    protected override void OnOpen()
    {
        BgmPlayer.PlaySingle(AssetControl.BGM_MAIN, true, 0.7f, true, true);
        sceneView = (LiveThemeBookView)SceneViewComponent!;
        sceneView.ThemeTapped = OnTheme;
        sceneView.CardTapped = OnCard;
        sceneView.LeaderTapped = OnLeader;
        BusKeys.LiveThemeBookLiveThemeCardGet.Add(Redraw);
        LiveThemeAssist.IsViewingLiveTheme = true;
        selected = Math.Max(0, Themes.FindIndex(theme => theme.Data.Code == LiveThemeControl.liveThemeLeaderCode));
        Redraw();
        LoadingIndicator.Complete();
        Fade.Close();
        ServerNoticeControl.StartServerNotice();
    }

    public override void Refresh() => Redraw();

    void Redraw() => sceneView.Redraw(Themes, selected, LiveThemeControl.liveThemeLeaderCode);

    void OnTheme(int index)
    {
        if (index == selected || index >= Themes.Count)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        MarkSeen(Selected);
        selected = index;
        Redraw();
    }

    void OnCard(int index)
    {
        if (Selected?.ThemeCardItemList.ElementAtOrDefault(index) is not { isHave: true } card)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LiveThemeAssist.Equip(card, !(card.Raw?.isEquip ?? false), _ => Redraw());
    }

    void OnLeader(bool isSet)
    {
        if (Selected is not { } theme)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LiveThemeAssist.SetLeader(theme.Data.Code, isSet, _ =>
        {
            Redraw();
            MyLobbyAssist.MyLobbyRefresh();
        });
    }

    protected override void OnBack()
    {
        SoundFx.Play(AssetControl.SOUND_CLOSE);
        MarkSeen(Selected);
        LoadingIndicator.Active();
        SetStateOpenScene(SceneControl.PrevSceneId is SCENE_TYPE.None ? SCENE_TYPE.Lobby : SceneControl.PrevSceneId);
    }

    protected override void OnClose()
    {
        LiveThemeAssist.IsViewingLiveTheme = false;
        BusKeys.LiveThemeBookLiveThemeCardGet.Remove(Redraw);
        (sceneView.ThemeTapped, sceneView.CardTapped, sceneView.LeaderTapped) = (null, null, null);
    }

    static void MarkSeen(LiveThemeItem? theme)
    {
        foreach (var card in theme?.ThemeCardItemList ?? [])
            card.isNew = false;
    }
}
