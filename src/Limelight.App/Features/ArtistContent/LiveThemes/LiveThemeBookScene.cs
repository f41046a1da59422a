using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using LiveThemeItem = Limelight.Features.ArtistContent.LiveThemeControl.LiveThemeItem;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.ArtistContent;

/// <summary>
/// The live-theme book: the player looks through each group's themes and their cards, previews a theme's backdrop video and sound, makes
/// a theme lead the lobby, chooses the cards worn in play and the backdrop of the group's plays. A theme's new marks go once the player
/// has looked at it and moves on.
/// </summary>
public sealed class LiveThemeBookScene : Scene
{
    const int AllGroups = -1;

    LiveThemeBookView sceneView = null!;
    int selected, groupCode = AllGroups;

    public LiveThemeBookView View => sceneView;

    /// <summary>The group whose themes the book shows; -1 for every group.</summary>
    public int GroupCode => groupCode;

    // The themes of the chosen group, or of a group whose sub-group it is; all of them until a group is chosen.
    List<LiveThemeItem> Themes => groupCode == AllGroups
        ? LiveThemeControl.AllLiveThemeList
        : [.. LiveThemeControl.AllLiveThemeList.Where(theme => theme.Group.Code == groupCode)];
    LiveThemeItem? Selected => selected >= 0 && selected < Themes.Count ? Themes[selected] : null;

    protected override void OnOpen()
    {
        BgmPlayer.PlaySingle(AssetControl.BGM_MAIN, true, 0.7f, true, true);
        sceneView = (LiveThemeBookView)SceneViewComponent!;
        sceneView.ThemeTapped = OnTheme;
        sceneView.CardTapped = OnCard;
        sceneView.LeaderTapped = OnLeader;
        sceneView.PreviewTapped = OnPreview;
        sceneView.DownloadTapped = OnDownload;
        sceneView.BackdropTapped = OnBackdrop;
        sceneView.GroupTapped = OnGroup;
        BusKeys.LiveThemeBookLiveThemeCardGet.Add(Redraw);
        LiveThemeAssist.IsViewingLiveTheme = true;
        selected = Math.Max(0, Themes.FindIndex(theme => theme.Data.Code == LiveThemeControl.liveThemeLeaderCode));
        Redraw();
        LoadingIndicator.Complete();
        Fade.Close();
        ServerNoticeControl.StartServerNotice();
    }

    public override void Refresh() => Redraw();

    void Redraw() => sceneView.Redraw(Themes, selected, LiveThemeControl.liveThemeLeaderCode,
        groupCode == AllGroups || GroupControl.Find(groupCode) is not { } group
            ? LocaleControl.GetString(LocaleCodes.COMMON_ALL)
            : group.Name);

    // The picker offers every group that has a live theme, after a cell for all of them; a new choice starts at its first theme.
    void OnGroup()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        StopPreview();
        ChangeGroupAssist.Open(true, groupCode, (isOk, code) =>
        {
            if (!isOk || !sceneView.IsAlive())
                return;
            MarkSeen(Selected);
            (groupCode, selected) = (code, 0);
            Redraw();
        });
    }

    void OnTheme(int index)
    {
        if (index == selected || index >= Themes.Count)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        StopPreview();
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

    // The video and the sound start together; each comes from its installed file, or is fetched first when it has gone missing.
    void OnPreview(bool play)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        StopPreview();
        if (!play || Selected is not { } theme)
            return;
        if (LiveThemeAssist.SoundOf(theme) is { } sound)
            LiveThemeAssist.PlaySound(sound);
        if (theme.Data.VideoDownloadPath is not { } video)
            return;
        var view = sceneView;
        URLsControl.LoadFrom_File_or_Location(video.Type, video.FilePath, video.Version, video.Locations, callback: result =>
        {
            if (result.Value is { IsSucceed: true, FilePath: { } file } && view.IsAlive() && Selected == theme)
                view.PlayPreview(file);
        });
    }

    void OnDownload()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        StopPreview();
        if (Selected is not { } theme)
            return;
        LiveThemeAssist.DownloadMedia(theme, arrived =>
        {
            if (!sceneView.IsAlive())
                return;
            Redraw();
            if (arrived && Selected == theme)
                OnPreview(true);
        });
    }

    // A group's plays show one theme's backdrop; it is set through one of the player's cards of that theme.
    void OnBackdrop(bool apply)
    {
        if (Selected is not { } theme)
            return;
        var card = apply
            ? theme.ThemeCardItemList.Where(item => item.isHave).OrderByDescending(item => item.Raw?.isEquip == true).FirstOrDefault()
            : theme.ThemeCardItemList.FirstOrDefault(item => item.Raw?.isBackground == true);
        if (card is null)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LiveThemeAssist.SetBackdrop(card, apply, _ => Redraw());
    }

    void StopPreview()
    {
        LiveThemeAssist.StopPlayingSound();
        if (sceneView.IsAlive() && sceneView.IsPreviewing)
            sceneView.StopPreview();
    }

    protected override void OnBack()
    {
        SoundFx.Play(AssetControl.SOUND_CLOSE);
        StopPreview();
        MarkSeen(Selected);
        LoadingIndicator.Active();
        SetStateOpenScene(SceneControl.PrevSceneId is SCENE_TYPE.None ? SCENE_TYPE.Lobby : SceneControl.PrevSceneId);
    }

    protected override void OnClose()
    {
        LiveThemeAssist.IsViewingLiveTheme = false;
        LiveThemeAssist.StopPlayingSound();
        BusKeys.LiveThemeBookLiveThemeCardGet.Remove(Redraw);
        (sceneView.ThemeTapped, sceneView.CardTapped, sceneView.LeaderTapped) = (null, null, null);
        (sceneView.PreviewTapped, sceneView.DownloadTapped, sceneView.BackdropTapped, sceneView.GroupTapped) = (null, null, null, null);
    }

    static void MarkSeen(LiveThemeItem? theme)
    {
        foreach (var card in theme?.ThemeCardItemList ?? [])
            card.isNew = false;
    }
}
